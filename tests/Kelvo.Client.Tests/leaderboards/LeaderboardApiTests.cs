/*
 * Serves one instant written in four ways and checks that the leaderboard API reads them all as
 * the same UTC time.
 */
using com.kelvo.leaderboards;

namespace com.kelvo.tests.leaderboards;

public sealed class LeaderboardApiTests : BackendTest
{
    // The week's countdowns subtract the current UTC time, so every group time must come back as a UTC instant.
    [Theory]
    [InlineData("2026-12-28T00:00:00Z")]
    [InlineData("2026-12-28T00:00:00")]
    [InlineData("2026-12-28T02:00:00+02:00")]
    [InlineData("2026-12-27T21:30:00-02:30")]
    public void GroupTimesAreReadAsUtcWhateverZoneTheyCarry(string endsAt)
    {
        // The spaces between the closing braces are needed, since two together would end an
        // interpolation in this kind of string.
        Server.On("GET /api/v1/leaderboard-groups/me", $$"""
            {"weeklyLeaderboardGroups": {"current": {"id": "g1", "endsAt": "{{endsAt}}" }, "next": {"startsAt": "{{endsAt}}" } } }
            """);

        var groups = Await(new LeaderboardAPI().GetLeaderboardGroups())!.WeeklyLeaderboardGroups!;

        var expected = new DateTime(2026, 12, 28, 0, 0, 0, DateTimeKind.Utc);
        foreach (var time in new[] { groups.Current!.EndsAt, groups.Next!.StartsAt })
        {
            // DateTime equality ignores the kind, so the kind is compared as well.
            Assert.Equal((expected, DateTimeKind.Utc), (time, time.Kind));
        }
    }
}
