using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.tutorial;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>The home feed's list: completes the tiles that it is given, keeps their clock running and leads into challenges.</summary>
/// <remarks>The scene's challenge manager is the one that the whole game shares, so the feed and the tutorial take that one
/// rather than a reference of their own; the list and its cells are built in code rather than set in a scene.</remarks>
public sealed partial class HomeFeedContainer : Component
{
    /// <summary>Raised once a second while the feed is up.</summary>
    /// <remarks>A signal rather than a do-nothing action that views add to: each view is heard once however often it adds
    /// itself, and one with no listeners does nothing, as the empty action did.</remarks>
    public static readonly Signal onTimerUpdate = new();

    private const float InitialFadeSeconds = 0.3f;
    private const float InitialFadeDelay = 0.1f;

    private static readonly Dictionary<short, Texture> challengesTexturesDict = [];

    /// <summary>The first challenge card that a feed made; the tutorial presses it.</summary>
    private static ChallengeView? challengeCellViewRef;

    private List<BaseTileData> _data = [];
    private List<HomeFeedChallengeData> _alreadyPlayedChallenges = [];
    private IBrandedChaptersService? _brandedChaptersService;
    private IChallengeSubmissionService? _challengeSubmissionService;
    private bool _firstLoad = true;
    private bool _isReloadDue;
    private Routine? _tick;

    /// <summary>The covers by challenge id; they are kept while their challenge is open, so that no rebuild loads one again.</summary>
    public static IReadOnlyDictionary<short, Texture> ChallengesTexturesDict => challengesTexturesDict;

    /// <summary>The status check that each showing of the feed asks for; plugged in at start-up.</summary>
    public static IGameStatusCheck? GameStatus { get; set; }

    public IReadOnlyList<BaseTileData> Tiles => _data;

    /// <summary>Kept for the scene's controls; the feed itself does not use them.</summary>
    public string cellName = "";

    public Action<HomeFeedChallengeData>? PlayButtonClicked { get; set; }

    /// <summary>Replaces the feed and shows it from the top.</summary>
    public void SetData(HomeFeedData data)
    {
        ReleaseClosedCovers();
        HomeFeedLog.Info("SetHomeFeedTilesOrder");

        // The old list is left as it is, not emptied: it belongs to the feed that was given before, and a service that
        // handed the same feed over twice would lose its rows.
        _scroller.Clear();
        (_data, _alreadyPlayedChallenges) = (data.ScrollList, data.AlreadyPlayedChallenges);
        CheckToAddChallengeCountdownTile();
        ClearReEntrySection();
        AddReEntrySection();
        HomeFeedLog.Info($"_data.Count = {_data.Count} | alreadyPlayedChallenges.Count = {_alreadyPlayedChallenges.Count}");
        _isReloadDue = true;
        _loading.Active = _failed.Active = false;
        ReportFeedShown();
    }

    /// <summary>A build has failed. A feed that is already there stays; without one the player is offered another try.</summary>
    public void ShowFailure() => (_loading.Active, _failed.Active) = (false, _data.Count == 0);

    public void OnPlayButtonClicked(HomeFeedChallengeData tile) => GoToPhotoshoot(tile);

    public void OnTextureLoaded(short challengeId, Texture texture) => challengesTexturesDict[challengeId] = texture;

    public void DismissChallengeTile(int id)
    {
        if (_data.OfType<HomeFeedChallengeData>().FirstOrDefault(tile => tile.ChallengeModel.Id == id) is { } submitted)
        {
            OnHomeFeedTileDismissed(submitted);
        }
    }

    public void ScrollToTop() => _scroller.JumpTo(0);

    internal static void ResetStatics()
    {
        challengesTexturesDict.Clear();
        challengeCellViewRef = null;
    }

    protected override void OnCreated()
    {
        // The list has this one source for its whole life, so it is given once, here, rather than again with every feed; it
        // asks for a row's cell each time the row comes into view, so no visibility or recycling handlers go with it.
        _scroller.Source = this;

        // Views of a feed that has gone must not hear the new one's clock.
        onTimerUpdate.Clear();
        TutorialManager.OnChallengeActivateRequested.AddListener(SetPlayButtonRef);
        TutorialManager.Instance.SetChallengeManager(ChallengeManager.Shared);
        _brandedChaptersService = ServiceLocator.Get<IBrandedChaptersService>();
        _brandedChaptersService?.OnPinClaimed.AddListener(OnPinClaimed);
        _brandedChaptersService?.OnChapterReadyToClaim.AddListener(OnChapterReadyToClaim);
        _brandedChaptersService?.OnMarkedAsOpened.AddListener(OnChapterOpened);
        _challengeSubmissionService = ServiceLocator.Get<IChallengeSubmissionService>();
    }

    protected override void OnEnabled()
    {
        // The check shows the maintenance or update popup by itself.
        GameStatus?.CheckGameStatus();
        _scroller.RefreshActiveCells();
        _scroller.Padding = _scroller.Padding with { Bottom = 0 };
        _tick?.Stop();
        _tick = Run(Tick());
        if (isTimerActive)
        {
            CheckChallengeTime();
            SetCountdownData(true);
            RunCountdown();
        }

        // The feed is made only in the game scene, so its first showing is always the one that lifts the start-up cover.
        if (_firstLoad)
        {
            _firstLoad = false;
            this.WaitForNextFrame(FadeIn);
        }
    }

    // Here, so that the rebuilds of one frame cost one reload, and one that came while the feed was away waits for its return.
    protected override void OnLateFrame()
    {
        if (_isReloadDue)
        {
            _isReloadDue = false;
            _scroller.Reload();
        }
    }

    // Switching the list off leaves its node active, and with it its routines: the clock stops here, as it beats only while
    // the feed is shown.
    protected override void OnDisabled() => _tick?.Stop();

    protected override void OnQuitting() => isTimerActive = false;

    protected override void OnDestroyed()
    {
        challengeCellViewRef = null;
        isTimerActive = false;
        TutorialManager.OnChallengeActivateRequested.RemoveListener(SetPlayButtonRef);
        _brandedChaptersService?.OnPinClaimed.RemoveListener(OnPinClaimed);
        _brandedChaptersService?.OnChapterReadyToClaim.RemoveListener(OnChapterReadyToClaim);
        _brandedChaptersService?.OnMarkedAsOpened.RemoveListener(OnChapterOpened);
        _tick?.Stop();
    }

    private static IEnumerable<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            onTimerUpdate.Dispatch();
        }
    }

    private static void FadeIn() =>
        AutoFade.Instance.FadeOut(
            InitialFadeSeconds,
            UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.Dispatch,
            InitialFadeDelay,
            ignoreIfAlreadyFadedOut: true,
            ignoreIfInProcess: true);

    // The first feed ends start-up; later ones find its timings stopped.
    private static void ReportFeedShown()
    {
        AnalyticsSignals.Common.ScreenViewed.Dispatch(new(ScreenName.Feed));
        CoreSignals.OnStartupAfterTandCEnded.Dispatch();
        SimpleBenchmark.instance.Stop(BenchmarkStrings.StartupAfterTandC);
        SimpleBenchmark.instance.Stop(BenchmarkStrings.StartupTotal);
        SimpleBenchmark.instance.ExecuteAutoReport(SimpleBenchmark.ReportType.StartupAfterTandC);
        KelvoTelemetry.RecordEndOfGameInitialization();
    }

    private void GoToPhotoshoot(HomeFeedChallengeData tile)
    {
        var challenge = tile.ChallengeModel;
        KelvoLogger.Log(
            KelvoLoggerFeatureTypes.Common, $"Going to photoshoot for challenge id: {challenge.Id} name : \"{challenge.Name}\".");
        PopupManager.Instance.CloseAll();
        LoadingScreen.Instance.ShowForPhotoshoot();
        this.WaitForNextFrame(() =>
        {
            ChallengeManager.Shared.EnterChallenge(challenge.Id);
            LoadingScreen.Instance.StartEnteringPhotoshoot();
            NavigationUtils.GoTo(PagesNames.Challenge);
        });
    }

    private void OnPinClaimed(short chapterId, short pinId) => OnChapterOpened(chapterId);

    private void OnChapterOpened(short chapterId) => UpdateChaptersBannerState(chapterId, BannerState.OPENED);

    private void OnChapterReadyToClaim(short chapterId) => UpdateChaptersBannerState(chapterId, BannerState.READY_TO_CLAIM);

    private void UpdateChaptersBannerState(short chapterId, BannerState state)
    {
        if (_data.OfType<BrandedChaptersBannerData>().FirstOrDefault(banner => banner.ChapterId == chapterId) is { } found)
        {
            found.UpdateState(state);
            _isReloadDue = true;
        }
    }

    // A closed challenge's cover never shows again, so it is let go rather than held for the whole run.
    private static void ReleaseClosedCovers()
    {
        var challenges = GameData.instance.challengesRepository;
        foreach (var (id, cover) in challengesTexturesDict.Where(entry => challenges?.Get(entry.Key).PlayableTo < Clock.UtcNow).ToArray())
        {
            challengesTexturesDict.Remove(id);
            cover.Dispose();
        }
    }
}
