/*
 * Plays one scripted game in which only the leaderboard request fails, then lifts the fault and
 * checks that the retry button brings the table and goes away.
 */
namespace com.kelvo.tests;

/// <summary>The weekly leaderboard against a backend that cannot give it for a while.</summary>
public sealed class LeaderboardFaultTests
{
    [Fact]
    public async Task AnUnreachableLeaderboardOffersAnotherTryThatBringsTheTable()
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        await game.Play(Installation.Opening);
        // Matched by the start of the method and path, so the requests that bring the player to
        // level 4 still get their normal replies.
        backend.FaultFor = request => request.StartsWith("GET /api/v1/leaderboard-groups/me") ? Fault.ServerError : Fault.None;

        // Level 4 opens the leaderboard; the game hears of it with a look's result.
        await game.Play(
            "request POST /debug/v1/challenge-entries/me/generate?limit=1 {}",
            "request POST /debug/v1/challenge-entries/me/close {\"triggerFiveStarLooks\":true}", "advance 1s",
            Installation.ToLevelFour,
            "tap @InboxButton", "tap @ResultRow", "tap @Collect", "tap @OpenGift", "tap @TakeGift", "tap @TakeGift",
            "tap @LevelsContinue", "wait @ResultRow", "tap @Back", "wait @Feed",
            "tap @LeaderboardTab", "wait @RetryLeaderboard", "advance 1s",
            "shot leaderboard/failed.png");

        // Lifted before the retry is tapped, or the same request would fail again and the waits
        // below would not be met.
        backend.FaultFor = _ => Fault.None;
        var table = await game.Play(
            "tap @RetryLeaderboard", "wait \"How it works\"", "tap @GotIt", "wait-gone @GotIt", "wait @StickyBottom", "advance 1s",
            "shot leaderboard/retried.png", "tree");

        // The waits above have already seen the table's own elements; the tree printed last shows
        // that the retry button is not left beside them.
        Assert.DoesNotContain("@RetryLeaderboard", table);
        await game.Quit();
    }
}
