/*
 * Feeds the leaderboard API broken replies and checks how each call absorbs them: the group call
 * gives null, while the position call still gives an object, with position 0.
 */
using com.kelvo.leaderboards;

namespace com.kelvo.tests.leaderboards;

public sealed class LeaderboardApiFailureTests : BackendTest
{
    private const string Groups = "GET /api/v1/leaderboard-groups/me";
    private const string Position = "GET /api/v1/leaderboard-groups/me/position";

    // A body that does not fit the record reads as no reply, whatever in it does not fit.
    [Theory]
    [InlineData("[]")]
    [InlineData("not json")]
    [InlineData("""{"weeklyLeaderboardGroups": 5}""")]
    [InlineData("""{"weeklyLeaderboardGroups": {"current": {"rewardTierGroupId": 70000}}}""")]
    [InlineData("""{"weeklyLeaderboardGroups": {"current": {"endsAt": "soon"}}}""")]
    [InlineData("""{"weeklyLeaderboardGroups": {"current": {"listings": [{"pos": "first"}]}}}""")]
    public void AGroupReplyThatCannotBeReadIsNoReply(string body)
    {
        // One bad value deep inside spoils the whole reply: 70000, for example, does not fit the
        // 16-bit tier group id.
        Server.On(Groups, body);

        Assert.Null(Await(new LeaderboardAPI().GetLeaderboardGroups()));
    }

    /// <summary>
    /// Covers a server error, a body of the wrong shape, text in place of a number, and
    /// 99999999999, which is beyond the 32-bit maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("", 500)]
    [InlineData("[]", 200)]
    [InlineData("""{"position": "first"}""", 200)]
    [InlineData("""{"position": 99999999999}""", 200)]
    public void AnyFailureOfThePositionGivesPositionZero(string body, int status)
    {
        Server.On(Position, body, status);

        Assert.Equal(0, Await(new LeaderboardAPI().GetLeaderboardPosition()).Position);
    }
}
