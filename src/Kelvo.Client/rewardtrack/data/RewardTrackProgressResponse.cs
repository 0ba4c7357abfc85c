using Newtonsoft.Json;

namespace com.kelvo.rewardtrack;

/// <summary>The player's progress in the event that they last played.</summary>
/// <remarks>
/// The backend reader skips a null in the reply, so the member keeps its default: a null list of reached tiers would
/// otherwise break every look at them, and a null number would fail the whole fetch.
/// </remarks>
public sealed class RewardTrackProgressResponse
{
    public string? Id;
    public string? PlayerId;
    public int RewardTrackEventId;
    public int EventPoints;
    public bool PremiumEnabled;

    /// <summary>In track order: they are matched to the event's tiers by position.</summary>
    public List<ReachedTier> ReachedTiers = [];

    [JsonIgnore]
    public bool IsPremiumEnbled => PremiumEnabled;

    /// <summary>Whether a reward waits that the player is entitled to.</summary>
    [JsonIgnore]
    public bool HasClaimableRewards =>
        ReachedTiers.Exists(tier => tier.FreeReward is { Claimed: false } || (PremiumEnabled && tier.PremiumReward is { Claimed: false }));
}

/// <summary>A tier that the player's points have reached.</summary>
public sealed class ReachedTier
{
    public int Id;
    public DateTime ReachedAt;
    public FreeReward? FreeReward;
    public PremiumReward? PremiumReward;
}

/// <summary>The player reward behind one side of a reached tier.</summary>
public abstract class RewardClaimStatus
{
    public string Id = "";
    public bool Claimed;
    public DateTime ClaimedAt;
}

/// <summary>The free side of a reached tier.</summary>
public sealed class FreeReward : RewardClaimStatus;

/// <summary>The VIP side of a reached tier.</summary>
public sealed class PremiumReward : RewardClaimStatus;
