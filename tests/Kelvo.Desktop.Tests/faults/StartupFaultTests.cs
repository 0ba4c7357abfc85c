/*
 * Plays up to level four on a sound backend and quits, then starts the game again while two
 * requests are answered with 500; the feed must still come up.
 */
using System.Collections.Concurrent;

namespace com.kelvo.tests;

/// <summary>Start-up against a backend that cannot give what the game can start without.</summary>
public sealed class StartupFaultTests
{
    [Fact]
    public async Task AReturningPlayerReachesTheFeedWithoutTheRewardTrackOrTheChaptersRewards()
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;

        await game.Play([.. Installation.Opening, Installation.ToLevelFour]);
        await game.Quit();

        string[] spoilt = ["GET /api/v1/reward-tracks/me", "GET /api/v1/chapters/*/me"];
        var failed = new ConcurrentDictionary<string, bool>();
        backend.FaultFor = request =>
        {
            if (!spoilt.Contains(request))
            {
                return Fault.None;
            }

            failed[request] = true;
            return Fault.ServerError;
        };
        var screen = await game.Play("wait @Feed", "advance 2s", "shot startup/without-track.png", "tree");

        // Both requests must have been made, or a start that skipped them would pass; as
        // dictionary keys they count once, however often the game tries again.
        Assert.Equal(spoilt.Order(), failed.Keys.Order());
        Assert.DoesNotContain("@Confirm ", screen);
        await game.Quit();
    }
}
