/*
 * Checks the rich text that RewardTrackTexts builds for rewards: a sprite tag picked from the
 * currency or the reward type, followed by the amount. Both tests also pin what remains when no
 * sprite fits.
 */
using System.Globalization;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;

namespace com.kelvo.tests.rewardtrack;

public sealed class RewardTrackTextsTests
{
    /// <summary>
    /// The currency picks the sprite and the reward type picks the form. Value 7 matches no sprite:
    /// a single item then keeps only its colour tag, a currency reward becomes an empty string, and
    /// neither prints the amount.
    /// </summary>
    [Theory]
    [InlineData(InGameCurrencies.Gem, ClaimRewardTypes.SingleItem, "<color=#848484FF><sprite=5 tint> 1,500")]
    [InlineData(InGameCurrencies.StyleCredit, ClaimRewardTypes.SingleItem, "<color=#848484FF><sprite=6 tint> 1,500")]
    [InlineData((InGameCurrencies)7, ClaimRewardTypes.SingleItem, "<color=#848484FF>")]
    [InlineData(InGameCurrencies.Gem, ClaimRewardTypes.Currency, "<sprite=1> 1,500")]
    [InlineData(InGameCurrencies.KelvoDollars, ClaimRewardTypes.Currency, "<sprite=0> 1,500")]
    [InlineData((InGameCurrencies)7, ClaimRewardTypes.Currency, "")]
    public void APriceIsWrittenWithItsIconAndEnglishGroupingWhateverTheMachinesLanguage(
        InGameCurrencies currency, ClaimRewardTypes rewardType, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // German groups thousands with a dot, so 1500 comes out as 1,500 only if the formatting
        // ignores the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(expected, RewardTrackTexts.REWARD_CURRENCY_WITH_ICON(1500, currency, rewardType));
        }
        finally
        {
            // Put back even when the assertion throws, so that no later code here formats in
            // German.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(ClaimRewardTypes.EventPoints, "<sprite=3> 40")]
    [InlineData(ClaimRewardTypes.Currency, "")]
    public void EventPointsAreWrittenOnlyForAnEventPointsReward(ClaimRewardTypes rewardType, string expected) =>
        Assert.Equal(expected, RewardTrackTexts.EVENT_POINTS_WITH_ICON(40, rewardType));
}
