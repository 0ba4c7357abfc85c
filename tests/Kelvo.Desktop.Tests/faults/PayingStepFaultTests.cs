using System.Collections.Concurrent;
using static com.kelvo.tests.PatientPlayer;

namespace com.kelvo.tests;

/// <summary>
/// The steps where the game pays out, with the game killed as it pays or its reply lost, and started again on the same data folder:
/// the server pays once, the player sees what was paid, and the screen and the wardrobe agree with the server.
/// </summary>
public sealed class PayingStepFaultTests
{
    public enum Moment
    {
        /// <summary>Killed as soon as the server has carried out the request, while its reply is on its way.</summary>
        KilledAsTheReplyArrives,

        /// <summary>Killed after the server has carried out the request and before its reply has left.</summary>
        KilledBeforeTheReply,

        /// <summary>The reply is lost and the game plays on; it is then quit.</summary>
        ReplyLost,

        /// <summary>Killed while what was paid is on screen.</summary>
        KilledWhileShown,
    }

    private const string Prompts =
        "@ShowcaseConfirm @OpenGift @TakeGift @ClaimAll @Confirm @LevelsContinue @ThankYou @GuideAnywhereOk @GuideOk @Back";

    private const int MostMoves = 25;

    /// <summary>
    /// A step that pays: the lines that lead to its tap, played a part at a time with a pause between for the server's clock, which
    /// is not the game's; the request that pays; and what the player ends up seeing and owning.
    /// </summary>
    private sealed record Step(
        string[][] Before, string Tap, string Request, int[] Change, string Shown, bool Reveals, int[] Pieces, string[] ToThePiece)
    {
        /// <summary>The lines that bring what was paid into view.</summary>
        public string[] Open { get; init; } = [$"wait {Shown}"];

        /// <summary>The lines that follow the tap as far as the request that pays.</summary>
        public string[] ToTheRequest { get; init; } = [];

        /// <summary>How far the server's clock is ahead of the real one from its start, as the game's is once its lines have run.</summary>
        public TimeSpan Ahead { get; init; }

        public override string ToString() => Tap;
    }

    /// <summary>How long the server takes over a tutorial look's result, by its own clock.</summary>
    private static readonly TimeSpan ResultTime = TimeSpan.FromSeconds(6);

    private static readonly Dictionary<string, Step> Steps = new()
    {
        // The last pin's claim, once its film is watched, gives the gown and ends the chapter.
        ["chapter"] = new(
            [
                [
                    .. Journey("chapter-ending.txt").TakeWhile(line => !line.Contains("skip-to-pin")),
                    "request POST /debug/v1/chapters/1/me/skip-to-pin/3 {}",
                    "request POST /api/v1/chapters/1/me/stages/1/completed", "request POST /api/v1/chapters/1/me/stages/2/completed",
                    "advance 2s", "tap @OpenChapter", "tap @EnterChapter", "wait @ChapterGo", "advance 1s", "tap @ChapterGo",
                    "advance 1s", "tap @WatchVideo", "advance 3s", "advance 3s", "advance 5s", "advance 5s", "tap @CloseVideo", "tap @Back",
                ],
            ],
            "tap @ChapterClaim", Claim, [0, 0, 0], "\"Opera Gown\"",
            Reveals: false, [137], [.. Wardrobe("@GownsTab"), "wheel \"Siren Gown\" 4", "wait \"Opera Gown\""])
        {
            // The chapter opens ten minutes into a new world.
            Ahead = TimeSpan.FromMinutes(11),
        },

        // The offer's body buys it: 45 gems for 300 dollars and four pieces.
        ["kit"] = new(
            [
                [
                    .. Installation.Opening, "tap @StoreTab", "wait \"The First Impression\"", "advance 1s",
                    "tap 371 500", "advance 1s", "tap 371 500", "advance 1s",
                ],
            ],
            "tap @Product22", "POST /api/v1/store/purchases", [300, -45, 0], "\"Now in your wardrobe.\"",
            Reveals: false, [205, 225, 157, 252],
            [.. Wardrobe("@SkirtsTab"), "wheel @CatalogGrid 10", "advance 1s", "wait \"Bonbon Tweed Mini\""]),

        // The first real look's gift box, claimed once the player is back home from the look, and then opened.
        ["gift box"] = new(
            [.. Split(Until(Journey("main-road.txt"), "tap @BackToHome"), "tap @InboxButton")],
            "tap @BackToHome", "POST /api/v1/giftboxes/*/ad-hoc-claim", [150, 0, 0], "\"×150\"", Reveals: true, [], [])
        {
            Open = ["wait \"in your inbox\"", "advance 3s", "tap @GuideAnywhereOk", "wait @OpenGift", "tap @OpenGift", "wait \"×150\""],
            ToTheRequest = ["wait \"in your inbox\"", "advance 3s", "tap @GuideAnywhereOk", "wait @OpenGift"],
        },
    };

    [Theory]
    [InlineData("chapter")]
    [InlineData("kit")]
    [InlineData("gift box")]
    public async Task AStepThatPaysPaysOnceAndShowsWhatItPaidWhenTheGameIsKilledOrItsReplyIsLost(string name)
    {
        var failures = new ConcurrentDictionary<Moment, string>();
        await Parallel.ForEachAsync(Enum.GetValues<Moment>(), new ParallelOptions { MaxDegreeOfParallelism = 2 }, async (moment, _) =>
        {
            try
            {
                await PlayThrough(Steps[name], moment);
            }
            catch (Exception failure) when (failure is Xunit.Sdk.XunitException or GameEndedException or TimeoutException)
            {
                failures[moment] = failure.Message;
            }
        });

        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Select(failure => $"{name}, {failure.Key}: {failure.Value}")));
    }

    private static async Task PlayThrough(Step step, Moment moment)
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        backend.Ahead = step.Ahead;
        var player = new PatientPlayer(game, backend);
        foreach (var (part, index) in step.Before.Select((part, index) => (part, index)))
        {
            await Task.Delay(index == 0 ? TimeSpan.Zero : ResultTime);
            await game.Play(part);
        }

        var before = await player.ServersWallet();
        var seen = await Pay(step, moment, backend, game);
        if (moment is Moment.ReplyLost)
        {
            seen |= await Settle(step, game);
            await game.Quit();
        }
        else if (step.Reveals)
        {
            // The box is opened again at the next start, however far its reveal had gone.
            seen = false;
        }

        seen |= await Settle(step, game);

        Assert.True(seen, $"{step.Shown} was never shown.");
        var wallet = await player.ServersWallet();
        Assert.Equal([.. before.Zip(step.Change, (had, change) => had + change)], wallet);
        Assert.Equal(wallet, await player.ShownWallet());
        var owned = (await player.Ask("/api/v1/inventories/me"))["ownedItemIds"]!.AsArray().Select(id => (int)id!);
        Assert.Superset(step.Pieces.ToHashSet(), owned.ToHashSet());
        if (step.Pieces is [var piece, ..])
        {
            var tile = Tile(await game.Play([.. step.ToThePiece, "advance 2s", "tree"]), piece);
            Assert.True(tile.Contains("\"Owned\""), $"Piece {piece} reads as not owned.\n{tile}");
        }

        await game.Quit();
    }

    /// <summary>Taps the step's button and spoils the moment. Gives whether what was paid showed before the game ended.</summary>
    private static async Task<bool> Pay(Step step, Moment moment, UnreliableBackend backend, Installation game)
    {
        var spoilt = new ConcurrentDictionary<string, bool>();
        bool First(string request) => request == step.Request && spoilt.TryAdd(request, true);
        if (moment is Moment.KilledBeforeTheReply or Moment.ReplyLost)
        {
            backend.FaultFor = request => First(request) ? Fault.ReplyLost : Fault.None;
        }

        if (moment is Moment.KilledBeforeTheReply)
        {
            backend.OnDropping = game.Kill;
        }
        else if (moment is Moment.KilledAsTheReplyArrives)
        {
            backend.OnAnswered = request =>
            {
                if (First(request))
                {
                    game.Kill();
                }
            };
        }

        try
        {
            await game.Play(step.Tap);
            if (moment is Moment.KilledWhileShown)
            {
                await game.Play(step.Open);
                await game.Crash();
                return true;
            }

            if (moment is not Moment.ReplyLost)
            {
                await game.Play(step.ToTheRequest);
            }

            for (var second = 0; moment is not Moment.ReplyLost && second < 60; second++)
            {
                await game.Play("advance 1s");
            }

            Assert.True(moment is Moment.ReplyLost, $"The game never sent {step.Request}.");
        }
        catch (GameEndedException) when (moment is Moment.KilledAsTheReplyArrives or Moment.KilledBeforeTheReply)
        {
        }
        finally
        {
            (backend.OnDropping, backend.OnAnswered) = (null, null);
        }

        return false;
    }

    /// <summary>Answers what the game shows until the feed is back with nothing over it. Gives whether the step's reward showed.</summary>
    private static async Task<bool> Settle(Step step, Installation game)
    {
        var (seen, screen) = (false, "");
        string[] lines = ["wait-any @Feed @OpenGift @ShowcaseConfirm @ClaimAll @GuideAnywhereOk"];
        for (var move = 0; move < MostMoves; move++)
        {
            screen = await game.Play([.. lines, "advance 2s", "tree"]);
            Assert.False(screen.Contains("@ErrorPopup "), $"An error shows.\n{screen}");
            seen |= screen.Contains(step.Shown);
            if (screen.Contains("@Feed ") && !Prompts.Split(' ').Any(prompt => screen.Contains(prompt + ' ')))
            {
                return seen;
            }

            // Past the prompts, the feed's tab leads home from wherever the step was taken.
            lines = [$"tap-any {Prompts} @FeedTab"];
        }

        Assert.Fail($"The feed never came back.\n{screen}");
        return seen;
    }

    /// <summary>The lines of a dressing-room tile, from its id to the next tile.</summary>
    private static string Tile(string screen, int id)
    {
        var start = screen.IndexOf($"@Item Id : {id} ", StringComparison.Ordinal);
        Assert.True(start >= 0, $"No tile for piece {id}.\n{screen}");
        var end = screen.IndexOf("@Item Id : ", start + 1, StringComparison.Ordinal);
        return screen[start..(end < 0 ? screen.Length : end)];
    }

    private static string[] Wardrobe(string tab) =>
        ["tap @Play", "wait \"Submit 0/\"", "advance 4s", "tap @FashionTab", "advance 1s", $"tap {tab}", "advance 2s"];

    private static string[] Journey(string file) =>
        [.. File.ReadLines(Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys", file))
            .Where(line => !line.StartsWith("shot", StringComparison.Ordinal))];

    /// <summary>Cuts the lines before the first of <paramref name="line"/>.</summary>
    private static string[][] Split(string[] lines, string line) =>
        [lines[..Array.IndexOf(lines, line)], lines[Array.IndexOf(lines, line)..]];

    private static string[] Until(string[] lines, string line, bool last = false) =>
        lines[..(last ? Array.LastIndexOf(lines, line) : Array.IndexOf(lines, line))];
}
