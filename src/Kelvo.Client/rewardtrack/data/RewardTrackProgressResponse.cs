using Newtonsoft.Json;

namespace com.kelvo.rewardtrack;

/// <summary>The player's progress in the event that they last played.</summary>
public sealed class RewardTrackProgressResponse
{
    public string? Id { get; set; }
    public string? PlayerId { get; set; }
    public int RewardTrackEventId { get; set; }
    public int EventPoints { get; set; }
    public bool PremiumEnabled { get; set; }

    /// <summary>In track order: they are matched to the event's tiers by position.</summary>
    public List<ReachedTier> ReachedTiers { get; set; } = [];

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
    public int Id { get; set; }
    public DateTime ReachedAt { get; set; }
    public FreeReward? FreeReward { get; set; }
    public PremiumReward? PremiumReward { get; set; }
}

/// <summary>The player reward behind one side of a reached tier.</summary>
public abstract class RewardClaimStatus
{
    public string Id { get; set; } = "";
    public bool Claimed { get; set; }
    public DateTime ClaimedAt { get; set; }
}

/// <summary>The free side of a reached tier.</summary>
public sealed class FreeReward : RewardClaimStatus;

/// <summary>The VIP side of a reached tier.</summary>
public sealed class PremiumReward : RewardClaimStatus;
