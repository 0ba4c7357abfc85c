/*
 * Picks the tier that a relative position falls into and turns its amounts into a list of prizes,
 * empty when nothing is won.
 */
using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.leaderboards;

/// <summary>Finds what a place in a group wins.</summary>
public sealed class LeaderboardRewardMapper
{
    public List<LeaderboardReward> MapLeaderboardReward(
        int rankingPosition, float relativePos, float score, IEnumerable<LeaderboardRewardTierJson> tiers)
    {
        // The tiers may come in any order. The comparison is strict: with percentiles 10, 50 and
        // 100, a position of 10 gets the 50 tier, and 100 gets none.
        var tier = tiers.Where(tier => tier.Percentile > relativePos).MinBy(tier => tier.Percentile);
        if (rankingPosition == 0 || score <= 0 || tier is null)
        {
            return [];
        }

        var amounts = tier.CurrencyValues ?? [];
        LeaderboardReward[] prizes =
        [
            new(LeaderboardRewardTypes.KelvoDollar, amounts.ElementAtOrDefault(CurrencyValues.KELVO_DOLLAR_INDEX)),
            new(LeaderboardRewardTypes.Gem, amounts.ElementAtOrDefault(CurrencyValues.GEM_INDEX)),
            new(LeaderboardRewardTypes.StyleCredit, amounts.ElementAtOrDefault(CurrencyValues.STYLE_CREDIT_INDEX)),
            new(LeaderboardRewardTypes.Eventpoint, tier.EventPoints),
        ];
        return [.. prizes.Where(prize => prize.Value > 0)];
    }
}
