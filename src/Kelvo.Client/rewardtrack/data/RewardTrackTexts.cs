using System.Globalization;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>Prices and points with their icons, as reward tiles write them.</summary>
public static class RewardTrackTexts
{
    public static readonly Rgba priceGreyColor = Palette.InkFaint;

    private const int EventPointSprite = 3;
    private const int FirstLineSprite = 4;

    /// <summary>An item's price is grey, to tell it from an amount that the player gets.</summary>
    /// <remarks>Amounts are grouped the English way, as every other text of the game is English.</remarks>
    public static string REWARD_CURRENCY_WITH_ICON(int price, InGameCurrencies currency, ClaimRewardTypes rewardType)
    {
        var isKnown = currency is InGameCurrencies.KelvoDollars or InGameCurrencies.Gem or InGameCurrencies.StyleCredit;
        if (rewardType != ClaimRewardTypes.SingleItem)
        {
            return isKnown ? string.Create(CultureInfo.InvariantCulture, $"<sprite={(int)currency}> {price:n0}") : "";
        }

        return $"<color=#{priceGreyColor.ToHex(withAlpha: true)}>"
            + (isKnown ? string.Create(CultureInfo.InvariantCulture, $"<sprite={FirstLineSprite + (int)currency} tint> {price:n0}") : "");
    }

    public static string EVENT_POINTS_WITH_ICON(int amount, ClaimRewardTypes rewardType) =>
        rewardType == ClaimRewardTypes.EventPoints ? $"<sprite={EventPointSprite}> {amount}" : "";
}
