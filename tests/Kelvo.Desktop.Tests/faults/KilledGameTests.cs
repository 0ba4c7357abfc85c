/*
 * Kills the game at chosen moments, launches it again on the same data folder and checks that play
 * can go on from what the server holds. Installation's Play returns once its lines have been
 * carried out, so Crash strikes after a known line and the following Play launches anew. Two tests
 * end by comparing the wallet on the screen with the server's. The third compares the end of the
 * server's day before and after, to see that the scripted clock did not fall back.
 */
using System.Text.Json.Nodes;

namespace com.kelvo.tests;

/// <summary>The game killed while a new player starts, and with it the server that runs inside it.</summary>
public sealed class KilledGameTests
{
    private const string FinishTutorial = "request POST /debug/v1/players/me/finish-tutorial";
    private const string StreamOpened = "api/v1/backend-events answered 200";

    /// <summary>Whatever a starting game may show first: the first launch's screens, a tutorial step, or the feed.</summary>
    private const string Openings =
        "@AcceptTerms @NameInput @GetStyling @DialogueTap @GuideOk @GuideAnywhereOk @PolaroidContinue @Collect @OpenGift @TakeGift " +
        "@StartRating @Star4 @Submit @Play @Feed";

    /// <summary>
    /// Shots are dropped because only the steps matter here. The lines are otherwise unchanged, so
    /// Moments can be looked up among them.
    /// </summary>
    private static readonly string[] Road =
        [.. File.ReadLines(Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys", "main-road.txt"))
            .Where(line => !line.StartsWith("shot", StringComparison.Ordinal))];

    private static readonly string[] Terms = ["wheel @MonthWheel 1", "wheel @YearWheel 1", "advance 1s", "tap @AcceptTerms"];
    private static readonly string[] Name = ["tap @NameInput", "type \"Mia\"", "tap @SaveName"];

    /// <summary>Lines of the main road after which the game is killed: in the first launch, and in the tutorial.</summary>
    private static readonly string[] Moments =
        ["tap @AcceptTerms", "tap @SaveName", "tap @GetStyling", "tap \"Macaron Mini\"", "tap @Submit", "tap @OpenGift", "tap @Star5"];

    [Fact]
    public Task AGameKilledInItsFirstLaunchOrItsTutorialStartsAgainWithTheServersWallet() =>
        Parallel.ForEachAsync(Moments, new ParallelOptions { MaxDegreeOfParallelism = 3 }, async (moment, _) =>
        {
            using var game = new Installation { IsDeveloper = false };
            var player = new PatientPlayer(game);
            // The range includes the moment's own line: found at index 9, it plays ten lines. A
            // moment must match a line of the road exactly, since IndexOf gives -1 otherwise and
            // the game would be killed before any step was played.
            await game.Play(Road[..(Array.IndexOf(Road, moment) + 1)]);
            await game.Crash();

            var screen = await game.Play($"wait-any {Openings}", "advance 3s", "tree");
            Assert.False(screen.Contains("@ErrorPopup "), $"Killed after '{moment}', the game starts on an error.\n{screen}");
            await game.Quit();

            // The flag is read at launch, so it is set between Quit and the next Play.
            game.IsDeveloper = true;
            await game.Play($"wait-any {Openings}", FinishTutorial);
            await game.Quit();
            // The kill may have come before the terms or the name were given, and finishing the
            // tutorial does not answer those screens.
            await ReachTheFeed(game);
            await player.Start();
            Assert.Equal(await player.ServersWallet(), await player.ShownWallet());
        });

    [Fact]
    public async Task KilledWithTheGameItsServerComesBackAndPlayGoesOn()
    {
        using var game = new Installation();
        var player = new PatientPlayer(game);
        await game.Play(Installation.Opening);
        await game.Quit();
        // This is a second launch, so the kill hits a game that resumed an existing player rather
        // than one in its first launch.
        await game.Play("wait @Feed", "tap @InboxButton", "advance 3s");
        await game.Crash();

        await player.Start();
        await game.Play("tap @Play", "wait @Submit", "advance 2s", "tap @LeaveChallenge", "wait @Play", "tap \"Rate\"", "tap @StartRating",
            "wait @Star4", "advance 1s", "tap @Star4", "advance 3s", "tap-any @Back @FeedTab", "advance 2s", "tap @FeedTab", "wait @Play");

        Assert.Contains(StreamOpened, await File.ReadAllTextAsync(game.PathOf("kelvo.log")));
        Assert.Equal(await player.ServersWallet(), await player.ShownWallet());
    }

    [Fact]
    public async Task AScriptedGameKilledDaysAheadStartsAgainOnTheDayItHadReached()
    {
        using var game = new Installation();
        // Two days are far enough from the real time that a clock starting over would show another
        // day's end.
        await game.Play([.. Installation.Opening, "advance 2d"]);
        var day = await EndOfTheDay(game);
        await game.Crash();

        Assert.Equal(day, await EndOfTheDay(game));
    }

    /// <summary>
    /// The whole output is parsed as JSON, so no line that prints anything else may be added to
    /// this Play. It works on a running game as well as on one that has to be launched first.
    /// </summary>
    private static async Task<string> EndOfTheDay(Installation game) =>
        (string)JsonNode.Parse(await game.Play("wait @Feed", "request GET /api/v1/players/me"))!["dailyStarsTarget"]!["endsAt"]!;

    /// <summary>Answers whichever first-launch screen is still open, until the feed shows.</summary>
    private static async Task ReachTheFeed(Installation game)
    {
        var screen = "";
        // Eight looks bound the loop, so a screen that keeps returning fails the test instead of
        // hanging it.
        for (var step = 0; step < 8; step++)
        {
            screen = await game.Play("wait-any @AcceptTerms @NameInput @GetStyling @Confirm @Feed", "advance 2s", "tree");
            string[]? lines = screen switch
            {
                _ when screen.Contains("@AcceptTerms ") => Terms,
                _ when screen.Contains("@NameInput ") => Name,
                _ when screen.Contains("@GetStyling ") => ["tap @GetStyling"],
                _ when screen.Contains("@Confirm ") => ["tap @Confirm"],
                _ when screen.Contains("@Feed ") => null,
                _ => [],
            };
            if (lines is null)
            {
                return;
            }

            await game.Play(lines);
        }

        Assert.Fail($"The feed never showed.\n{screen}");
    }
}
