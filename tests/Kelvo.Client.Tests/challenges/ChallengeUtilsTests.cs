/*
 * Covers the challenge helpers for sorting, for reading the stored list of started challenges and
 * for the player's first day. The last two work from text kept in DataRegistry, so the tests write
 * that text directly to try damaged values.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;

namespace com.kelvo.tests.challenges;

public sealed class ChallengeUtilsTests : ClientTest
{
    [Fact]
    public void ChallengesSortByPriorityAndThenTheLaterStartFirst()
    {
        var early = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        ChallengeModel[] challenges =
        [
            new() { Id = 1, Priority = 2, PlayableFrom = early },
            new() { Id = 2, Priority = 1, PlayableFrom = early },
            new() { Id = 3, Priority = 1, PlayableFrom = early.AddDays(1) },
            new() { Id = 4, Priority = 1, PlayableFrom = early },
        ];

        // Priority 1 comes before 2, and within it the later start puts 3 first. Challenges 2 and
        // 4 tie on both and keep their input order.
        Assert.Equal([3, 2, 4, 1], ChallengeUtils.SortByPriorityAndPlayableFrom(challenges).Select(challenge => (int)challenge.Id));
    }

    [Theory]
    [InlineData("101,x,103", new[] { 101, 103 })]
    [InlineData("7,,8,", new[] { 7, 8 })]
    [InlineData(null, new int[0])]
    public void StartedChallengesAreTheIdsThatReadAsNumbers(string? stored, int[] expected)
    {
        // For null the key is left unwritten, which covers a player with nothing stored.
        if (stored is not null)
        {
            DataRegistry.SetString(DataRegistry.PLAYER_STARTED_CHALLENGE_IDS, stored);
        }

        Assert.Equal(expected, ChallengeUtils.GetPlayerStartedChallengeIds());
    }

    [Fact]
    public void TheFirstDayLastsTwentyFourHoursFromTheFirstAskAndAnUnreadableDateStartsItAgain()
    {
        // The first ask records the start time. After 23 hours it is still the first day; 2 more
        // make 25 and end it.
        Assert.True(ChallengeUtils.IsFirstDayOfPlaying());
        Skip(TimeSpan.FromHours(23));
        Assert.True(ChallengeUtils.IsFirstDayOfPlaying());
        Skip(TimeSpan.FromHours(2));
        Assert.False(ChallengeUtils.IsFirstDayOfPlaying());

        DataRegistry.SetString(DataRegistry.DATE_TIME_OF_FIRST_RUN, "soon");
        Assert.True(ChallengeUtils.IsFirstDayOfPlaying());
        Assert.NotEqual("soon", DataRegistry.GetString(DataRegistry.DATE_TIME_OF_FIRST_RUN));
    }
}
