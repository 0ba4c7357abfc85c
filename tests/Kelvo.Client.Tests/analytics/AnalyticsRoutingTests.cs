/*
 * Follows analytics signals from their dispatch, or from the sender classes that dispatch them, to
 * what comes out: engagement events in the journal, records for the backend, and breadcrumbs. The
 * constructor signs in before each test, so the handlers of AnalyticsManager are already listening
 * when a test dispatches. Engagement events can be read at once, while backend records are read
 * through helpers that can let time pass first. Some tests listen to a signal directly instead, to
 * check what a sender puts into it before any handler is involved.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.leaderboards;
using com.kelvo.narrative;
using Newtonsoft.Json;
using static com.kelvo.analytics.AnalyticsSignals;

namespace com.kelvo.tests.analytics;

public sealed class AnalyticsRoutingTests : AnalyticsTest
{
    public AnalyticsRoutingTests() => StartSignedIn();

    /// <summary>
    /// Reads the journal anew at each use, so a test can compare it before and after a step.
    /// </summary>
    private IReadOnlyList<string> EngagementEvents => Journal.Read("engagement", "event", "name");

    [Fact]
    public void EveryHandlerClassIsAtWork()
    {
        // Handler classes are found by reflection, so a new subclass that the manager does not
        // create fails the test. The strict comparison ignores order but also fails on a handler
        // that is there twice.
        var declared = typeof(AnalyticsManager).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AnalyticEventHandler)));

        Assert.Equivalent(
            declared.Select(type => type.Name),
            AnalyticsManager.Instance.Handlers.Select(handler => handler.GetType().Name),
            strict: true);
    }

    [Fact]
    public void AScreenViewReachesEngagementAtOnceAndTheBackendASecondLater()
    {
        Common.ScreenViewed.Dispatch(new(ScreenName.Feed));

        Assert.Equal(["screen_viewed"], EngagementEvents);
        Assert.Empty(Records(afterSeconds: 0.9));
        // Only the start is compared, because the memory figure after it differs from run to run.
        Assert.StartsWith("""{"screen_name":"Feed","memory_usage":""", DataOf("screen_viewed"));
    }

    [Fact]
    public void TheBackendsScreenViewWaitsASecondOfGameTime()
    {
        // At half speed 1.8 seconds are 0.9 of game time, still too early; another 0.5 brings the
        // total to 1.15, past the one second.
        Clock.Scale = 0.5f;
        Common.ScreenViewed.Dispatch(new(ScreenName.Feed));

        Assert.Empty(Records(afterSeconds: 1.8));
        Assert.Single(Records(afterSeconds: 0.5));
    }

    [Fact]
    public void EachSignalGoesToItsOwnOutputs()
    {
        Common.TaskButtonTapped.Dispatch(new("Feed"));
        Races.RaceStarted.Dispatch(new("race_started"));
        LeaderBoard.ShowLeaderboardUnlockedPopupEvent.Dispatch();
        LeaderBoard.LeaderboardScrolled.Dispatch(new(null));
        Challenge.POLAROID_SCREEN_LOADED.Dispatch(new(12, "polaroid_screen_loaded", "Polaroid screen loaded"));
        FashionFund.FASHION_FUND_ADDED.Dispatch(new("1", "12", 5, 10));
        PopupsAnalyticsSender.SendPopupOpenedEvent("");

        // The task button appears in both outputs and the race start only in engagement. The
        // fashion fund event and the popup with an empty name appear in neither list.
        Assert.Equal(["task_button_tapped", "race_started", "show_leaderboard_unlocked_pop_up"], EngagementEvents);
        Assert.Equal(["leaderboard_scrolled", "polaroid_screen_loaded", "task_button_tapped"], RecordNames());
        Assert.Contains("Leaderboard Event: leaderboard_scrolled | leaderboard_id: null", Breadcrumbs);
        Assert.Contains("Polaroid screen loaded | challenge_id: 12", Breadcrumbs);
    }

    [Fact]
    public void AnUnlockedChapterIsAnnouncedOnlyOnce()
    {
        BrandedChaptersAnalyticsSender.CacheCurrentUnlockedBrandedChapterIds([7]);
        BrandedChaptersAnalyticsSender.SendChapterUnlockedEngagementPopupEventIfNeeded();
        // Chapter 7 is passed again beside the new chapter 8. The second call may announce only 8,
        // which makes two events in all and not three.
        BrandedChaptersAnalyticsSender.CacheCurrentUnlockedBrandedChapterIds([7, 8]);
        BrandedChaptersAnalyticsSender.SendChapterUnlockedEngagementPopupEventIfNeeded();

        Assert.Equal(["show_branded_chapter_popup", "show_branded_chapter_popup"], EngagementEvents);
        Assert.Equal(
            ["""{"branded_chapter_id":7}""", """{"branded_chapter_id":8}"""],
            Journal.Read("engagement", "event", "properties"));
    }

    [Fact]
    public void AnUnlockedChapterWaitsForTheHomeFeed()
    {
        BrandedChaptersAnalyticsSender.CacheCurrentUnlockedBrandedChapterIds([3, 4]);
        // A stored 1 marks chapter 3 as already announced, which leaves only chapter 4 to be sent.
        DataRegistry.SetInt("BrandedChaptersUnlocked_3", 1);

        // The attempt on another page must not use up the announcement: chapter 4 is still sent on
        // the feed, and only then is its mark expected in the registry.
        BrandedChaptersAnalyticsSender.SendEngagementPopupSignalIfInHomeFeedScreen(com.kelvo.ui.navigation.PagesNames.Store);
        Assert.Empty(EngagementEvents);
        BrandedChaptersAnalyticsSender.SendEngagementPopupSignalIfInHomeFeedScreen(com.kelvo.ui.navigation.PagesNames.Feed);

        Assert.Equal(["""{"branded_chapter_id":4}"""], Journal.Read("engagement", "event", "properties"));
        Assert.Equal(1, DataRegistry.GetInt("BrandedChaptersUnlocked_4"));
    }

    [Fact]
    public void APinTapReportsAPrizePinsStateAnArticleAsActiveAndNoStatusForOtherPins()
    {
        List<string> reported = [];
        // Joins the backend data into one line per tap, so that a missing status shows as a
        // missing pair and not as an empty value.
        BrandedChapters.ChapterPinTapped.AddListener(data =>
            reported.Add(string.Join(",", data.BackendData.Select(pair => $"{pair.Key}={pair.Value}"))));
        var claimed = new PrizePinData { Id = 2 }.WithState(BrandedChapterTaskStates.CLAIMED);

        BrandedChaptersAnalyticsSender.SendPinClickedAnalyticsEvent(claimed, 7);
        BrandedChaptersAnalyticsSender.SendPinClickedAnalyticsEvent(new EditorialPinData { Id = 3 }, 7);
        BrandedChaptersAnalyticsSender.SendPinClickedAnalyticsEvent(new OtherPin { Id = 4 }, 7);

        Assert.Equal(["chapter_id=7,pin_id=2,status=CLAIMED", "chapter_id=7,pin_id=3,status=ACTIVE", "chapter_id=7,pin_id=4"], reported);
    }

    [Theory]
    [InlineData(Tooltip.Types.Tutorial, 0)]
    [InlineData(Tooltip.Types.NQ, 1)]
    [InlineData(Tooltip.Types.BC, 1)]
    public void OnlyQuestAndChapterTooltipsAreForwarded(Tooltip.Types type, int records)
    {
        Tooltip.ON_TOOLTIP_DISMISSED.Dispatch(new("Mara", "Hello", type));

        Assert.Equal(records, Records().Count);
    }

    /// <summary>
    /// The limit is ten characters: a text of exactly ten stays whole and one of eleven loses its
    /// last. Null means that no signal is expected at all.
    /// </summary>
    [Theory]
    [InlineData("Ten chars!", "Ten chars!")]
    [InlineData("Eleven char", "Eleven cha")]
    [InlineData("", null)]
    public void ARevealedTutorialTooltipCarriesItsFirstTenCharactersAndAnEmptyOneNothing(string message, string? revealed)
    {
        var sent = new List<string>();
        Tooltip.ON_TOOLTIP_TEXT_REVEALED.AddListener(data => sent.Add($"{data.name}: {data.tooltipText}"));

        com.kelvo.tutorial.TutorialTooltipTracker.TrackTooltipRevealed("Mara", message, order: 1);

        Assert.Equal(revealed is null ? [] : [$"Mara: {revealed}"], sent);
    }

    [Fact]
    public void ALookRaterRewardIsAddedToTheWalletsBalancesAndOneOfAnotherLengthSendsNothing()
    {
        // The balances are told apart by their amounts: 100 + 10 gives 110, 40 + 5 gives 45, and
        // the gems stay at 3. The second report has three amounts instead of two and must send
        // nothing.
        Player.userwallet.InitWallet(kelvoDollars: 100, styleCredit: 40, setPasses: 0, gems: 3);

        com.kelvo.rating.LookRaterAnalyticsSender.ReportReward([10, 0], looksRated: 5);
        com.kelvo.rating.LookRaterAnalyticsSender.ReportReward([10, 0, 5], looksRated: 5);

        Assert.Equal(
            """{"kd_balance":110,"sc_balance":45,"gem_balance":3,"kd_change":10,"sc_change":5,"gem_change":0,"looks_rated":5,"""
            + "\"env\":\"prod\"}",
            DataOf("look_rater_reward_received"));
    }

    [Fact]
    public void AQuestReportsProgressOnlyFromStagesThatWerePopups()
    {
        // Stage 1 has type 2 and stage 2 has type 3; only the first may report. Quest 9 is not in
        // the data, and asking for it must neither send nor throw.
        new GameData().jsonData.narrativeQuestsData = Newtonsoft.Json.JsonConvert.DeserializeObject<NarrativeQuestsData>(
            """{"narrativeQuests":[{"id":1,"stages":[{"id":1,"stageType":2},{"id":2,"stageType":3}]}]}""")!;

        NarrativeQuests.SendProgressEvent(1, 1);
        NarrativeQuests.SendProgressEvent(1, 2);
        NarrativeQuests.SendProgressEvent(9, 1);

        Assert.Equal("""{"narrative_quest_id":1,"stage_id":1,"env":"prod"}""", DataOf("narrative_quest_popup_progressed"));
    }

    [Fact]
    public void HandlersListenOnceHoweverOftenInitializedAndNotAtAllOnceDisposed()
    {
        foreach (var handler in AnalyticsManager.Instance.Handlers)
        {
            // The handlers are already initialized, so a second subscription here would show up as
            // a second filter_menu_opened record.
            handler.Initialize();
        }

        Filters.FilterMenuOpened.Dispatch(new("12"));
        // Destroying the node disposes of the handlers, so the closing signal after it must leave
        // no record.
        AnalyticsManager.Instance.Node.DestroyNow();
        Filters.FilterMenuClosed.Dispatch(new("12"));

        Assert.Equal(["filter_menu_opened"], RecordNames());
    }

    [Fact]
    public void LiveFeatureSendersFillAbsentValuesAndSendNothingWhereTheyHaveNothingToTell()
    {
        List<string> sent = [];
        // Generic because each signal carries its own data type; what they share is BackendData,
        // kept as JSON so that key order and nulls are compared too.
        void Hear<T>(Signal<T> signal)
            where T : IBackendAnalyticsEventData => signal.AddListener(data => sent.Add(JsonConvert.SerializeObject(data.BackendData)));
        Hear(BrandedChapters.ChapterTileTapped);
        Hear(LeaderBoard.LeaderboardViewed);
        Hear(FashionStatus.PanelTapped);

        // Seven calls give five entries. An ongoing leaderboard without a player row and a claim
        // on the rank tracker send nothing. A missing chapter state becomes the text "null", while
        // a locked leaderboard has real nulls for id and position.
        BrandedChaptersAnalyticsSender.SendChapterTileTappedAnalyticsEvent(7, null);
        LeaderboardAnalyticsSender.SendLeaderboardViewedEvent(4, null, LeaderboardStatus.Locked);
        LeaderboardAnalyticsSender.SendLeaderboardViewedEvent(4, null, LeaderboardStatus.OnGoing);
        var row = new LeaderboardPlayerData { RankingPosition = 12 };
        LeaderboardAnalyticsSender.SendLeaderboardViewedEvent(4, row, LeaderboardStatus.OnGoing);
        FashionStatusAnalyticsSender.SendPanelTrackerClaimTappedEvent(FashionStatusTrackerTypes.RANK, 5);
        FashionStatusAnalyticsSender.SendPanelTrackerClaimTappedEvent(FashionStatusTrackerTypes.FIVE_STAR_LOOKS, 5);
        FashionStatusAnalyticsSender.SendPanelTrackerTappedEvent(FashionStatusTrackerTypes.DAILY_GOAL, rewardClaimed: false);

        Assert.Equal(
            [
                """{"chapter_id":7,"state":"null"}""",
                """{"leaderboard_id":null,"leaderboard_position":null,"leaderboard_status":"Locked"}""",
                """{"leaderboard_id":4,"leaderboard_position":"12","leaderboard_status":"Active"}""",
                """{"action":"5 star looks","if_claimed":"True","reward_type":"stars","reward_desc":"5"}""",
                """{"action":"daily goal","if_claimed":"False"}""",
            ],
            sent);
    }

    /// <summary>
    /// Compared as text, so the order of the keys counts, and the chapter's key must be
    /// branded_chapter_id, not the chapter_id that the backend data uses.
    /// </summary>
    [Fact]
    public void AChaptersEngagementMapKeepsItsOwnChapterKeyAndTheBuildersKeysInOrder() => Assert.Equal(
        """{"branded_chapter_id":7,"pin_id":3,"stage_id":2}""",
        JsonConvert.SerializeObject(new BrandedChapters.Data(7, "n").WithPin(3).WithStage(2).EngagementData));

    /// <summary>
    /// A pin that is neither a prize nor an article, for the case without a status.
    /// </summary>
    private sealed class OtherPin : PinData;
}
