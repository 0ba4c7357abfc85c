/*
 * Plays a game up to the end of a leaderboard week, an event or two chapters, quits with the
 * result unanswered, and checks what the next start shows. The way there comes from the shared
 * journey files, which Until cuts off at a given line. PageOf then reads the page on screen from
 * the printed tree. The popups must come back, or stay away, by what was stored before the quit.
 */
namespace com.kelvo.tests;

/// <summary>What a relaunch shows once a leaderboard week or a special event has ended.</summary>
public sealed class EndingRelaunchTests
{
    /// <summary>
    /// Takes the journey's lines before the given one, leaves out the shots, and adds the line
    /// itself at the end. If the journey lacks the line, all of it is played and the line comes
    /// after it.
    /// </summary>
    private static string[] Until(string journey, string line) =>
    [
        .. File.ReadLines(Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys", journey)).TakeWhile(each => each != line)
            .Where(each => !each.StartsWith("shot", StringComparison.Ordinal)),
        line,
    ];

    /// <summary>The page on screen, which the tree prints alone under the pages.</summary>
    private static string PageOf(string tree)
    {
        var lines = tree.Split('\n');
        return lines[Array.FindIndex(lines, line => line.TrimStart().StartsWith("@Pages ")) + 1].Trim().Split(' ')[0];
    }

    [Fact]
    public async Task LastWeeksPopupIsShownOnceInAllThoughTheGameQuitsBeforeItIsAnswered()
    {
        using var game = new Installation();
        var ended = await game.Play([.. Until("leaderboard.txt", "wait \"You finished\""), "advance 2s", "tree"]);
        Assert.Contains("@ClaimAllPopup", ended);
        // The popup has been shown but not answered; having been shown is enough to keep it away
        // from the next run.
        await game.Quit();

        var relaunched = await game.Play(
            "wait @Feed", "advance 3s", "tap @LeaderboardTab", "wait @StickyBottom", "advance 3s",
            "shot leaderboard/relaunched.png", "tree");

        Assert.Equal("@Leaderboard", PageOf(relaunched));
        Assert.Contains("\"Ends in 1W\"", relaunched);
        Assert.DoesNotContain("@ClaimAllPopup", relaunched);
        Assert.DoesNotContain("You finished", relaunched);
        await game.Quit();
    }

    [Fact]
    public async Task AStartUpAfterTheLastPlayedEventEndedWithRewardsToClaimGoesToEvents()
    {
        using var game = new Installation();
        var ended = await game.Play([.. Until("events-ending.txt", "wait \"Midnight Gala has ended\""), "tree"]);
        // The game quits on the feed, so it is the start-up that brings the events page below,
        // with no tap on a tab.
        Assert.Equal("@Feed", PageOf(ended));
        await game.Quit();

        var relaunched = await game.Play("wait \"Midnight Gala has ended\"", "advance 2s", "shot events/relaunched.png", "tree");

        Assert.Equal("@Events", PageOf(relaunched));
        Assert.Contains("\"Ended\"", relaunched);
        Assert.Contains("@ClaimAllPopup", relaunched);
        await game.Quit();
    }

    [Fact]
    public async Task TwoChaptersThatEndedWithARewardWaitingOfferItInTurnAtTheNextStartAndNotAgain()
    {
        const string FirstEnded = "The Last Stitch has come to an end";
        const string SecondEnded = "Regatta Week has come to an end";
        using var game = new Installation();
        // Chapter 1 is left with its reward waiting and ends within the 25 days. Chapter 2 is then
        // brought as far by requests, and ends within the next 40, so both wait at the quit.
        await game.Play(
        [
            .. Until("chapter-ending.txt", "request POST /api/v1/chapters/1/me/skip-task"),
            "advance 25d", "advance 3s",
            "request POST /debug/v1/chapters/2/me/skip-to-pin/6 {}",
            "request POST /api/v1/chapters/2/me/stages/1/completed",
            "request POST /api/v1/chapters/2/me/skip-task",
            "advance 40d", "advance 3s",
        ]);
        await game.Quit();

        // The first chapter's gift must be opened and taken before the second chapter's popup can
        // come. The first tree is printed while that popup is open, the second after it has been
        // claimed.
        var second = await game.Play(
            $"wait \"{FirstEnded}\"", "advance 2s", "shot chapter/two-ended-first.png",
            "tap @ClaimAll", "tap @OpenGift", "advance 2s", "tap @TakeGift",
            $"wait \"{SecondEnded}\"", "advance 2s", "shot chapter/two-ended-second.png", "tree",
            "tap @ClaimAll", "wait-gone @ClaimAllPopup", "advance 3s", "tree");
        Assert.Contains(SecondEnded, second);
        await game.Quit();

        // Five seconds on the feed give a popup that wrongly returns the time to appear.
        var later = await game.Play("wait @Feed", "advance 5s", "tree");
        Assert.DoesNotContain("@ClaimAllPopup", later);
        await game.Quit();
    }
}
