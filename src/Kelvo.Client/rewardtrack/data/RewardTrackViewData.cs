using com.kelvo.rewards;
using com.kelvo.store;
using Newtonsoft.Json;

namespace com.kelvo.rewardtrack;

/// <summary>One tier as its row shows it. A side without a reward has no tile.</summary>
// The two sides are init-only properties, not fields: the row is built whole and only read afterwards.
public sealed class RewardTrackRowViewData : RewardTierCommon
{
    public RewardItemData? FreeReward { get; init; }
    public RewardItemData? VIPReward { get; init; }

    public IEnumerable<RewardItemData> Rewards => new[] { FreeReward, VIPReward }.OfType<RewardItemData>();
}

/// <summary>What the head of the events page shows.</summary>
// A positional record, so its members are init-only properties, not fields: it is built whole and only read afterwards, and
// the JSON text form writes properties as it would fields.
public sealed record RewardTrackHeaderData(
    string BackgroundImageUrl, string BackgroundImageSavePath, string Title, string Description, string TimeRemaining, bool CanshowVIPBadge)
{
    public override string ToString() => JsonConvert.SerializeObject(this);
}

/// <summary>The points still missing to a tier.</summary>
// A positional record, so pointsNeeded is an init-only property, not a field: the bubble only reads it.
public readonly record struct RewardTrackPointNeededData(int pointsNeeded);

/// <summary>A tapped reward, for its detail popup.</summary>
// Init-only properties, not fields: the tile builds it whole and the popup only reads it.
public sealed class RewardTrackTierItemOverlayData
{
    public ClaimRewardTypes RewardTrackRewardsType { get; init; }
    public RewardTrackItemState RewardTrackItemState { get; init; }
    public InGameCurrencies Currency { get; init; }
    public bool IsVIPPassPurchased { get; init; }
    public bool IsTierCrossed { get; init; }
    public bool IsEventExclusive { get; init; }
    public bool IsVIPSide { get; init; }
    public int charges { get; init; }
    public Sprite? Icon { get; init; }
    public string? IconURL { get; init; }
    public string? IconSavePathURL { get; init; }
    public string? ItemName { get; init; }
    public string? ItemDescription { get; init; }
    public int ItemPrice { get; init; }
    public int CurrencyCount { get; init; }
    public int PointsNeeded { get; init; }
    public Action? OnClaimClicked { get; init; }
}

/// <summary>The offer of the current event's VIP pass.</summary>
// Init-only properties, not fields: the service builds it whole and the popup only reads it.
public sealed class VIPPassViewData
{
    public string header { get; init; } = "";

    /// <summary>Markdown.</summary>
    public string message { get; init; } = "";

    public StoreProductData? storeProductData { get; init; }
    public string timeRemaining { get; init; } = "";
    public string headerUrl { get; init; } = "";
    public string headerUrlSavePath { get; init; } = "";
}

/// <summary>The player's way to the next tier, as the drop-down card shows it.</summary>
public sealed class RewardTrackTooltipProgress
{
    public int RewardTrackEventId;
    public int CurrentTier;
    public int NextTier;
    public int CurrentPoints;
    public int TargetPoints;
    public string EventTitle = "";
    public string EventName = "";

    /// <summary>The progress before the points were gained.</summary>
    public RewardTrackTooltipProgress? PreviousProgress;

    public string GetProgressString() => $"{CurrentPoints}/{TargetPoints}";
}
