namespace com.kelvo.social;

/// <summary>The player's way towards the next milestone of top-rated looks.</summary>
public sealed class TopRatedLooksData
{
    public int MilestoneId { get; init; }

    public int LooksAmount { get; set; }

    public int Progress { get; set; }

    public int MaxProgress { get; init; }

    public List<AccumulatedXpRewardData> AccumulatedXpRewards { get; init; } = [];

    public bool HasRewardsToClaim() => AccumulatedXpRewards.Count > 0;

    public void WithUpdatedProgress(int progress)
    {
        LooksAmount += progress;
        Progress = progress;
    }
}

/// <summary>Experience earned by a milestone and not yet claimed.</summary>
public sealed record AccumulatedXpRewardData(string Id, int Experience);
