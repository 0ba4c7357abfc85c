using System.Text;

namespace com.kelvo.tests;

/// <summary>
/// The shots that a journey takes, against the references kept in tests/journeys/references as grids of tile averages
/// (<see cref="TileGrid"/>). With <see cref="UpdateSetting"/> set, the journeys write their references instead of comparing.
/// </summary>
public static class JourneyShots
{
    public const string UpdateSetting = "KELVO_UPDATE_REFERENCES";

    /// <summary>Of 255 levels, how far a tile's average may move; a frame played twice moves no tile by more than a few.</summary>
    public const int Tolerance = 12;

    public static readonly string References = Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys", "references");
    public static readonly string Shots = Path.Combine(GameProcess.RepositoryRoot, "artifacts", "shots");
    public static readonly string Differences = Path.Combine(GameProcess.RepositoryRoot, "artifacts", "shot-differences");

    /// <summary>
    /// Shots in which something moves as they are taken (sparkles, a card or a sheet on its way, a bar filling, a counter
    /// counting, a list coming to rest, a line of text that scrolls), or a number follows the clock to the second, as a
    /// rival's score on the leaderboard does. While something loads, headless time keeps the wall clock's pace, so how far
    /// anything has gone hangs on how long the loading took.
    /// </summary>
    private static readonly string[] InMotion =
    [
        "archive/after.png", "archive/before.png", "catalogue/empty.png", "catalogue/recharge.png", "chapter-ending/ended.png",
        "chapter-ending/notification.png", "chapter/banner-ready.png", "chapter/second-pin.png", "closeup/amara.png", "closeup/beauty.png",
        "closeup/bonus-drained.png", "closeup/bonus-filling.png", "closeup/lashes-off.png", "closeup/renew.png", "closeup/renewed.png",
        "closeup/used.png", "developer-tools/console.png", "developer-tools/environment.png", "developer-tools/giftbox-opened.png",
        "developer-tools/giftbox.png", "developer-tools/log.png", "developer-tools/richer.png", "dressing/bonus.png",
        "dressing/full-figure.png", "dressing/next.png", "dressing/returned.png", "dressing/wearing.png", "dressing/zoomed.png",
        "events-ending/countdown.png", "events/claimed.png", "events/locked.png", "events/promotion.png", "events/second-box.png",
        "events/vip.png", "fashion-status/gauge-before.png", "fashion-status/levelled.png", "feed/days-later.png",
        "feed/eve-of-the-ball.png", "feed/further.png", "feed/last-hour.png", "feed/next-challenge.png", "feed/rewards-scrolled.png",
        "feed/top.png", "feed/winter-ball.png", "finishing-touches/amara.png", "finishing-touches/chosen-hair-stays.png",
        "finishing-touches/makeup-tab.png", "finishing-touches/mei.png", "first-run/feed.png", "item-details/brief.png", "kits/bought.png",
        "leaderboard/experience.png", "leaderboard/locked.png", "leaderboard/stuck-top.png", "main-road/buy.png",
        "main-road/byline-open.png", "main-road/byline.png", "main-road/dressed.png", "main-road/fifth-card.png",
        "main-road/fifth-dressed.png", "main-road/five-submitted.png", "main-road/fourth-brief.png", "main-road/fourth-buy.png",
        "main-road/inbox.png", "main-road/reopened.png", "main-road/result.png", "main-road/reward.png", "navigation/card-leaving.png",
        "navigation/counting-more.png", "navigation/counting.png", "navigation/error.png", "navigation/feed.png",
        "navigation/long-name-later.png", "navigation/long-name.png", "navigation/queue-gap.png", "navigation/queue-next.png",
        "navigation/store.png", "navigation/to-events.png", "navigation/to-rate.png", "new-stylist/01-dressed.png",
        "new-stylist/04-result.png", "new-stylist/06-daily-goal.png", "new-stylist/07-wedding.png", "new-stylist/09-promotion.png",
        "new-stylist/14-advert-reward.png", "new-stylist/15-tasks.png", "new-stylist/20-denim.png", "new-stylist/21-band.png",
        "new-stylist/22-result.png", "new-stylist/25-leaderboard.png", "playthrough-week/01-inbox.png", "playthrough-week/02-coat.png",
        "playthrough-week/02-collect.png", "playthrough-week/02-level-money.png", "playthrough-week/24-store.png",
        "playthrough-week/25-feed-down.png", "playthrough/01-gift.png", "playthrough/02-challenge-hint.png", "playthrough/04-store.png",
        "playthrough/06-events.png", "playthrough/12-feed-down.png", "playthrough/13-dressed.png", "playthrough/16-byline.png",
        "playthrough/20-result.png", "playthrough/21-reward.png", "playthrough/25-five-star.png", "playthrough/26-collect.png",
        "playthrough/27-gift.png", "playthrough/28-gift-2.png", "playthrough/29-promotion-box.png", "playthrough/29-unlocks.png",
        "playthrough/32-tasks.png", "prices-shown/entry-short.png", "prices-shown/entry.png", "profile/top-bar.png",
        "quest-ask/announced.png", "rating/rated.png", "rating/reward.png", "results/bonus-bar.png", "results/five-stars.png",
        "results/inbox.png", "results/level-box.png", "results/level-card-4.png", "results/polaroid-star.png", "results/result-box.png",
        "results/result-card-1.png", "results/result-card-2.png", "results/result-card-3.png", "results/reward.png", "results/stars-1.png",
        "results/stars-3.png", "short-at-submit/exchanged.png", "short-at-submit/popup.png", "short-at-submit/short.png",
        "store/advert-leave.png", "store/daily-reward.png", "store/exchange.png", "store/exchanged.png", "store/offer-bought.png",
        "store/window.png", "story/article.png", "story/pane-moving.png", "story/pane-untouched.png", "story/quest-claim.png",
        "story/quest-gift.png", "story/quest2-announced.png", "story/quest2-gift.png", "story/ready.png", "story/second-gift-owned.png",
        "story/second-ready.png", "submitting/unpaid.png", "tasks-and-races/advert.png", "tasks-and-races/cards.png",
        "tasks-and-races/claim-refused.png", "tasks-and-races/claimed.png", "tasks-and-races/over.png", "tasks-and-races/skipped.png",
        "tasks-and-races/won.png", "tutorial-grid/end.png", "tutorial/brief.png", "tutorial/free-scrolled.png", "tutorial/gift.png",
        "tutorial/gown.png", "tutorial/hired-gift-open.png", "tutorial/hired-gift.png", "tutorial/inbox.png", "tutorial/submit.png",
        "undo-and-photo/bought.png", "undo-and-photo/no-dollars.png", "undo-and-photo/undone.png", "undo-and-photo/wearing.png",
        "undo-limit/nothing-left.png", "wallet/credits-counting.png", "wallet/credits-flying.png", "wallet/dollars-before.png",
        "wallet/dollars-counting.png", "wallet/dollars-flying.png", "wallet/dollars-gone.png", "wallet/tiara-to-buy.png",
        "wardrobe/afro.png", "wardrobe/chip-search.png", "wardrobe/countdown.png", "wardrobe/dress-off.png", "wardrobe/dress.png",
        "wardrobe/fashion-chosen.png", "wardrobe/fashion-folded.png", "wardrobe/makeup.png", "wardrobe/separates.png",
        "wardrobe/sparkles.png"
    ];

    /// <summary>A film's frame hangs on how far it played while its pictures loaded.</summary>
    private static readonly string[] Films =
    [
        "chapter/film.png", "films/portrait-ended.png",
    ];

    /// <summary>
    /// After a jump of most of a day, the feed now and then still shows the challenges of the day before (one play in four):
    /// what it shows hangs on whether the new day's challenges were asked for before the shot.
    /// </summary>
    private static readonly string[] FeedAfterADay =
    [
        "finishing-touches/evening.png", "finishing-touches/morning.png",
    ];

    /// <summary>
    /// A card that a message from the server brings (a task's, the event track's) comes a little sooner or later from one play
    /// to the next, so the shot may catch it on its way, or before it.
    /// </summary>
    private static readonly string[] CardsOnTheirWay =
    [
        "navigation/events-again.png", "rating-rewards/events-locked.png", "rating-rewards/promotion.png", "rating-rewards/reward.png",
        "story/banner-claim.png",
    ];

    /// <summary>
    /// The shots whose frame is not the same from one play to the next, and why; they are taken and looked at, but not compared.
    /// A shot taken with <c>shot-now</c> catches the frame while something still loads, and is never compared either.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Unsteady = new[]
        {
            Because(InMotion, "something in it moves or follows the clock"), Because(Films, "a film plays in it"),
            Because(FeedAfterADay, "the feed may lag a day"), Because(CardsOnTheirWay, "a card from the server may be on its way"),
        }
        .SelectMany(shots => shots)
        .ToDictionary();

    public static bool Updating => Environment.GetEnvironmentVariable(UpdateSetting) is { Length: > 0 } and not "0";

    /// <summary>The shots of the script that are compared, as the names that it gives them.</summary>
    public static IEnumerable<string> Compared(string script) => File.ReadLines(script)
        .Select(line => line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(words => words is ["shot", _])
        .Select(words => words[1])
        .Where(name => !Unsteady.ContainsKey(name));

    /// <summary>Every reference that the journeys keep, by the name of its shot.</summary>
    public static IEnumerable<string> Kept() => Directory.Exists(References)
        ? Directory.EnumerateFiles(References, "*.png", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(References, file).Replace(Path.DirectorySeparatorChar, '/'))
        : [];

    /// <summary>Compares the journey's shots with their references, or writes the references; gives what differs, if anything.</summary>
    public static string? Check(string script)
    {
        var problems = new StringBuilder();
        foreach (var name in Compared(script))
        {
            var (shot, reference) = (Path.Combine(Shots, name), Path.Combine(References, name));
            if (!File.Exists(shot))
            {
                problems.AppendLine($"The shot {name} was not taken.");
            }
            else if (Updating)
            {
                TileGrid.OfShot(shot).Save(reference);
            }
            else if (!File.Exists(reference))
            {
                problems.AppendLine($"The shot {name} has no reference.");
            }
            else if (Compare(name, shot, reference) is { } difference)
            {
                problems.AppendLine(difference);
            }
        }

        return problems.Length == 0
            ? null
            : problems.Append($"If the screens are meant to look so now, {UpdateSetting}=1 dotnet test tests/Kelvo.Desktop.Tests "
                + "--filter FullyQualifiedName~Journey writes the references anew.").ToString();
    }

    private static IEnumerable<KeyValuePair<string, string>> Because(string[] shots, string reason) =>
        shots.Select(shot => KeyValuePair.Create(shot, reason));

    private static string? Compare(string name, string shot, string reference)
    {
        var (kept, taken) = (TileGrid.Load(reference), TileGrid.OfShot(shot));
        if ((kept.Columns, kept.Rows) != (taken.Columns, taken.Rows))
        {
            return $"The shot {name} is {taken.Columns}×{taken.Rows} tiles of {TileGrid.TileSide} pixels, its reference "
                + $"{kept.Columns}×{kept.Rows}.";
        }

        var tiles = kept.Differences(taken, Tolerance);
        if (tiles.Count == 0)
        {
            return null;
        }

        var picture = Path.Combine(Differences, name);
        TileGrid.DrawDifference(kept, shot, tiles, picture);
        const int Side = TileGrid.TileSide;
        var (left, top) = (tiles.Min(tile => tile.Column) * Side, tiles.Min(tile => tile.Row) * Side);
        var (right, bottom) = ((tiles.Max(tile => tile.Column) + 1) * Side, (tiles.Max(tile => tile.Row) + 1) * Side);
        return $"The shot {name} differs from its reference in {tiles.Count} tiles of {TileGrid.TileSide} pixels, between "
            + $"({left}, {top}) and ({right}, {bottom}), by up to {tiles.Max(tile => tile.By)} of 255; the reference and the shot "
            + $"stand side by side in {picture}.";
    }
}
