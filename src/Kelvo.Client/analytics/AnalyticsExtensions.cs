using com.kelvo.rewards;

namespace com.kelvo.analytics;

/// <summary>A claimed reward as the game-analytics service counts it: a kind, and an id or an amount.</summary>
/// <remarks>A record's read-only properties: both are set by its constructor and nothing changes them after.</remarks>
public sealed record RewardAnalyticsData(string rewardType, float rewardValue);

/// <summary>Turns claimed rewards into analytics data.</summary>
public static class AnalyticsExtensions
{
    private const int Absent = -1;

    public static RewardAnalyticsData ToAnalyticsData(RemoteAnalyticsRewardType rewardType, RewardClaimResultJson giftBoxClaim) =>
        rewardType switch
        {
            RemoteAnalyticsRewardType.Item => new("Item", giftBoxClaim.itemId),
            RemoteAnalyticsRewardType.ItemUnlock => new("Item Unlock", giftBoxClaim.unlockId),
            RemoteAnalyticsRewardType.ConsumableUnlock => new("Consumable Unlock", giftBoxClaim.unlockId),
            RemoteAnalyticsRewardType.ConsumableCharge => new("Consumable Charge", giftBoxClaim.charge?.ItemId ?? Absent),
            RemoteAnalyticsRewardType.Gems => new("Gems", Amount(giftBoxClaim, InGameCurrencies.Gem)),
            RemoteAnalyticsRewardType.Dollar => new("Dollar", Amount(giftBoxClaim, InGameCurrencies.KelvoDollars)),
            RemoteAnalyticsRewardType.StyleCredits => new("Style Credits", Amount(giftBoxClaim, InGameCurrencies.StyleCredit)),
            RemoteAnalyticsRewardType.Giftbox => new("Giftbox", giftBoxClaim.giftboxId),
            _ => new("Unknown", 0),
        };

    // A list too short for the currency counts as absent rather than failing the claim's report.
    private static int Amount(RewardClaimResultJson claim, InGameCurrencies currency) =>
        claim.currencyValues is { } amounts && (int)currency < amounts.Count ? amounts[(int)currency] : Absent;
}
