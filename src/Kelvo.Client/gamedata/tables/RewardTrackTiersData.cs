/*
 * Serves the reward tiers of one event at a time, in the order of points. GetRewardTrackTierData
 * sorts the table, then refills one shared list; GetCurrentTrackTierData returns that same list
 * without refreshing it, so it is empty until GetRewardTrackTierData has run.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>The tiers of all special events.</summary>
public sealed class RewardTrackTiersData : ParsedJsonData<RewardTrackTiersData>
{
    public List<RewardTrackTier> rewardTrackTiers { get; set; } = [];

    [JsonIgnore]
    public List<RewardTrackTier> currentRewardTrackTiers { get; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out RewardTrackTier? tier)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Reward_Track, $"RewardTrackTiersData.TryGet {id}");
        return rewardTrackTiers.TryFind(row => (short)row.Id == (short)id, out tier);
    }

    /// <summary>An event's tiers by ascending points, in a list that the next call empties and refills.</summary>
    public List<RewardTrackTier> GetRewardTrackTierData(int id)
    {
        // The sorted list replaces the table's own, so later lookups by TryGet search in this
        // order, not file order. Tiers at 300 and 100 points come out as 100, 300.
        rewardTrackTiers = [.. rewardTrackTiers.OrderBy(tier => tier.MinEventPoints).ThenBy(tier => tier.RewardTrackEventId)];
        currentRewardTrackTiers.Clear();
        currentRewardTrackTiers.AddRange(rewardTrackTiers.Where(tier => (short)tier.RewardTrackEventId == (short)id));

        var lines = rewardTrackTiers.Select(tier => $"Item id: {tier.RewardTrackEventId},{tier.MinEventPoints}, {tier.Id}\n");
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Reward_Track, $"RewardTrack Tier Information\n{string.Concat(lines)}Sorting applied");
        return currentRewardTrackTiers;
    }

    public List<RewardTrackTier> GetCurrentTrackTierData() => currentRewardTrackTiers;
}
