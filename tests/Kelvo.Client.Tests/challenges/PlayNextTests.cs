/*
 * Checks which challenge is offered after the current one, when the play next button is available,
 * and how a streak of submissions is reported. The constructor publishes four challenges in
 * priority order and sets the close-up lock level to 8. Each test then changes the player, the
 * entries or the race signals and asks the service again.
 */
using com.kelvo.challenges;
using com.kelvo.network;
using com.kelvo.races;
using com.kelvo.social;
using com.kelvo.tests.homefeed;

namespace com.kelvo.tests.challenges;

public sealed class PlayNextTests : FeedTest
{
    private readonly ChallengeSubmissionService _entries = new();
    private readonly RacesServiceDummy _races = new();
    private readonly PlayNextChallengeService _playNext;

    public PlayNextTests()
    {
        Configure("CloseupChallengeLockLevel", 8);
        _playNext = new PlayNextChallengeService(new CloseupChallengeService(), _entries, _races);
        Publish(
            Challenge(101) with { Priority = 1 },
            Challenge(102, closes: 45) with { Priority = 2 },
            Challenge(103) with { Priority = 3, ChallengeType = Cms.Text("beauty") },
            Challenge(104) with { Priority = 4 });
    }

    /// <summary>
    /// From 101, level 7 skips 102, which closes soon, and 103, a beauty challenge locked until
    /// level 8, and so gets 104. With 101, 103 and 104 played, 103 leads to 104 and 104 wraps round
    /// to 101. The unplayed 102 is still passed over, and a current id of -1 gives -1.
    /// </summary>
    [Theory]
    [InlineData(7, 101, new short[0], 104)]
    [InlineData(8, 101, new short[0], 103)]
    [InlineData(8, 103, new short[] { 101, 103, 104 }, 104)]
    [InlineData(8, 104, new short[] { 101, 103, 104 }, 101)]
    [InlineData(8, -1, new short[0], -1)]
    public void ANewPlayerIsOfferedAFreshChallengeWithTimeToSpareElseTheNextPlayedOne(int level, short current, short[] played, short next)
    {
        Player.playerProfile.level = level;
        _entries.UpdatePlayerChallengeEntries([.. played.Select(id => new ChallengeEntry { challengeId = id })]);

        Assert.Equal(next, _playNext.GetNextChallengeId(current));
    }

    [Fact]
    public void AStartingRaceTakesTheButtonAwayUntilItHasBegun()
    {
        _races.OnRaceStartedCloudMessageReceived.Dispatch();
        Assert.False(_playNext.IsPlayNextButtonAvailable());

        _races.OnRaceStarted.Dispatch();
        Assert.True(_playNext.IsPlayNextButtonAvailable());
    }

    [Fact]
    public void AStreakIsReportedOnceOnTheReturnToTheFeed()
    {
        List<int> streaks = [];
        _playNext.OnChallengeStreakComplete.AddListener(streaks.Add);
        _playNext.SuccessfullySubmittedAChallenge();
        _playNext.SuccessfullySubmittedAChallenge();

        // The first return reports both submissions as a streak of 2. The second must add nothing,
        // because reporting uses up the count.
        HomeFeedUISignals.OnInitializing.Dispatch();
        HomeFeedUISignals.OnInitializing.Dispatch();

        Assert.Equal([2], streaks);
    }
}
