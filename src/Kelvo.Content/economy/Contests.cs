namespace com.kelvo.content;

/// <summary>The rules of the weekly leaderboard, the daily goal, the five-star milestones and the races.</summary>
public sealed class Contests
{
    public Contests(ContentFolder folder)
    {
        (Leaderboard, DailyGoal, Milestones, Racing) = folder.Read<Rules>("contests.json");
        LeaderboardTiers = folder.Read<TierGroups>("tables/leaderboardRewardTierGroups.json").LeaderboardRewardTierGroups[0];
        Races = folder.Read<RaceList>("tables/races.json").Races;
    }

    public LeaderboardRules Leaderboard { get; }
    public LeaderboardTierGroup LeaderboardTiers { get; }
    public DailyGoal DailyGoal { get; }

    /// <summary>In order; the last one repeats.</summary>
    public IReadOnlyList<Milestone> Milestones { get; }

    public RacingRules Racing { get; }
    public IReadOnlyList<Race> Races { get; }

    private sealed record Rules(LeaderboardRules Leaderboard, DailyGoal DailyGoal, Milestone[] Milestones, RacingRules Racing);

    private sealed record TierGroups(LeaderboardTierGroup[] LeaderboardRewardTierGroups);

    private sealed record RaceList(Race[] Races);
}

/// <summary>How many share a weekly group, and about what the keenest invented player scores in a week.</summary>
public sealed record LeaderboardRules(int GroupSize, double TopRivalScore, IReadOnlyList<WornItem> Look);

public sealed record LeaderboardTierGroup(int Id, string Tag, IReadOnlyList<LeaderboardTier> Tiers);

/// <summary>The prize for relative positions below a percentile.</summary>
public sealed record LeaderboardTier(float Percentile, int[] CurrencyValues, int EventPoints);

public sealed record DailyGoal(int Stars, int GiftBox);

/// <summary>The experience for so many more five-star looks.</summary>
public sealed record Milestone(int Looks, int Experience);

public sealed record RacingRules(int LockLevel, int Rivals, int Hours, int RestHours, IReadOnlyList<WornItem> Look);

public sealed record Race(
    int Id,
    int BackgroundImageVersion,
    int WidgetIconVersion,
    int TaskId,
    string TitleText,
    string BodyText,
    string TooltipText,
    IReadOnlyList<RaceTier> RewardTiers);

public sealed record RaceTier(int Ranking, RacePrize Reward);

public sealed record RacePrize(int[] Currency, int GiftBoxId = 0);
