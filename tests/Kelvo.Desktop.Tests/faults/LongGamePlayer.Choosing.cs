namespace com.kelvo.tests;

/// <summary>How the long game chooses its next move among what the screen offers.</summary>
public sealed partial class LongGamePlayer
{
    private const int DefaultWeight = 2;

    /// <summary>A garment in the dressing room, which takes a few to make a look.</summary>
    private const int GarmentWeight = 7;

    /// <summary>How much more a button weighs on the screen that has just shown it.</summary>
    private const int Followed = 3;

    /// <summary>How much a tap outside weighs on a screen that offers no button, against each wait.</summary>
    private const int OutsideWeight = 12;

    /// <summary>How much more the way to a result weighs while one is due.</summary>
    private const int ResultSought = 5;

    /// <summary>How many moves without a feature add one to the weight of its way, and the most that they add.</summary>
    private const int StarvedSteps = 6;
    private const int MostStarved = 8;

    /// <summary>How much faster and further a look grows hungry than the rest, as most of them follow from looks.</summary>
    private const int LookStarved = 2;

    /// <summary>How much a look's Submit weighs for each garment put on since it was last tapped.</summary>
    private const int SubmitPerGarment = 6;

    /// <summary>Counted among the taps as a confirmation that buys a look's pieces as it sends the look.</summary>
    private const string BuyAndSubmit = "buy and submit";

    /// <summary>Where <see cref="_reached"/> keeps the move that sent the first look.</summary>
    private const string FirstLook = "first look";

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
        ("WatchAdvert", 6), ("CollectAdvertReward", 9), ("StartQuest", 9), ("LeaderboardTab", 2), ("GoPlay", 5), ("Back", 3),
        ("Close", 2), ("FeedTab", 3), ("LeaveChallenge", 1), ("LeaveRace", 5), ("Undo", 1), ("Redo", 1), ("ProfileBadge", 3),
        ("ItemTile", 1), ("EnlargePicture", 1), ("BriefTab", 1), ("Shop", 1), ("Product", 1), ("Buy", 1), ("DialogueTap", 4),
        ("PlayNext", 8), ("CloseFilters", 6), ("OpenFilters", 1), ("VideoScreen", 1), ("TalkToCharacter", 7),
    ];

    /// <summary>
    /// The buttons on the way into each feature. While a feature goes unreached its way weighs ever more, so that a long game
    /// comes to all of them, and comes back often enough to find what lies behind them (a race won, a fund filled, a level's box).
    /// </summary>
    private static readonly (string Feature, string[] Way)[] Ways =
    [
        ("submitting",
            ["Play", "PlayNext", "StartAChallenge", "GoPlay", "Submit", "Confirm", "CompleteLook", "AddShoes", "AddTop", "AddBottom"]),
        ("collecting", ["ResultRow", "SeeResult", "ThankYou", "ResultContinue", "Collect", "OpenGift", "TakeGift", "LevelsContinue"]),
        ("races", ["RaceWidget", "AcceptInvitation", "ClaimRacePrize", "LeaveRace"]),
        ("quests", ["StartQuest", "TalkToCharacter", "ClaimQuestReward", "DialogueTap", "OpenChapter", "EnterChapter"]),
        ("chapters", ["OpenChapter"]), ("fund", ["FashionFund", "BuyFund", "CheckoutBuy"]),
        ("adverts", ["WatchAdvert", "CollectAdvertReward"]), ("tasks", ["Tasks", "ClaimTask", "Claim"]), ("events", ["EventsTab"]),
        ("store", ["StoreTab"]), ("rating", ["DiscoverTab", "StartRating", "Star"]),
        ("buying", ["BuyItem", "BuyAll", "CheckoutBuy", "Shop"]),
    ];

    /// <summary>The features that only a look sent can open: they go hungry only once one has been.</summary>
    private static readonly string[] AfterALook = ["collecting", "races", "quests", "fund"];

    /// <summary>Buttons that end the game, leave it, or change the account, none of which this game is about.</summary>
    private static readonly string[] Never =
    [
        "Settings", "Developer", "DeleteAccount", "Restart", "Support", "Links", "EditProfile", "ChangePicture", "NameInput",
        "UsernameInput", "Share", "Help",
    ];

    private static readonly string[] Waits = ["advance 20s", "advance 2m", "advance 10m", "advance 1h"];

    private readonly Dictionary<string, int> _reached = [];
    private readonly Queue<string> _lastLabels = new();
    private int _garments;
    private HashSet<string> _offered = [];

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
                _ when dressing && IsChip(button) => !lacking || _lastLabels.Contains(string.Join(" | ", button.Texts))
                    ? 1
                    : GarmentWeight,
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

        // The feed is reached only with nothing over it.
        var overFeed = !screen.Buttons.Any(button => button.Name == "InboxButton");
        foreach (var (list, x, y) in screen.Lists.DistinctBy(list => list.Name).Where(list => !(overFeed && list.Name == "FeedList")))
        {
            moves.Add(([$"drag {x} {y} 0 {random.Next(-3, 6) * 80}"], list == "FeedList" ? 4 : 1, "scroll", list));
        }

        // The challenges lie down the feed, below the cards that come and go, when none shows; a wheel reaches the feed only with
        // nothing over it.
        if (screen.Lists.Any(list => list.Name == "FeedList") && !screen.Buttons.Any(button => button.Name == "Play") && !overFeed)
        {
            moves.Add((["wheel @FeedList 6"], 6 * Hunger("Play"), "scroll", "down the feed"));
        }

        moves.AddRange(Waits.Select(wait => (new[] { wait }, 1, "wait", "")));

        // An overlay without a button, such as the list of a race's prizes, goes at a tap anywhere: above it, at the top.
        if (moves.All(move => move.Name is "wait" or "scroll"))
        {
            moves.Add((["tap 187 20"], OutsideWeight, "outside", "a tap above an overlay"));
        }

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
        _lastLabels.Enqueue(chosen.Label);
        while (_lastLabels.Count > Remembered)
        {
            _lastLabels.Dequeue();
        }

        _tapped[chosen.Name] = _tapped.GetValueOrDefault(chosen.Name) + 1;
        if (chosen.Name == "Confirm" && chosen.Label.StartsWith("Buy", StringComparison.Ordinal))
        {
            _tapped[BuyAndSubmit] = _tapped.GetValueOrDefault(BuyAndSubmit) + 1;
        }

        // A feature is reached by any of its taps; a look, only once it is sent.
        foreach (var (feature, _) in Features.Where(feature => feature.Feature != "submitting"
            && feature.Taps.Any(tap => IsOf(chosen.Name, tap))))
        {
            _reached[feature] = _step;
        }

        // The heaviest of the rest, for whoever tunes the weights.
        var heaviest = moves.OrderByDescending(it => it.Weight).Take(3).Select(it => $"{it.Name} {it.Weight}");
        return (chosen.Lines, $"{chosen.Label}; {chosen.Weight} of {moves.Sum(it => it.Weight)}, most {string.Join(", ", heaviest)}");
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
            .Select(way => way.Feature == "submitting"
                ? Math.Min(LookStarved * MostStarved, LookStarved * (_step - Since(way.Feature)) / StarvedSteps)
                : Math.Min(MostStarved, (_step - Since(way.Feature)) / StarvedSteps))
            .DefaultIfEmpty(0).Max();

    private int Since(string feature) => Math.Max(_reached.GetValueOrDefault(feature),
        AfterALook.Contains(feature) ? _reached.GetValueOrDefault(FirstLook, _step) : 0);

    /// <summary>A name such as Star3 is one of a row of buttons.</summary>
    private static bool IsOf(string name, string tap) =>
        name.StartsWith(tap, StringComparison.Ordinal) && name[tap.Length..].All(char.IsAsciiDigit);

    private bool Tappable(ScreenButton button) =>
        !(button.Name is { } name && Never.Any(never => name.StartsWith(never, StringComparison.Ordinal)))
        && !rules.Untapped.Any(held => held == button.Name || button.Texts.Any(text => text.Contains(held, StringComparison.Ordinal)));
}
