/*
 * Checks how leaderboard JSON maps onto its records, without a server: the group and position
 * replies through BackendJson, and the game's tables through their own ParseJSON. Keys must match
 * exactly in case, and a mismatched or absent key leaves the member at its default instead of
 * failing.
 */
using com.kelvo.gamedata;
using com.kelvo.leaderboards;
using com.kelvo.network;

namespace com.kelvo.tests.leaderboards;

public sealed class LeaderboardDataTests
{
    [Fact]
    public void TheGroupReplyTakesOnlyItsOwnKeysAndLeavesTheRestAtZero()
    {
        var reply = BackendJson.Read<LeaderboardGroupResponse>("""
            {"weeklyLeaderboardGroups": {
              "current": {"id": "g1", "rewardTierGroupId": 3, "endsAt": "2026-12-28T00:00:00Z",
                          "listings": [{"pos": 1, "playerId": "p1", "Score": 9.5, "relativePos": 0.25}]},
              "Previous": {"id": "g0"},
              "next": {"id": "g2"}}}
            """)!;

        var current = reply.WeeklyLeaderboardGroups!.Current!;
        var row = current.Listings!.Single();
        // The expected date has no kind; it still equals the parsed one because DateTime compares
        // only the ticks.
        Assert.Equal(("g1", (short)3, new DateTime(2026, 12, 28)), (current.Id, current.RewardTierGroupId, current.EndsAt));
        // The score is 0 because its key is written "Score", while the correctly spelled keys
        // beside it are read.
        Assert.Equal((1, "p1", 0f, 0.25f), (row.Pos, row.PlayerId, row.Score, row.RelativePos));
        // "Previous" with a capital is ignored, so that week stays null.
        Assert.Null(reply.WeeklyLeaderboardGroups.Previous);
        Assert.Null(reply.WeeklyLeaderboardGroups.Next!.Listings);
        Assert.Null(BackendJson.Read<LeaderboardGroupResponse>("{}")!.WeeklyLeaderboardGroups);
    }

    [Theory]
    [InlineData("""{"position": 4}""", 4)]
    [InlineData("""{"Position": 4}""", 0)]
    public void ThePositionIsReadByItsExactKey(string json, int position) =>
        Assert.Equal(position, BackendJson.Read<LeaderboardPositionResponse>(json)!.Position);

    [Fact]
    public void TheTablesAreReadByExactKeysAndTheDefaultKindMayBeANumber()
    {
        // Board 1 has its key miscased and stays Unknown. Board 2 gives the kind as the number 1
        // and counts as default. Board 3 is default too, but the first match wins.
        var boards = LeaderboardCMSList.ParseJSON("""
            {"leaderboards": [{"id": 1, "Type": "DEFAULT"}, {"id": 2, "type": 1}, {"id": 3, "type": "DEFAULT"}]}
            """);
        var tiers = LeaderboardRewardTierGroupCMSList.ParseJSON("""
            {"leaderboardRewardTierGroups": [{"id": 7, "tiers": [{"percentile": 0.1, "EventPoints": 50, "currencyValues": [0, 5, 0]}]}]}
            """);

        Assert.True(boards.TryGetFirstDefaultLeaderboard(out var shown));
        Assert.Equal((short)2, shown.Id);
        Assert.Equal(LeaderboardCMSType.Unknown, boards.Leaderboards[0].Type);
        Assert.True(tiers.TryGet(7, out var group));
        // "EventPoints" is miscased in the table, so 50 is ignored and 0 remains.
        Assert.Equal((0.1f, 0), (group.Tiers[0].Percentile, group.Tiers[0].EventPoints));
        Assert.Equal([0, 5, 0], group.Tiers[0].CurrencyValues!);
        Assert.False(tiers.TryGet(8, out _));
    }
}
