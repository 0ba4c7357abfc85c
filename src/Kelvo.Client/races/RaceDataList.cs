using System.Diagnostics.CodeAnalysis;
using com.kelvo.gamedata;
using com.kelvo.rewards;

namespace com.kelvo.races;

/// <summary>The definitions of all races.</summary>
public sealed class RaceDataList : ParsedJsonData<RaceDataList>
{
    public List<RacesCMSData> Races { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out RacesCMSData? race) => Races.TryFind(row => row.Id == id, out race);
}

/// <summary>A race: its texts and pictures, the task that is raced and the reward for each rank.</summary>
public sealed class RacesCMSData
{
    public short Id { get; set; }
    public int BackgroundImageVersion { get; set; }
    public int WidgetIconVersion { get; set; }
    public string TitleText { get; set; } = "";
    public string BodyText { get; set; } = "";
    public string TooltipText { get; set; } = "";
    /// <summary>Null when the table gives none, which is reported apart from a rank that no tier pays.</summary>
    public List<RewardTier>? RewardTiers { get; set; }
    public short TaskId { get; set; }

    public bool TryGetRewardForRank(int rank, [NotNullWhen(true)] out rewards.tiers.Reward? reward)
    {
        if (RewardTiers is null)
        {
            RacesLog.Error($"RaceRewardTiers list is null while finding for rank: {rank}");
            reward = null;
            return false;
        }

        reward = RewardTiers.Find(tier => tier.Ranking == rank)?.Reward;
        if (reward is null)
        {
            RacesLog.Error($"Couldn't find the reward for rank: {rank}");
        }

        return reward is not null;
    }
}
