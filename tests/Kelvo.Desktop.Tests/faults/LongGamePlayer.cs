using System.Text.Json.Nodes;

namespace com.kelvo.tests;

/// <summary>What the long game may leave out, each for a fault that is known and not yet mended; today it leaves out nothing.</summary>
public sealed record PlayRules
{
    /// <summary>Buttons, by name or by a text that they show, that the player never taps.</summary>
    public HashSet<string> Untapped { get; init; } = [];

    /// <summary>
    /// A change of one currency (0 dollars, 1 gems, 2 style credits) by an amount after a move, that need not have shown.
    /// </summary>
    public Func<string, int, int, bool> UnshownChangeAllowed { get; init; } = (_, _, _) => false;

    /// <summary>A screen on which the wallet may show another balance than the server's.</summary>
    public Func<Screen, bool> WalletMayDiffer { get; init; } = _ => false;

    public bool KillsWhileDressing { get; init; } = true;
}

/// <summary>
/// Plays a long game by taps on the buttons that a tap would reach, chosen by weight from a seed, with time moving on between.
/// After each move it checks that the wallet on screen is the server's, that each change of balance was shown as a price or a
/// reward, and that nothing is owned twice; at some moves it kills the game and checks that nothing was lost.
/// </summary>
public sealed class LongGamePlayer(Installation game, Random random, PlayRules rules)
{
    private const int DefaultWeight = 2;

    /// <summary>Counted among the taps as a look that the game took: one that ends on its polaroid.</summary>
    private const string LookSent = "look sent";

    /// <summary>Where <see cref="_reached"/> keeps the move that sent the first look.</summary>
    private const string FirstLook = "first look";

    /// <summary>A garment in the dressing room, which takes a few to make a look.</summary>
    private const int GarmentWeight = 7;
    private const int MostGlitches = 40;

    /// <summary>How much more a button weighs on the screen that has just shown it.</summary>
    private const int Followed = 3;

    /// <summary>How much more the way to a result weighs while one is due.</summary>
    private const int ResultSought = 5;
    private const int JournalLength = 30;
    private const int Remembered = 3;

    /// <summary>How many moves after it a reward may be announced.</summary>
    private const int AnnouncedWithin = 4;

    /// <summary>The screens of a whole feature are reached through these, so they weigh more than a button that only shows.</summary>
    private static readonly (string Prefix, int Weight)[] Weights =
    [
        ("Submit", 8), ("Play", 8), ("Confirm", 6), ("OpenGift", 9), ("TakeGift", 9), ("ThankYou", 9), ("LevelsContinue", 9),
        ("BackToHome", 6), ("PolaroidContinue", 9), ("Collect", 9), ("ResultRow", 5), ("ResultContinue", 9), ("InboxButton", 6),
        ("ResultsTab", 6), ("SeeResult", 8), ("AddShoes", 8), ("AddTop", 8), ("AddBottom", 8), ("DiscoverTab", 4),
        ("StartRating", 9), ("StartAChallenge", 3), ("Star", 5), ("StoreTab", 3), ("BuyAll", 8), ("BuyItem", 6),
        ("CheckoutBuy", 7), ("Tasks", 4), ("FashionTab", 3), ("ShoesTab", 3), ("AccessoriesTab", 2), ("JewelryTab", 2),
        ("ClaimTask", 9), ("ClaimQuestReward", 9), ("Claim", 8), ("SkipTask", 2), ("RaceWidget", 6), ("RacePrizes", 3),
        ("ClaimRacePrize", 9), ("AcceptInvitation", 5), ("EventsTab", 3), ("OpenChapter", 7), ("FashionFund", 5), ("BuyFund", 6),
        ("WatchAdvert", 6), ("CollectAdvertReward", 9), ("StartQuest", 7), ("LeaderboardTab", 2), ("GoPlay", 5), ("Back", 3),
        ("Close", 2), ("FeedTab", 3), ("LeaveChallenge", 1), ("LeaveRace", 1), ("Undo", 1), ("Redo", 1), ("ProfileBadge", 3),
        ("ItemTile", 1), ("EnlargePicture", 1), ("BriefTab", 1), ("Shop", 1), ("Product", 1), ("Buy", 1), ("DialogueTap", 4),
        ("PlayNext", 8), ("CloseFilters", 6), ("OpenFilters", 1),
    ];

    /// <summary>The features that the game should reach, each with the taps that reach it, the first of them its main one.</summary>
    private static readonly (string Feature, string[] Taps)[] Features =
    [
        ("dressing", ["garment", "AddShoes", "AddTop", "AddBottom", "Submit"]), ("buying", ["BuyItem", "BuyAll", "CheckoutBuy", "Buy"]),
        ("submitting", [LookSent]), ("rating", ["Star"]),
        ("collecting", ["Collect", "ResultContinue", "OpenGift", "TakeGift", "LevelsContinue"]),
        ("store", ["StoreTab"]), ("tasks", ["ClaimTask", "Claim", "Tasks"]), ("races", ["ClaimRacePrize", "RaceWidget"]),
        ("events", ["EventsTab"]), ("chapters", ["OpenChapter"]), ("quests", ["StartQuest", "ClaimQuestReward"]),
        ("fund", ["BuyFund", "FashionFund"]), ("adverts", ["WatchAdvert", "CollectAdvertReward"]),
    ];

    /// <summary>
    /// The buttons on the way into each feature. While a feature goes unreached its way weighs ever more, so that a long game
    /// comes to all of them, and to the ones that lie behind others (a race won, a fund filled, a level's box) in the end too.
    /// </summary>
    private static readonly (string Feature, string[] Way)[] Ways =
    [
        ("submitting",
            ["Play", "PlayNext", "StartAChallenge", "GoPlay", "Submit", "Confirm", "CompleteLook", "AddShoes", "AddTop", "AddBottom"]),
        ("collecting", ["ResultRow", "SeeResult", "ThankYou", "ResultContinue", "Collect", "OpenGift", "TakeGift", "LevelsContinue"]),
        ("races", ["RaceWidget", "AcceptInvitation", "ClaimRacePrize"]),
        ("quests", ["StartQuest", "ClaimQuestReward", "DialogueTap", "OpenChapter", "EnterChapter"]),
        ("chapters", ["OpenChapter"]), ("fund", ["FashionFund", "BuyFund", "CheckoutBuy"]),
        ("adverts", ["WatchAdvert", "CollectAdvertReward"]), ("tasks", ["Tasks", "ClaimTask", "Claim"]), ("events", ["EventsTab"]),
        ("store", ["StoreTab"]), ("rating", ["DiscoverTab", "StartRating", "Star"]),
        ("buying", ["BuyItem", "BuyAll", "CheckoutBuy", "Shop"]),
    ];

    /// <summary>The features that only a look sent can open: they go hungry only once one has been.</summary>
    private static readonly string[] AfterALook = ["collecting", "races", "quests", "fund"];

    /// <summary>How many moves without a feature add one to the weight of its way, and the most that they add.</summary>
    private const int StarvedSteps = 6;
    private const int MostStarved = 8;

    /// <summary>How much a look's Submit weighs for each garment put on since it was last tapped.</summary>
    private const int SubmitPerGarment = 6;

    /// <summary>Buttons that end the game, leave it, or change the account, none of which this game is about.</summary>
    private static readonly string[] Never =
    [
        "Settings", "Developer", "DeleteAccount", "Restart", "Support", "Links", "EditProfile", "ChangePicture", "NameInput",
        "UsernameInput", "Share", "Help",
    ];

    private static readonly string[] Waits = ["advance 20s", "advance 2m", "advance 10m", "advance 1h"];

    private static readonly string[] SnapshotPaths =
    [
        "/api/v1/players/me", "/api/v1/balances/me", "/api/v1/inventories/me", "/api/v1/players/me/challenge-entries",
        "/api/v1/reward-tracks/me", "/api/v1/quests/me", "/api/v1/daily-tasks/me",
    ];

    private readonly List<string> _journal = [];
    private readonly SortedDictionary<string, int> _tapped = [];
    private readonly Queue<Screen> _seen = new();
    private readonly List<Change> _unexplained = [];
    private readonly Dictionary<string, int> _reached = [];
    private int _glitches;
    private int _garments;
    private bool _resultDue;
    private string _lastLabel = "";
    private HashSet<string> _offered = [];
    private int _step;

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
            screen = after;
            if (killAt.Contains(_step) && (rules.KillsWhileDressing || !screen.Has("PhotoshootWidget")))
            {
                screen = await KillAndCompare();
            }
        }
    }

    private (string[] Lines, string Label) Choose(Screen screen)
    {
        List<(string[] Lines, int Weight, string Name, string Label)> moves = [];
        var dressing = screen.Has("CatalogGrid");
        _garments = dressing || screen.Has("PhotoshootWidget") ? _garments : 0;

        // A look that lacks a must-have is not taken; its chips show the garments that would do.
        var lacking = screen.Buttons.Any(button => button is { Name: "Submit", Texts: [var text, ..] } && Lacks(text));
        foreach (var button in screen.Buttons.Where(Tappable))
        {
            var weight = button switch
            {
                { Name: "Submit" } when lacking => 1,
                { Name: "Submit" } when dressing => Math.Min(MostStarved, 1 + _garments) * SubmitPerGarment,
                { Name: { } name } when Weights.FirstOrDefault(it => name.StartsWith(it.Prefix, StringComparison.Ordinal)) is
                { Weight: > 0 } known => known.Weight,
                // A must-have's chip shows the garments that would do; tapped again, it would only hide them.
                _ when dressing && IsChip(button) => !lacking || _lastLabel == string.Join(" | ", button.Texts)
                    ? 1
                    : 3 * GarmentWeight,
                _ when dressing && button.Texts.Length > 2 => GarmentWeight,

                // The filters and the rest of the dressing room's controls would keep a look from being finished.
                _ when dressing => 1,
                _ => DefaultWeight,
            };
            // A player follows what a screen has just opened more than the tabs that stay, and the way to a result while one is due.
            if (!_offered.Contains(button.Name ?? button.Tap) && !(dressing && weight <= 1))
            {
                weight *= _resultDue && button.Name is "InboxButton" or "ResultsTab" or "ResultRow" or "SeeResult" or "ResultContinue"
                    ? Followed * ResultSought
                    : Followed;
            }

            // In the dressing room a button without a name is a garment, a must-have's chip or one of the filters' choices.
            var kind = button.Name ?? (dressing && (button.Texts.Length > 2 || IsChip(button)) ? "garment" : "unnamed");
            weight *= Hunger(kind);
            moves.Add(([button.Tap], weight, kind, string.Join(" | ", button.Texts)));
        }

        _offered = [.. screen.Buttons.Select(button => button.Name ?? button.Tap)];
        foreach (var (list, x, y) in screen.Lists.DistinctBy(list => list.Name))
        {
            moves.Add(([$"drag {x} {y} 0 {random.Next(-3, 6) * 80}"], list == "FeedList" ? 4 : 1, "scroll", list));
        }

        // The challenges lie down the feed, below the cards that come and go; a wheel reaches the feed only with nothing over it.
        if (screen.Lists.Any(list => list.Name == "FeedList") && !screen.Has("Play")
            && screen.Buttons.Any(button => button.Name == "InboxButton"))
        {
            moves.Add((["wheel @FeedList 6"], 6 * Hunger("Play"), "scroll", "down the feed"));
        }

        moves.AddRange(Waits.Select(wait => (new[] { wait }, 1, "wait", "")));

        // A look is judged a minute after it is sent; the player waits for it and looks in the inbox for its result.
        if (_resultDue)
        {
            moves.Add((["advance 2m"], 4, "wait", "for a result"));
        }


        var pick = random.Next(moves.Sum(it => it.Weight));
        var chosen = moves.SkipWhile(it => (pick -= it.Weight) >= 0).First();
        _resultDue &= chosen.Name is not ("ResultContinue" or "Collect");
        // A look refused for a bare part wants a garment before it is tried again.
        _garments = chosen.Name == "Submit" ? 0 : _garments + (chosen.Name == "garment" ? 1 : 0);
        _lastLabel = chosen.Label;
        _tapped[chosen.Name] = _tapped.GetValueOrDefault(chosen.Name) + 1;
        // A feature is reached by its main tap; a look, only once it is sent.
        foreach (var (feature, _) in Features.Where(feature => feature.Feature != "submitting" && IsOf(chosen.Name, feature.Taps[0])))
        {
            _reached[feature] = _step;
        }

        return (chosen.Lines, chosen.Label);
    }

    /// <summary>A must-have's chip, such as "1x A dress or a skirt".</summary>
    private static bool IsChip(ScreenButton button) => button is { Name: null, Texts: [['1' or '2', 'x', ..]] };

    /// <summary>"Submit 0/1": the look meets none of the challenge's one must-have.</summary>
    private static bool Lacks(string submit) =>
        submit.Split(' ').LastOrDefault()?.Split('/') is [var met, var asked] && int.TryParse(met, out var done)
        && int.TryParse(asked, out var all) && done < all;

    /// <summary>How much more a button weighs for the features that have gone longest unreached on its way.</summary>
    private int Hunger(string name) =>
        1 + Ways.Where(way => name == "garment" ? way.Feature == "submitting" : way.Way.Any(prefix => IsOf(name, prefix)))
            .Select(way => Math.Min(MostStarved, (_step - Since(way.Feature)) * (way.Feature == "submitting" ? 2 : 1) / StarvedSteps))
            .DefaultIfEmpty(0).Max();

    private int Since(string feature) => Math.Max(_reached.GetValueOrDefault(feature),
        AfterALook.Contains(feature) ? _reached.GetValueOrDefault(FirstLook, _step) : 0);

    /// <summary>A name such as Star3 is one of a row of buttons.</summary>
    private static bool IsOf(string name, string tap) =>
        name.StartsWith(tap, StringComparison.Ordinal) && name[tap.Length..].All(char.IsAsciiDigit);

    private bool Tappable(ScreenButton button) =>
        !(button.Name is { } name && Never.Any(never => name.StartsWith(never, StringComparison.Ordinal)))
        && !rules.Untapped.Any(held => held == button.Name || button.Texts.Any(text => text.Contains(held, StringComparison.Ordinal)));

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

    /// <summary>
    /// Gives the wallet on screen some seconds to catch up with the server's, and fails when it does not. What the looks on the
    /// way showed, such as the reward that the wallet is catching up with, counts as shown with the last.
    /// </summary>
    private async Task<Screen> Settled(Screen screen)
    {
        List<int> shown = [];
        for (var tries = 0; tries < 5 && Disagrees(screen); tries++)
        {
            _seen.Enqueue(screen);
            shown.AddRange(screen.Amounts());
            screen = await Look("advance 2s");
        }

        screen = screen.AlsoShowing(shown);
        Assert.False(Disagrees(screen) && !rules.WalletMayDiffer(screen),
            $"The wallet on screen shows {Shown(screen)}, the server's is {string.Join(" ", screen.Server)}.\n{screen.Tree}");
        return screen;
    }

    private static bool Disagrees(Screen screen) =>
        screen.ShownWallets.Any(wallet => wallet.Select((shown, currency) => shown?.Is(screen.Server[currency]) ?? true).Contains(false));

    private static string Shown(Screen screen) =>
        string.Join(" and ", screen.ShownWallets.Select(wallet => string.Join(" ", wallet.Select(it => it?.ToString() ?? "-"))));

    /// <summary>
    /// Each currency must have changed by what the screens showed: by up to four amounts, a price with a reward or the rewards of
    /// one claim. What is taken must have shown before it was taken; what is given may also be announced as it comes, in the
    /// looks that follow.
    /// </summary>
    private void CheckChange(Screen before, Screen after, string move)
    {
        var earlier = _seen.SelectMany(screen => screen.Amounts()).Where(it => it > 0).ToHashSet();
        for (var currency = 0; currency < 3; currency++)
        {
            var change = after.Server[currency] - before.Server[currency];
            if (change != 0 && !rules.UnshownChangeAllowed(move, currency, change))
            {
                _unexplained.Add(new Change(_step, move, currency, change, earlier, [], before, after));
            }
        }

        foreach (var open in _unexplained.ToList())
        {
            open.Later.UnionWith(after.Amounts().Where(it => it > 0));
            if (Explains(open))
            {
                _unexplained.Remove(open);
            }
            else if (_step - open.Step >= AnnouncedWithin)
            {
                Assert.Fail($"{Screen.Currencies.Split(' ')[open.Currency]} changed by {open.Amount} after '{open.Move}' (move "
                    + $"{open.Step}), and no prices shown before or rewards shown with it came to that. Before: "
                    + $"{string.Join(" ", open.Earlier.Order())}. With it: {string.Join(" ", open.Later.Order())}.\nBefore:\n"
                    + $"{open.Before.Tree}\nAfter:\n{open.After.Tree}");
            }
        }
    }

    private static bool Explains(Change change)
    {
        HashSet<int> terms = [0, .. change.Earlier.Select(it => -it), .. change.Earlier, .. change.Later];
        var pairs = terms.SelectMany(first => terms.Select(second => first + second)).ToHashSet();
        return pairs.Any(pair => pairs.Contains(change.Amount - pair));
    }

    private static void CheckOwnership(Screen screen)
    {
        var twice = screen.Owned.GroupBy(it => it).Where(group => group.Count() > 1).Select(group => group.Key).ToList();
        Assert.True(twice.Count == 0, $"Owned more than once: {string.Join(", ", twice)}.");
    }

    /// <summary>Kills the game between two moves, as a power cut would, and checks that it starts again where it was.</summary>
    private async Task<Screen> KillAndCompare()
    {
        var before = await Snapshot();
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

    private async Task<Dictionary<string, string>> Snapshot()
    {
        var replies = await game.Play(SnapshotPaths.Select(path => $"request GET {path}"));
        var snapshot = SnapshotPaths.Zip(replies.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(it => it.First, it => it.Second);
        snapshot["saved looks"] = SavedLooks();
        return snapshot;
    }

    /// <summary>The looks kept for challenges, as the preferences hold them.</summary>
    private string SavedLooks()
    {
        var preferences = JsonNode.Parse(File.ReadAllText(game.PathOf("preferences.json")))!.AsObject();
        var looks = preferences.FirstOrDefault(it => it.Key.EndsWith("CHALLENGE_PROGRESS", StringComparison.Ordinal)).Value;
        return looks?.ToJsonString() ?? "none";
    }

    private void Note(string line)
    {
        _journal.Add(line);
    }

    private static string LastLine(string text) => text.Trim().Split('\n')[^1];

    /// <param name="Earlier">The amounts shown before the move.</param>
    /// <param name="Later">The amounts shown with the change and in the looks after it.</param>
    private sealed record Change(
        int Step, string Move, int Currency, int Amount, HashSet<int> Earlier, HashSet<int> Later, Screen Before, Screen After);
}
