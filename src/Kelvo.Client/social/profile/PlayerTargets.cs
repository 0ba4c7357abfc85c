using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>The milestone of top-rated looks that a player is working towards.</summary>
public sealed class TopRatedLooksMilestoneJson
{
    public int id;
    public int progress;
    public int target;
    public TopRatedLooksMilestoneRewardJson[] accumulatedRewards = [];
}

/// <summary>The unclaimed reward of a milestone that was reached.</summary>
public sealed class TopRatedLooksMilestoneRewardJson
{
    public string id = "";
    public int milestoneId;
    public int experience;
}

/// <summary>The stars that a player is asked to collect today.</summary>
public sealed class DailyStarsTargetJson
{
    public int Id;
    public float Progress;
    public float Target;
    public Reward? Reward;
    public DateTime EndsAt;
}
