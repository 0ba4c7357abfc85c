/*
 * Plays scripts in a headless game, closes it, starts it again on the same data and checks what
 * the later launch remembers. Most of the state under test lives in the data directory, so the
 * order of the plays within a test matters: each one starts from what the one before it left. Play
 * runs one process per call and returns its printed output, which the tests search for tree lines,
 * server answers and balances. Two tests use an Installation instead, because they need its files:
 * the frames it shot or its preferences.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using com.kelvo.core;
using com.kelvo.engine;

namespace com.kelvo.tests;

public sealed class RelaunchTests : IDisposable
{
    /// <summary>
    /// The answer is printed with the player's id in it, which lets two launches be compared.
    /// </summary>
    private const string WhoAmI = "request GET /api/v1/players/me";

    /// <summary>
    /// xUnit makes a new instance for each test, so the directory is fresh per test but shared by
    /// the launches within it.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kelvo-relaunch-");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public async Task EachLaunchAsksTheSamePlayerOnlyForWhatIsStillOpen()
    {
        // The two questions of a first start are kept apart so that each launch below can answer
        // just the one it is expected to be asked.
        string[] terms = ["wheel @MonthWheel 1", "wheel @YearWheel 1", "advance 1s", "tap @AcceptTerms"];
        string[] name = ["tap @NameInput", "type \"Anna\"", "tap @SaveName", "wait @GetStyling"];

        // Stops with the styling button in view but not tapped, which is why the second launch has
        // to go through the name again, though not the terms.
        var first = await Play([.. terms, .. name, WhoAmI]);
        await Play([.. name, "tap @GetStyling", "wait @Feed"]);
        // Reaching the feed with no question asked shows that both are settled. Setting the
        // accepted version to 0 then reopens the terms alone for the last launch.
        await Play(["wait @Feed", "request PATCH /api/v1/players/me {\"acceptedTermsVersion\":0}"]);
        var last = await Play([.. terms, "wait @Feed", WhoAmI]);

        // The first id printed by the first launch must turn up in the last one; if none was
        // printed, the index throws and the test fails.
        Assert.Contains(Regex.Matches(first, "player-[0-9a-f]+")[0].Value, last);
    }

    [Fact]
    public async Task AKitsPiecesAndTheirTabStayNewAcrossLaunchesUntilEachIsWorn()
    {
        // Leads from the feed to the accessories in the catalogue and ends once the clutch is
        // listed, so a tree printed right after it contains that piece.
        string[] dress = ["wait @Feed", "advance 2s", "tap @Play", "wait \"Submit 0/1\"", "advance 4s", "tap @Submit", "advance 1s",
            "tap @AccessoriesTab", "advance 1s", "wheel @CatalogGrid 80", "advance 2s", "wait \"Starlight Clutch\""];
        // Buys the kit and closes without wearing the clutch, so that the next launch has to
        // remember its mark.
        await Play(
        [
            "wheel @MonthWheel 1", "wheel @YearWheel 1", "advance 1s", "tap @AcceptTerms", "tap @NameInput", "type \"Anna\"",
            "request POST /debug/v1/players/me/finish-tutorial", "tap @SaveName", "tap @GetStyling", .. dress,
            "tap \"Starlight Tiara\"", "tap @BuyKit", "tap @CheckoutBuy", "wait-gone @KitSuccess", "advance 2s",
        ], "--developer");

        // The tree is printed before the clutch is tapped, so it shows the marks as the purchase
        // left them; the tap matters only to the launch after this one.
        var relaunched = await Play([.. dress, "tree", "tap \"Starlight Clutch\"", "advance 2s", "shot kits/worn.png"], "--developer");
        Assert.True(IsNew(relaunched, "Starlight Clutch") && IsNew(relaunched, "Accessories"), relaunched);

        // The kit's other pieces, not worn yet, keep the tab marked.
        var worn = await Play([.. dress, "tree"], "--developer");
        // IsNew is also false for a name that is not in the tree; the wait that ends the dress
        // steps makes sure the clutch is there.
        Assert.False(IsNew(worn, "Starlight Clutch"), worn);
        Assert.True(IsNew(worn, "Accessories"), worn);

        // The dot of a piece sits beside its brand, just above its name; a tab's dot follows its label.
        static bool IsNew(string tree, string name)
        {
            var lines = tree.Split('\n');
            // Takes the last line that starts with the quoted name and an opening bracket, or -1
            // if there is none.
            var at = Array.FindLastIndex(lines, line => line.TrimStart().StartsWith($"\"{name}\" ("));
            return at >= 2 && lines[name == "Accessories" ? at + 1 : at - 2].TrimStart().StartsWith("@Pip");
        }
    }

    [Fact]
    public async Task ARaceInvitationIsNotRepeatedByTheNextLaunch()
    {
        // The experience is claimed before the race is asked for, and the invitation must have
        // been seen and closed here for its absence in the next launch to mean anything.
        await Play(
        [
            "wheel @MonthWheel 1", "wheel @YearWheel 1", "advance 1s", "tap @AcceptTerms", "tap @NameInput", "type \"Anna\"",
            "request POST /debug/v1/players/me/finish-tutorial", "tap @SaveName", "tap @GetStyling", "wait @Feed", "advance 2s",
            "request POST /debug/v1/rewards/me?claim=true {\"experience\":120}", "request GET /api/v1/races/me",
            "wait \"The race is on\"", "tap @CloseInvitation", "wait-gone \"The race is on\"",
        ], "--developer");

        // Waiting for the widget shows that the race is still on, and the five seconds give a
        // repeated invitation time to appear before the tree is printed.
        var relaunched = await Play(["wait @Feed", "wait @RaceWidget", "advance 5s", "tree"], "--developer");

        Assert.DoesNotContain("The race is on", relaunched);
    }

    [Fact]
    public async Task AReturningStartGoesFromTheLoadingScreenToTheFeedWithoutAWhiteFrame()
    {
        // One shot every 0.1 s makes 30 frames cover the three seconds after the loading screen
        // appears.
        const int Frames = 30;
        using var game = new Installation();
        // Goes through the first start and quits, so that the filmed start is a returning one.
        await game.Play(Installation.Opening);
        await game.Quit();

        string Frame(int index) => game.PathOf($"frame-{index}.png");
        // Each index yields two script lines, a step of time and then the shot, so the files are
        // numbered in the order of time.
        var filmed = Enumerable.Range(0, Frames).SelectMany(index => new[] { "advance 0.1s", $"shot-now {Frame(index)}" });
        await game.Play(["wait @LoadingScreen", .. filmed, "wait @Feed"]);
        await game.Quit();

        // Collected as indexes so that a failure names the white frames.
        var white = Enumerable.Range(0, Frames).Where(index => IsWhite(Frame(index))).ToList();
        Assert.Empty(white);

        // The feed has white cards on its grey page; only a cover leaves nearly every pixel white.
        static bool IsWhite(string shot)
        {
            using var frame = Texture.Decode(File.ReadAllBytes(shot))!;
            const int Across = 20, Down = 40;
            // Samples a grid of 20 by 40 points instead of all pixels. Sample 45 is column 5, row
            // 2, read at 5/20 of the width and 2/40 of the height.
            var samples = Enumerable.Range(0, Across * Down)
                .Select(at => frame.GetPixel(at % Across * frame.Width / Across, at / Across * frame.Height / Down));
            // White means all three channels at 0.98 or more, and the frame counts as white when
            // more than 720 of the 800 samples are.
            return samples.Count(pixel => pixel is { R: >= 0.98f, G: >= 0.98f, B: >= 0.98f }) > 0.9 * Across * Down;
        }
    }

    [Fact]
    public async Task WithEveryFeatureFlagSwitchedOffTheFeedStillOpens()
    {
        using var game = new Installation();
        // This play is there to leave a preferences file behind; it is edited only after the game
        // has quit.
        await game.Play(Installation.Opening);
        await game.Quit();
        var path = game.PathOf("preferences.json");
        var preferences = JsonNode.Parse(await File.ReadAllTextAsync(path))!.AsObject();
        // Taken from the enum, so a new flag is switched off here without a change to the test.
        // Two flags A and B give A=False,B=False.
        var flags = Enum.GetNames<GameConstants.FeatureFlags>().Select(flag => flag + "=False");
        preferences["Prod.DebugFlags"] = new JsonObject { ["text"] = string.Join(',', flags) };
        await File.WriteAllTextAsync(path, preferences.ToJsonString());

        var feed = await game.Play("wait @Feed", "wait \"Style now\"", "advance 2s", "shot first-run/every-flag-off.png", "tree");

        // The space after the name keeps a longer name that starts the same way from matching.
        Assert.DoesNotContain("@ErrorPopup ", feed);
        await game.Quit();
    }

    [Fact]
    public async Task AChapterResumesAtTheStoryOfThePinAfterTheOneClaimed()
    {
        const string Progress = "request GET /api/v1/chapters/1/me";
        // Walks a new player through the first pin up to its claim, and prints the progress once
        // the next story has begun.
        string[] firstPin =
        [
            "wheel @MonthWheel 1", "wheel @YearWheel 1", "advance 1s", "tap @AcceptTerms", "advance 10m",
            "tap @NameInput", "type \"Anna\"", "request POST /debug/v1/players/me/finish-tutorial", "tap @SaveName",
            "tap @GetStyling", "wait \"You are invited\"", "tap @OpenChapter", "advance 2s", "tap @EnterChapter",
            "wait \"This is Maison Orlane\"", "advance 4s", "tap @DialogueTap", "wait \"My grandmother\"", "advance 4s",
            "tap @DialogueTap", "wait \"Will you help me\"", "advance 4s", "tap @DialogueTap", "wait \"From this door\"",
            "advance 4s", "tap @TooltipNext", "tap @ChapterGo", "wait \"one needle\"", "wheel @Article 20", "advance 4s",
            "tap @ArticleButton", "wait \"1/1\"", "tap @ChapterClaim", "wait \"Seventy years\"", "advance 4s", Progress,
        ];

        var claimed = await Play(firstPin, "--developer");
        // Opens the chapter without the enter button and waits for the same story line that
        // followed the claim, so it resumes there and not at the first pin.
        var resumed = await Play(["wait @Feed", "tap @OpenChapter", "wait \"Seventy years\"", "advance 4s", Progress], "--developer");

        const string AtTheSecondPin = "\"currentPinId\":2,\"currentStageId\":1";
        Assert.Contains(AtTheSecondPin, claimed);
        Assert.Contains(AtTheSecondPin, resumed);
    }

    [Fact]
    public async Task QuittingAfterATutorialLookReopensItsResultWithoutPayingAgain()
    {
        const string Balance = "request GET /api/v1/balances/me";
        var journey = JourneyWithoutShots("tutorial");
        // TakeWhile drops the line it stops at, so the wait is put back before the balance is
        // asked for. The play ends with the first look submitted.
        var submitted = journey.TakeWhile(line => line != "wait \"Styled by\"").Append("wait \"Styled by\"").Append(Balance);

        var before = await Play([.. submitted]);
        // The balance is read with the collect button in view but not tapped.
        var after = await Play(["wait \"not easily impressed\"", "tap @GuideOk", "wait @Collect", Balance]);

        var paid = new Regex("\"currencyValues\":\\[[0-9,]+\\]");
        Assert.Equal(paid.Match(before).Value, paid.Match(after).Value);
        // A pattern found in neither output would also compare equal above, so this makes sure
        // that a balance was read.
        Assert.NotEmpty(paid.Match(after).Value);
    }

    [Fact]
    public async Task QuittingAfterATutorialLookSentToTheJudgesStartsAgainOnTheFeedWithoutPayingAgain()
    {
        const string Balance = "request GET /api/v1/balances/me";
        const string Submitted = "wait \"Styled by\"";
        var journey = JourneyWithoutShots("tutorial");
        // Cuts at the last such wait, not the first; the slice needs the + 1 to keep that line, as
        // its end is exclusive.
        var second = Array.LastIndexOf(journey, Submitted);
        var before = await Play([.. journey[..(second + 1)], Balance]);
        var after = await Play(["wait \"this one can stay\"", "tree", Balance]);

        var paid = new Regex("\"currencyValues\":\\[[0-9,]+\\]");
        Assert.Equal(paid.Match(before).Value, paid.Match(after).Value);
        Assert.DoesNotContain("@Collect ", after);
    }

    [Fact]
    public async Task QuittingAfterTheFiveLooksResumesWithTheSecondLookOnTheFeedAndNotWithTheWayBackHome()
    {
        var journey = JourneyWithoutShots("tutorial");
        // Plays the journey up to and including this line, and quits there.
        await Play([.. journey.TakeWhile(line => line != "wait \"almost smiling\""), "wait \"almost smiling\""]);

        var resumed = await Play(["wait \"launch party tonight\"", "advance 3s", "shot tutorial/resumed-second.png", "tree"]);

        Assert.DoesNotContain("Come back", resumed);
        Assert.Contains("@HomeFeed ", resumed);
        // The guide points at the card's button from below it, so that the challenge's name stays in view.
        Assert.False(Bounds(resumed, "@Bubble ").Overlaps(Bounds(resumed, "\"The Launch Party\" ")));
    }

    /// <summary>
    /// A journey's lines without its shots. The journeys' own plays write those shots, at the journeys' fixed hour, and compare
    /// them; a replay here runs on the machine's clock, and its shots of the same names would stand in their place (a feed greeting
    /// the afternoon in a journey played in the morning).
    /// </summary>
    private static string[] JourneyWithoutShots(string name, string? until = null) =>
        File.ReadAllLines(Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys", $"{name}.txt"))
            .TakeWhile(line => line != until)
            .Where(line => !line.TrimStart().StartsWith("shot", StringComparison.Ordinal))
            .ToArray();

    /// <summary>Where the first line of a printed tree that starts with <paramref name="start"/> lies.</summary>
    private static Rect Bounds(string tree, string start)
    {
        // First throws when no line starts that way, so a missing node fails the test instead of
        // giving an empty box.
        var node = tree.Split('\n').Select(line => line.Trim()).First(line => line.StartsWith(start, StringComparison.Ordinal));
        // Reads the box at the end of the line: (12 -4.5 300x80) gives 12, -4.5, 300 and 80.
        // Skip(1) passes over the whole match, and the invariant culture keeps the point a decimal
        // point on any machine.
        var box = Regex.Match(node, @"\((-?[\d.]+) (-?[\d.]+) ([\d.]+)x([\d.]+)\)$").Groups.Values.Skip(1)
            .Select(group => float.Parse(group.Value, CultureInfo.InvariantCulture)).ToArray();
        return new Rect(box[0], box[1], box[2], box[3]);
    }


    [Fact]
    public async Task AGiftBoxOpenWhenTheGameClosedIsShownAgainWithoutPayingAgain()
    {
        const string Balance = "request GET /api/v1/balances/me";
        // A shot line can serve as the cut because the journey is cut before its shots are
        // filtered out. The line itself is not played.
        const string Opened = "shot main-road/byline-open.png";
        var before = await Play([.. JourneyWithoutShots("main-road", until: Opened), Balance]);
        // Opens and takes the gift a second time before asking for the balance, which must still
        // equal the one read while the box was first open.
        var after = await Play(["wait @OpenGift", "tap @OpenGift", "wait \"150\"", "tap @TakeGift", "wait-gone @TakeGift", Balance]);

        var paid = new Regex("\"currencyValues\":\\[[0-9,]+\\]");
        Assert.Equal(paid.Match(before).Value, paid.Match(after).Value);
        Assert.NotEmpty(paid.Match(after).Value);
    }

    /// <summary>
    /// Feeds the script through standard input, as the dash after --script asks, and waits for the
    /// game to end. A failed run fails the test here, before its output is looked at.
    /// </summary>
    private async Task<string> Play(string[] script, params string[] options)
    {
        using var game = new GameProcess(["--headless", "--data-dir", _data.FullName, .. options, "--script", "-"]);
        await game.Input.WriteLineAsync(string.Join('\n', script));
        var outcome = await game.Finish();
        outcome.AssertSuccess();
        return outcome.Output;
    }
}
