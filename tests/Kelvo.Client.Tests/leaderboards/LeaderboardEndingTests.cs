/*
 * Plays the end of a leaderboard week through service, presenter, popup and wallet. The
 * constructor registers one LeaderboardService and serves a finished week whose prize is 1000.
 * EndTheWeek then raises the service's time-out signal by hand and waits for the popup, so a
 * presenter, made directly or by the installer, has to be in place first. Week and Group build the
 * replies for tests that need a new week to take over.
 */
using System.Globalization;
using com.kelvo.gamedata;
using com.kelvo.leaderboards;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tests.navigation;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.leaderboards;

public sealed class LeaderboardEndingTests : GameSceneTest
{
    private const string Groups = "GET /api/v1/leaderboard-groups/me";
    private const string Balances = "GET /api/v1/balances/me";

    /// <summary>
    /// The tests dispatch the time-out signal on this instance, so the same one has to be
    /// registered for the presenter to hear it.
    /// </summary>
    private readonly LeaderboardService _service = new(new DummyFollowingService());

    public LeaderboardEndingTests()
    {
        // The player's level equals the lock level, which is enough to unlock the leaderboard.
        Configure("LeaderboardLockLevel", 4);
        Player.SetPlayerProfile(new PlayerProfile { id = "me", level = 4 });
        GameData.instance.jsonData.LeaderboardRewardTierGroupCmsList.LeaderboardRewardTierGroups.Add(
            new() { Id = 1, Tiers = [new() { Percentile = 0.1f, CurrencyValues = [1000] }] });
        ServiceLocator.Register<ILeaderboardService>(_service);
        ServiceLocator.Register<IFollowingService>(new DummyFollowingService());
        // By default only a previous week is served, ended a day ago. The player's relative
        // position 0 lies under the 0.1 tier, which pays 1000.
        Server.On(Groups, $$"""
            {"weeklyLeaderboardGroups":{"previous":
              {"id":"w1","rewardTierGroupId":1,"startsAt":"2030-01-07T00:00:00Z","endsAt":"{{Clock.UtcNow.AddDays(-1):O}}",
               "listings":[{"pos":1,"relativePos":0,"playerId":"me","score":12.5}]} } }
            """);
    }

    [Fact]
    public void PrizesClaimedWhileTheBalancesCannotBeReloadedLeaveTheWalletForTheNextReload()
    {
        UserWallet.Shared.InitWallet(200, 5, 0, 30);
        Server.On(Balances, status: 503);
        _ = new LeaderboardPresenter(new LeaderboardScreen());

        EndTheWeek().OnConfirm!();
        // Waits for the balance request, then runs one more second so that the 503 has been
        // handled before the wallet is read.
        RunUntil(() => Server.RequestsTo(Balances).Count > 0);
        Run(1);

        // GetAmount lists amounts in another order than InitWallet takes them: (200, 5, 0, 30)
        // reads back as 200, 30, 5, so the wallet is unchanged.
        Assert.Equal([200, 30, 5], UserWallet.Shared.GetAmount());
    }

    /// <summary>The backend has paid the prize as the week closed: on any page, the popup tells of it and the wallet has it.</summary>
    [Theory]
    [InlineData(PagesNames.Store)]
    [InlineData(PagesNames.Feed)]
    public void AWeekThatEndsShowsItsPrizeOnAnyPageWithTheWalletCaughtUp(PagesNames page)
    {
        UserWallet.Shared.InitWallet(200, 5, 0, 30);
        Server.On(Balances, """{"currencyValues":[1200,5,30]}""");
        // Only the installer is added, not the leaderboard page, so the popup cannot depend on
        // that page having been opened.
        Open(scene => scene.AddInstaller(new LeaderboardInstaller(new LeaderboardScreen())));
        GoTo(page);

        var ended = EndTheWeek();
        // 1200 is the old 200 plus the prize of 1000, and it comes from the reloaded balances.
        RunUntil(() => UserWallet.Shared.GetAmount()[0] == 1200);

        Assert.Equal(page, NavigationUtils.CurrentPage);
        Assert.Equal([1000], ended.RewardItemsData.Select(reward => reward.Price));
    }

    /// <summary>A popup closed either way goes on to watch the new week, so that its end is announced as well.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheWeeksPopupTheNextWeeksEndIsWatched(bool confirmed)
    {
        var watched = 0;
        // EndTheWeek itself accounts for the first signal. The second has to come from the
        // service's own watch on w2, which ends six days from now and so is over after the 6.1
        // days skipped.
        _service.OnCurrentLeaderboardGroupTimeRunsOut.AddListener(() => watched++);
        // Served before the week ends, because the data fetched afterwards must already name w2 as
        // the current week.
        Server.On(Groups, Week(current: Group("w2", ownScore: 0), previous: Group("w1", ownScore: 12.5f)));
        _ = new LeaderboardPresenter(new LeaderboardScreen());
        var ended = EndTheWeek();

        (confirmed ? ended.OnConfirm : ended.OnCancel)!();
        Run(1);
        Skip(TimeSpan.FromDays(6.1));
        RunUntil(() => watched == 2);
    }

    [Fact]
    public void ABoardLeftOpenTurnsToTheNewWeekUnderTheWeeksEnd()
    {
        DataRegistry.SetInt("LeaderboardViewed", 1);
        Server.On(Groups, Week(current: Group("w1", ownScore: 12.5f)));
        var screen = new LeaderboardScreen();
        Open(scene =>
        {
            // Page and installer share one screen object, so what the presenter updates is what
            // the open page shows.
            scene.AddPage(PagesNames.Leaderboard, screen);
            scene.AddInstaller(new LeaderboardInstaller(screen));
        }, pageOfItsOwn: PagesNames.Leaderboard);
        GoTo(PagesNames.Leaderboard);
        RunUntil(() => OwnScores().Contains("12.50"));

        // The reply is swapped first and the signal raised after, so the reload finds the new
        // week.
        Server.On(Groups, Week(current: Group("w2", ownScore: 0), previous: Group("w1", ownScore: 12.5f)));
        EndTheWeek();
        Run(0.5);

        // The own row can be on screen more than once, so repeats are folded. One stale copy would
        // leave a second value.
        Assert.Equal(["0.00"], OwnScores().Distinct());
    }

    /// <summary>Runs the current week out and answers the week's-end popup that follows.</summary>
    private ClaimAllPopupData EndTheWeek()
    {
        ClaimAllPopupData? ended = null;
        // Keeps the first popup of this type; other types become null in the cast and are passed
        // over.
        ServiceLocator.Require<IPopupsService>().OnPopupReadyToShow.AddListener(data => ended ??= data as ClaimAllPopupData);
        _service.OnCurrentLeaderboardGroupTimeRunsOut.Dispatch();
        RunUntil(() => ended is not null);
        return ended!;
    }

    private static string Week(string current, string? previous = null) =>
        $$"""{"weeklyLeaderboardGroups":{"current":{{current}},"previous":{{previous ?? "null"}} } }""";

    /// <summary>
    /// Both weeks get the same dates, a day ago to six days ahead, whichever slot they fill. The
    /// score is written with the invariant culture, since a decimal comma would break the JSON.
    /// </summary>
    private static string Group(string id, float ownScore) => $$$"""
        {"id":"{{{id}}}","rewardTierGroupId":1,"startsAt":"{{{Clock.UtcNow.AddDays(-1):O}}}","endsAt":"{{{Clock.UtcNow.AddDays(6):O}}}",
         "listings":[{"pos":1,"relativePos":0,"playerId":"rival","displayName":"Rival","score":20},
                     {"pos":2,"relativePos":0.5,"playerId":"me","displayName":"Me",
                      "score":{{{ownScore.ToString(CultureInfo.InvariantCulture)}}} }]}
        """;

    /// <summary>
    /// A score is recognised by its decimal point. Labels that open with a tag are left out because
    /// the ordinal of place 2 carries a dot too, in its -0.26em spacing.
    /// </summary>
    private List<string> OwnScores() =>
        [.. Scene.Descendants(includeInactive: false).Where(node => node.Name == "OwnRow")
            .SelectMany(row => row.Descendants(includeInactive: false)).Select(node => node.Get<Label>()?.Text).OfType<string>()
            .Where(text => text.Contains('.') && !text.StartsWith('<'))];
}
