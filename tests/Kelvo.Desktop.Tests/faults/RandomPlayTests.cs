using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace com.kelvo.tests;

/// <summary>
/// Random taps and drags, each run from its own way into a part of the game. None may raise an exception, and together they open
/// every page that a player can open.
/// </summary>
public sealed partial class RandomPlayTests(ITestOutputHelper output)
{
    private const int Gestures = 2000;
    private const int Width = 375;
    private const int Height = 812;

    /// <summary>
    /// The leaves of the page tree but the gift box's page, which nothing opens: a gift box opens over the page that is shown.
    /// </summary>
    private static readonly string[] Pages =
    [
        "Feed", "Discover", "Events", "Leaderboard", "Store", "ProfileLandingPage", "EditProfileDetails", "ChangeProfilePhotoPage",
        "FollowersPage", "Rewards", "Notifications", "ChallengeResult", "LookDetail", "Challenge", "BrandedChapter", "Editorial",
    ];

    private static readonly string[] Results =
    [
        "request POST /debug/v1/challenge-entries/me/generate?limit=3 {}",
        "request POST /debug/v1/challenge-entries/me/close {\"triggerFiveStarLooks\":true}",
    ];

    private static readonly string[] Followers = ["request POST /debug/v1/followings/me/followedBy?amount=25 {}"];

    /// <summary>The first chapter opens ten minutes into a new world.</summary>
    private static readonly string[] Chapter = ["advance 10m"];

    private static readonly string[] FourthLevel = ["request POST /debug/v1/rewards/me?claim=true {\"experience\":60}"];

    /// <summary>What the developer sets up before the game is played without the developer's tools, and where the taps begin.</summary>
    private static readonly Start[] Starts =
    [
        new("feed", Seed: 1, Setup: [], From: []),
        new("photoshoot", Seed: 2, Setup: [], From: ["tap @Play", "wait @Submit"]),
        new("rating", Seed: 3, Setup: [], From: ["tap @DiscoverTab"]),
        new("profile", Seed: 4, Setup: [], From: ["tap @ProfileBadge", "wait @FollowersCount"]),
        new("followers", Seed: 10, Setup: Followers, From: ["tap @ProfileBadge", "wait @FollowersCount"]),
        new("looks", Seed: 5, Setup: Results, From: ["tap @ProfileBadge", "wait @LookRow"]),
        new("editor", Seed: 11, Setup: [], From: ["tap @ProfileBadge", "tap @EditProfile", "wait @UsernameInput"]),
        new("results", Seed: 6, Setup: Results, From: ["tap @InboxButton"]),
        new("results again", Seed: 13, Setup: Results, From: ["tap @InboxButton"]),
        new("inbox", Seed: 7, Setup: [], From: ["tap @InboxButton"]),
        new("leaderboard", Seed: 8, Setup: FourthLevel, From: ["tap @LeaderboardTab"]),
        new("chapter", Seed: 9, Setup: Chapter, From: ["wait \"You are invited\"", "tap @OpenChapter"]),
        new("chapter again", Seed: 12, Setup: Chapter, From: ["wait \"You are invited\"", "tap @OpenChapter"]),
    ];

    /// <summary>Each run is two processes, the game and its server.</summary>
    private static readonly SemaphoreSlim AtOnce = new(4);

    [Fact]
    public async Task RandomTapsFromEachPartOfTheGameRaiseNoExceptionAndOpenEveryPage()
    {
        var runs = await Task.WhenAll(Starts.Select(Play));

        var report = string.Join('\n', runs.Select(run => $"{run.Start.Name}: {Listed(run.Pages)} | popups {Listed(run.Popups)}"));
        output.WriteLine(report);
        var missed = Pages.Where(page => !runs.Any(run => run.Pages.Contains(page))).ToList();
        Assert.True(missed.Count == 0, $"Not reached: {Listed(missed)}\n{report}");
    }

    private static async Task<Run> Play(Start start)
    {
        await AtOnce.WaitAsync();
        try
        {
            return await PlayAlone(start);
        }
        finally
        {
            AtOnce.Release();
        }
    }

    private static async Task<Run> PlayAlone(Start start)
    {
        using var game = new Installation();
        await game.Play([.. Installation.Opening, .. start.Setup]);
        await game.Quit();

        // The developer's menu has buttons that break the game on purpose.
        game.IsDeveloper = false;
        var random = new Random(start.Seed);
        await game.Play(["wait @Feed", "advance 2s", .. start.From, .. Enumerable.Range(0, Gestures).SelectMany(_ => Gesture(random))]);
        await game.Quit();

        var log = File.ReadAllText(game.PathOf("kelvo.log"));
        return new Run(start, Names(PagePattern(), log), Names(PopupPattern(), log));
    }

    private static string Listed(IEnumerable<string> names) => string.Join(", ", names);

    private static SortedSet<string> Names(Regex pattern, string log) => [.. pattern.Matches(log).Select(match => match.Groups[1].Value)];

    private static IEnumerable<string> Gesture(Random random)
    {
        var point = $"{random.Next(Width)} {random.Next(Height)}";
        yield return random.Next(8) == 0
            ? FormattableString.Invariant($"drag {point} {random.Next(-300, 300)} {random.Next(-400, 400)}")
            : $"tap {point}";
        if (random.Next(5) == 0)
        {
            yield return "advance 0.5s";
        }
    }

    [GeneratedRegex(@"Opened page (\w+)")]
    private static partial Regex PagePattern();

    [GeneratedRegex(@"Opened popup (\w+)")]
    private static partial Regex PopupPattern();

    private sealed record Start(string Name, int Seed, string[] Setup, string[] From);

    private sealed record Run(Start Start, SortedSet<string> Pages, SortedSet<string> Popups);
}
