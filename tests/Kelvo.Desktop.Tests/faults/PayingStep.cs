using static com.kelvo.tests.PatientPlayer;

namespace com.kelvo.tests;

/// <summary>
/// A step that pays: the lines that lead to its tap, played a part at a time with a pause between for the server's clock, which
/// is not the game's; the request that pays; and what the player ends up seeing and owning.
/// </summary>
internal sealed record PayingStep(
    string[][] Before, string Tap, string Request, int[] Change, string Shown, bool Reveals, int[] Pieces, string[] ToThePiece)
{
    /// <summary>The lines that bring what was paid into view.</summary>
    public string[] Open { get; init; } = [$"wait {Shown}"];

    /// <summary>The lines that follow the tap as far as the request that pays.</summary>
    public string[] ToTheRequest { get; init; } = [];

    /// <summary>The lines that open again what was paid for, where the feed the game comes back to does not show it.</summary>
    public string[] Revisit { get; init; } = [];

    /// <summary>How far the server's clock is ahead of the real one from its start, as the game's is once its lines have run.</summary>
    public TimeSpan Ahead { get; init; }

    public override string ToString() => Tap;

    /// <summary>How long the server takes over a tutorial look's result, by its own clock.</summary>
    public static readonly TimeSpan ResultTime = TimeSpan.FromSeconds(6);

    public static readonly Dictionary<string, PayingStep> All = new()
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

        // The second pin's task, skipped for 5 of the 60 gems a new player has; its reward then waits to be claimed.
        ["chapter skip"] = new(
            [
                [
                    .. Journey("chapter.txt").Where(line => !line.Contains("/balances/me/deduct"))
                        .TakeWhile(line => line != "tap @TooltipNext"),
                    "tap @TooltipNext", "tap @SkipChapterTask", "advance 1s",
                ],
            ],
            "tap @Confirm", "POST /api/v1/chapters/*/me/skip-task", [0, -5, 0], "@RewardWaits",
            Reveals: false, [], [])
        {
            Open = ["wait @ChapterClaim", "tap @Back", "wait @RewardWaits"],
            Ahead = TimeSpan.FromMinutes(11),
        },

        // A daily task skipped for 5 gems; its reward then waits to be claimed in the task list.
        ["task skip"] = new(
            [[.. Until(Journey("tasks-and-races.txt"), "tap \"Skip for\""), "advance 1s"]],
            "tap \"Skip for\"", "POST /api/v1/daily-tasks/*/skip", [0, -5, 0], "@ClaimTask", Reveals: false, [], [])
        {
            Open = ["wait @ClaimTask"],
            Revisit = ["tap @Tasks", "wait @SkipTask", "advance 1s"],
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
            [.. Wardrobe("@SkirtsTab"), "wheel @CatalogGrid 10", "advance 1s", "wait \"Bonbon Tweed Mini\""])
        {
            // The pieces follow the exchange's card: a game killed under that card shows them at the next start.
            Open = ["wait \"Gems exchanged\""],
        },

        // The first real look's gift box, claimed once the player is back home from the look, and then opened.
        ["gift box"] = new(
            [.. Split(Until(Journey("main-road.txt"), "tap @BackToHome"), "tap @InboxButton")],
            "tap @BackToHome", "POST /api/v1/giftboxes/*/ad-hoc-claim", [150, 0, 0], "\"×150\"", Reveals: true, [], [])
        {
            Open = ["wait \"in your inbox\"", "advance 3s", "tap @GuideAnywhereOk", "wait @OpenGift", "tap @OpenGift", "wait \"×150\""],
            ToTheRequest = ["wait \"in your inbox\"", "advance 3s", "tap @GuideAnywhereOk", "wait @OpenGift"],
        },
    };

    private static string[] Wardrobe(string tab) =>
        ["tap @Play", "wait \"Submit 0/\"", "advance 4s", "tap @FashionTab", "advance 1s", $"tap {tab}", "advance 2s"];

    private static string[] Journey(string file) =>
        [.. File.ReadLines(Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys", file))
            .Where(line => !line.StartsWith("shot", StringComparison.Ordinal))];

    /// <summary>Cuts the lines before the first of <paramref name="line"/>.</summary>
    private static string[][] Split(string[] lines, string line) =>
        [lines[..Array.IndexOf(lines, line)], lines[Array.IndexOf(lines, line)..]];

    private static string[] Until(string[] lines, string line) => lines[..Array.IndexOf(lines, line)];
}
