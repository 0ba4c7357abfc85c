using Newtonsoft.Json;

namespace com.kelvo.races;

/// <summary>One member of a race group.</summary>
public sealed class RaceRankingResponse
{
    /// <summary>1 is first; absent or 0 until the member has a rank.</summary>
    public int? Rank { get; set; }

    public ProfileLook? ProfileChallengeEntry { get; set; }

    public string? DisplayName { get; set; }

    public int Progress { get; set; }

    [JsonProperty("playerId")]
    public string Id { get; set; } = "";

    public bool? ResultsCollected { get; set; }

    public RaceReward? Reward { get; set; }

    public bool HasReward() => !string.IsNullOrEmpty(Reward?.Id);

    public bool IsRewardClaimed() => HasReward() && Reward?.ClaimedAt is not null;

    public bool HasCollectedResults() => ResultsCollected == true;

    public bool HasRank() => Rank > 0;

    public int GetRank() => Rank ?? 0;

    /// <summary>The challenge entry whose picture stands for the member.</summary>
    /// <remarks>
    /// Named apart from the member that holds it, whose name a type nested here may not share, and from the profile's own
    /// entry record, which reads its keys by their exact names where a race reply is read without regard to case.
    /// </remarks>
    public sealed record ProfileLook(string Id, int ChallengeId);
}

/// <summary>What a member of a race has won.</summary>
public sealed class RaceReward
{
    public string? Id { get; set; }

    public string? PlayerId { get; set; }

    public bool Claimed { get; set; }

    public DateTime? ClaimedAt { get; set; }
}
