using System.Text.Json.Nodes;

namespace com.kelvo.tests;

/// <summary>
/// Plays a long game by taps on the buttons that a tap would reach, chosen by weight from a seed, with time moving on between.
/// After each move it checks that the wallet on screen is the server's, that each change of balance was shown as a price or a
/// reward, that nothing is owned twice and that nothing was granted that the rules do not give; at some moves it kills the game
/// and checks that nothing was lost.
/// </summary>
public sealed partial class LongGamePlayer(Installation game, Random random, PlayRules rules)
{
    /// <summary>Counted among the taps as a look that the game took: one that ends on its polaroid.</summary>
    private const string LookSent = "look sent";
    private const int MostGlitches = 40;
    private const int JournalLength = 30;
    private const int Remembered = 3;
    private const int MostSnapshotReads = 4;

    /// <summary>How many moves after it a reward may be announced, not counting those that end on a look's polaroid or a box.</summary>
    private const int AnnouncedWithin = 4;

    /// <summary>The flashes and the polaroid after a look is taken, before its entry reward shows.</summary>
    private const string SubmissionSequence = "SubmissionSequence";

    /// <summary>A gift box on screen, closed or showing its cards, whose contents are announced as the player takes them.</summary>
    private const string GiftBox = "GiftBox";

    /// <summary>The features that the game should reach, each with the taps that reach it, the first of them its main one.</summary>
    private static readonly (string Feature, string[] Taps)[] Features =
    [
        ("dressing", ["garment", "AddShoes", "AddTop", "AddBottom", "Submit"]),
        ("buying", ["BuyItem", "BuyAll", "CheckoutBuy", "Buy", BuyAndSubmit]),
        ("submitting", [LookSent]), ("rating", ["Star"]),
        ("collecting", ["Collect", "ResultContinue", "OpenGift", "TakeGift", "LevelsContinue"]),
        ("store", ["StoreTab"]), ("tasks", ["ClaimTask", "Claim", "Tasks"]), ("races", ["ClaimRacePrize", "RaceWidget"]),
        ("events", ["EventsTab"]), ("chapters", ["OpenChapter"]), ("quests", ["StartQuest", "TalkToCharacter", "ClaimQuestReward"]),
        ("fund", ["BuyFund", "FashionFund"]), ("adverts", ["WatchAdvert", "CollectAdvertReward"]),
    ];

    private static readonly string[] SnapshotPaths =
    [
        "/api/v1/players/me", "/api/v1/balances/me", "/api/v1/inventories/me", "/api/v1/players/me/challenge-entries",
        "/api/v1/reward-tracks/me", "/api/v1/quests/me", "/api/v1/daily-tasks/me",
    ];

    private readonly Grants _grants = new(game);
    private readonly List<string> _journal = [];
    private readonly SortedDictionary<string, int> _tapped = [];
    private readonly Queue<Screen> _seen = new();
    private readonly List<Change> _unexplained = [];
    private int[] _serverBefore = [];
    private int _glitches;
    private bool _resultDue;
    private int _step;

    /// <summary>The move being played.</summary>
    public int Step => _step;

    /// <summary>The last moves, with what came of them.</summary>
    public string Journal => string.Join('\n', _journal.TakeLast(JournalLength));

    public string Report() =>
        $"{_step} steps, {_glitches} taps that did not land.\nTapped: {string.Join(", ", _tapped.Select(it => $"{it.Key} {it.Value}"))}"
        + $"\n{string.Join('\n', _journal)}\n{Coverage()}";

    /// <summary>Which features the game reached, and by which taps; a feature that was never reached is named apart.</summary>
    public string Coverage()
    {
        int Taps(string name) => _tapped.Where(it => IsOf(it.Key, name)).Sum(it => it.Value);
        var lines = Features.Select(feature => (feature.Feature, Taps: feature.Taps.Select(tap => (tap, Count: Taps(tap))).ToList()))
            .ToList();
        var missed = lines.Where(it => it.Taps.All(tap => tap.Count == 0)).Select(it => it.Feature).ToList();
        return $"Features reached: {lines.Count - missed.Count} of {lines.Count}"
            + (missed.Count > 0 ? $"; not reached: {string.Join(", ", missed)}." : ".")
            + string.Concat(lines.Select(it => $"\n  {it.Feature}: {string.Join(", ", it.Taps.Select(tap => $"{tap.tap} {tap.Count}"))}"));
    }

    public async Task Play(int days, int stepsADay, int kills)
    {
        // A new player past the tutorial and at the fifth level, which opens tasks, events, the leaderboard and races; what the
        // levels give is collected in play, on screen.
        await game.Play([.. Installation.Opening, "request POST /debug/v1/rewards/me?claim=true {\"experience\":80}"]);
        await game.Quit();
        game.IsDeveloper = false;

        var steps = days * stepsADay;
        var killAt = Enumerable.Range(stepsADay / 3, steps - stepsADay / 3).OrderBy(_ => random.Next()).Take(kills).ToHashSet();
        var screen = await Settled(await Look("wait @Feed", "advance 2s"));
        for (_step = 1; _step <= steps; _step++)
        {
            var (move, label) = _step % stepsADay == 0 ? (["advance-to 23:59", "advance 2m"], "the next day") : Choose(screen);
            Note($"{_step}: {string.Join("; ", move)} ({label})");
            _seen.Enqueue(screen);
            while (_seen.Count > Remembered)
            {
                _seen.Dequeue();
            }

            _serverBefore = screen.Server;
            var after = await Settled(await Look(move));
            if (!after.Server.SequenceEqual(screen.Server))
            {
                Note($"   wallet {string.Join(" ", screen.Server)} to {string.Join(" ", after.Server)}");
            }

            // A look sent ends on the polaroid or on the way back to the feed; its result comes a minute later.
            if (after.Has("PolaroidContinue") || after.Has("BackToHome"))
            {
                (_resultDue, _reached["submitting"]) = (true, _step);
                _reached.TryAdd(FirstLook, _step);
                _tapped[LookSent] = _tapped.GetValueOrDefault(LookSent) + 1;
            }

            CheckChange(screen, after, string.Join("; ", move));
            CheckOwnership(after);
            CheckGrants();
            screen = after;
            if (killAt.Contains(_step) && (rules.KillsWhileDressing || !screen.Has("PhotoshootWidget")))
            {
                if (screen.Has(SubmissionSequence))
                {
                    ForgiveWhatTheSequenceWasToAnnounce();
                }

                screen = await KillAndCompare();
            }
        }
    }

    /// <summary>Plays the lines and looks; a tap that did not land relaunches the game, and an exception ends the test.</summary>
    private async Task<Screen> Look(params string[] lines)
    {
        try
        {
            return Screen.Read(await game.Play([.. lines, .. Screen.Lines]));
        }
        catch (GameEndedException end) when (!end.Outcome.Errors.Contains("An exception escaped"))
        {
            Assert.True(++_glitches < MostGlitches, $"The game ended too often.\n{end.Message}");
            Note($"   the game ended: {LastLine(end.Outcome.Errors)}");
            return Screen.Read(await game.Play(["wait-any @Confirm @Feed", "advance 2s", .. Screen.Lines]));
        }
    }

    /// <summary>Kills the game between two moves, as a power cut would, and checks that it starts again where it was.</summary>
    private async Task<Screen> KillAndCompare()
    {
        // The game plays on while the snapshot is read, some frames a request, and the move may still be ending: a page that
        // the player leaves may save what it kept. What the game wrote before the kill is not the kill's doing, so the state
        // compared is one that two reads in a row agree on.
        var before = await Snapshot();
        for (var reads = 1; reads < MostSnapshotReads && await Snapshot() is var again && !Same(before, again); reads++)
        {
            Note($"   the game was still writing {string.Join(", ", again.Keys.Where(what => again[what] != before[what]))}");
            before = again;
        }

        Note("   killed");
        await game.Crash();
        var screen = await Settled(await Look("wait-any @Confirm @Feed", "advance 2s"));
        var after = await Snapshot();
        foreach (var (what, was) in before)
        {
            Assert.True(was == after[what], $"After a kill, {what} was\n{was}\nand is\n{after[what]}");
        }

        return screen;
    }

    private static bool Same(Dictionary<string, string> one, Dictionary<string, string> other) =>
        one.All(it => other[it.Key] == it.Value);

    private async Task<Dictionary<string, string>> Snapshot()
    {
        var replies = await game.Play(SnapshotPaths.Select(path => $"request GET {path}"));
        var snapshot = SnapshotPaths.Zip(replies.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(it => it.First, it => it.Second);
        snapshot["saved looks"] = SavedLooks();

        // A result that falls due while the game starts again scores its entry: that is the clock's doing, not the kill's.
        snapshot[SnapshotPaths[3]] = FinalScore().Replace(snapshot[SnapshotPaths[3]], "\"finalScore\":-");
        return snapshot;
    }

    /// <summary>The looks kept for challenges, as the preferences hold them.</summary>
    private string SavedLooks()
    {
        var preferences = JsonNode.Parse(File.ReadAllText(game.PathOf("preferences.json")))!.AsObject();
        var looks = preferences.FirstOrDefault(it => it.Key.EndsWith("CHALLENGE_PROGRESS", StringComparison.Ordinal)).Value;
        return looks?.ToJsonString() ?? "none";
    }

    [System.Text.RegularExpressions.GeneratedRegex("\"finalScore\":[0-9.]+")]
    private static partial System.Text.RegularExpressions.Regex FinalScore();

    private void Note(string line)
    {
        _journal.Add(line);
    }

    private static string LastLine(string text) => text.Trim().Split('\n')[^1];

    /// <param name="Earlier">The amounts shown before the move.</param>
    /// <param name="Later">The amounts shown with the change and in the looks after it.</param>
    private sealed record Change(
        int Step, string Move, int Currency, int Amount, HashSet<int> Earlier, HashSet<int> Later, Screen Before, Screen After)
    {
        /// <summary>The moves since the change on which an announcement could have shown.</summary>
        public int Waited { get; set; }
    }
}
