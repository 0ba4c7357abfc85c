/*
 * Drives the leaderboard page from the leaderboard service. Opening the page starts a load unless
 * one is already running; the load hands its data to the screen and marks a visit. That mark, like
 * the flag of a fresh unlocking, waits until the player reaches the home feed, where the
 * engagement events go out. The data of the last load is kept, so that the info, scroll and follow
 * handlers can answer from it, and they do nothing before the first one. Static signals keep hold
 * of the presenter, so UnSubscribeEvent has to be called when it is dropped.
 */
using com.kelvo.popups;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.ui.navigation;
using static com.kelvo.leaderboards.LeaderboardAnalyticsSender;

namespace com.kelvo.leaderboards;

/// <summary>Fills the leaderboard page, answers its buttons and tells the engagement service of its unlocking and its visits.</summary>
public sealed partial class LeaderboardPresenter
{
    private const string PREFERENCES_LEADERBOARD_VIEWED = "LeaderboardViewed";

    private readonly LeaderboardScreen _screen;
    private readonly ILeaderboardService _service = ServiceLocator.Require<ILeaderboardService>();
    private readonly IFollowingService _following = ServiceLocator.Require<IFollowingService>();
    private readonly IPopupsService _popups = ServiceLocator.Require<IPopupsService>();

    // Start-up always registers the special event service; a test scene may leave it out, and then only the event points
    // of a week's prize go unrefreshed.
    private readonly ISpecialEventService? _specialEventService = ServiceLocator.Get<ISpecialEventService>();
    private LeaderboardInfoPopupData? _infoPopupData;
    private LeaderboardData? _leaderboardData;
    /// <summary>
    /// Set by a load that brings data and cleared when the visit is reported on the home feed, so
    /// several loads before the player gets there make one report.
    /// </summary>
    private bool _waitToSentEngagementLeaderboardViewedEvent;
    private bool _isLoading;

    public LeaderboardPresenter(LeaderboardScreen screen)
    {
        _screen = screen;
        screen.OnOpened.AddListener(LoadData);
        _service.OnCurrentLeaderboardGroupTimeRunsOut.AddListener(ShowRewardPopup);
        // Once the unlocking has been flagged, a level-up has nothing more to tell, so a presenter
        // made after that skips this listener.
        if (!_service.IsUnlockedHomePopupEngagementEventFlagged())
        {
            LevelUpController.OnLevelUpSequenceCompleted += OnLevelUpSequenceCompleted;
        }

        // This signal and the page change below lead to the same feed check. Its engagement events
        // are not doubled by a second run, since each is marked as sent on the first.
        NavigationUtils.OnGoTo += OnGoTo;
        UINavigator.OnPageChange += SendEngagementEventOnReachHomeFeedScreen;
        UINavigator.OnPageAboutToBeChanged += OnPageAboutToBeChanged;
        UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.AddListener(OnHomeFeedInitialFadeOutFinished);
        LeaderboardUISignals.OnLeaderboardScrolledFirstTimePerView.AddListener(OnScrolled);

        // The buttons are listened to once, here, rather than as each week is shown, and let go with the rest: a presenter
        // that has been torn down must not open a second rules popup beside the one of the scene that replaced it. Until a
        // week is shown they answer nothing.
        LeaderboardUISignals.OnLeaderboardInfoButtonClicked.AddListener(OnInfoButtonClicked);
        LeaderboardUISignals.OnFollowPlayerClicked.AddListener(OnFollowPlayerClicked);
    }

    public void UnSubscribeEvent()
    {
        LeaderboardLog.Info("Presenter : UnSubscribeEvent.");
        _service.OnCurrentLeaderboardGroupTimeRunsOut.RemoveListener(ShowRewardPopup);
        // Removing a handler that was not added, or that removed itself after the unlocking, does
        // nothing, so no check is needed.
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
        NavigationUtils.OnGoTo -= OnGoTo;
        UINavigator.OnPageChange -= SendEngagementEventOnReachHomeFeedScreen;
        UINavigator.OnPageAboutToBeChanged -= OnPageAboutToBeChanged;
        UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.RemoveListener(OnHomeFeedInitialFadeOutFinished);
        LeaderboardUISignals.OnLeaderboardScrolledFirstTimePerView.RemoveListener(OnScrolled);
        LeaderboardUISignals.OnLeaderboardInfoButtonClicked.RemoveListener(OnInfoButtonClicked);
        LeaderboardUISignals.OnFollowPlayerClicked.RemoveListener(OnFollowPlayerClicked);
    }

    // A countdown that has run out calls this on every tick until new data replaces it.
    private void LoadData()
    {
        // A call that comes while a load is running is dropped, not queued.
        if (!_isLoading)
        {
            LoadDataAsync().Forget();
        }
    }

    private async Task LoadDataAsync()
    {
        _isLoading = true;
        try
        {
            // A fetch that gives no data leaves the page as it is, with no visit to report.
            if (await _service.FetchLeaderboardData() is { } data)
            {
                SetCurrentLeaderboardData(_leaderboardData = data);
                // Set only after the page has been filled, so a load that throws on the way leaves
                // no visit waiting to be reported.
                _waitToSentEngagementLeaderboardViewedEvent = true;
                SendLeaderboardViewedEvent(data.CurrentLeaderboardId, _service.GetCurrentPlayerData(), data.Status);
            }
        }
        catch (Exception error)
        {
            LeaderboardLog.Error("Failed to load the leaderboard: " + error.Message);
            _screen.ShowFailure();
        }
        finally
        {
            // Cleared after a failure too; otherwise LoadData would turn away the retry button and
            // every later opening.
            _isLoading = false;
        }
    }

    private void SetCurrentLeaderboardData(LeaderboardData? data)
    {
        if (data is null)
        {
            return;
        }

        // Built before anything is shown, because the first-visit popup below and the info button
        // both use it, and it has to carry the id of this data.
        _infoPopupData = InfoPopupDataFor(data.CurrentLeaderboardId);
        if (data.Status == LeaderboardStatus.Unavailable)
        {
            // With no group running, the end of the countdown to the next one starts a load, which
            // replaces the card with the new state.
            data.SetNextEventStartCallback(LoadData);
        }

        _screen.SetData(data);
        // A locked or unavailable page leaves the preference at 0, so the rules wait for the first
        // visit to a running week. It is set before the popup is shown, so filling the page again
        // does not bring the popup back.
        if (data.Status == LeaderboardStatus.OnGoing && DataRegistry.GetInt(PREFERENCES_LEADERBOARD_VIEWED) == 0)
        {
            LeaderboardLog.Info("Showing info popup as it's the first time ever that user visits leaderboard");
            DataRegistry.SetInt(PREFERENCES_LEADERBOARD_VIEWED, 1);
            _popups.Show(_infoPopupData);
        }
    }

    /// <summary>
    /// The id is captured here, so a popup still open when newer data arrives reports the
    /// leaderboard it was built for. Confirming and cancelling both send the cancelled event.
    /// </summary>
    private static LeaderboardInfoPopupData InfoPopupDataFor(short leaderboardId) => new()
    {
        OnShowFinished = () => SendLeaderboardInfoPopupViewedEvent(leaderboardId),
        OnConfirm = () => SendLeaderboardInfoPopupCancelledEvent(leaderboardId),
        OnCancel = () => SendLeaderboardInfoPopupCancelledEvent(leaderboardId),
    };

    private void OnInfoButtonClicked()
    {
        if (_leaderboardData is { CurrentLeaderboardId: var id } && _infoPopupData is { } rules)
        {
            SendLeaderboardInfoButtonTappedEvent(id);
            _popups.Show(rules);
        }
    }

    private void OnScrolled()
    {
        if (_leaderboardData is { CurrentLeaderboardId: var id })
        {
            SendLeaderboardScrolledEvent(id);
        }
    }

    private void OnFollowPlayerClicked(string playerId) => Follow(playerId).Forget();

    private async Task Follow(string playerId)
    {
        // The order matters: without data no request is sent, and the row changes only once the
        // service has answered true.
        if (_leaderboardData is not null && await _following.FollowPlayer(playerId))
        {
            _screen.UpdateFollowedPlayer(playerId);
        }
    }

    private void OnPageAboutToBeChanged(string pageName)
    {
        if (pageName == nameof(PagesNames.Leaderboard))
        {
            // Redraws from the data already held, without a fetch; before the first load this is
            // null and the call does nothing.
            SetCurrentLeaderboardData(_leaderboardData);
        }
    }

    /// <summary>
    /// Formatting the enum value gives its name, such as Feed, which is what the handler compares
    /// with.
    /// </summary>
    private void OnGoTo(PagesNames page, string data, bool sendAnalytics) => SendEngagementEventOnReachHomeFeedScreen($"{page}");

    private void SendEngagementEventOnReachHomeFeedScreen(string pageName)
    {
        if (pageName != nameof(PagesNames.Feed))
        {
            return;
        }

        CheckWeekOnceUnlocked();
        // Flagged but not sent means that the unlocking came while the player was on another page.
        if (_service.IsUnlockedHomePopupEngagementEventFlagged() && !_service.IsUnlockedHomePopupEngagementEventSent())
        {
            AnnounceUnlock();
        }

        if (_waitToSentEngagementLeaderboardViewedEvent && _leaderboardData is { } data)
        {
            _waitToSentEngagementLeaderboardViewedEvent = false;
            SendEngagementLeaderboardViewedPopup(data.CurrentLeaderboardId, data.Status);
        }
    }

    private void OnLevelUpSequenceCompleted()
    {
        // A level-up that leaves the leaderboard locked keeps the listener for the next one.
        if (_service.IsLeaderboardLocked())
        {
            return;
        }

        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
        _service.FlaggedUnlockedHomePopupEngagementEvent();
        // A player already on the feed makes no arrival that would send the announcement, so it
        // goes out here; elsewhere the flag just set waits for the feed check.
        if (NavigationUtils.CurrentPage == PagesNames.Feed)
        {
            AnnounceUnlock();
        }

        CheckWeekOnceUnlocked();
    }

    private void AnnounceUnlock()
    {
        // Marked first, so that a feed check set off by the signal itself would not announce the
        // unlocking again.
        _service.FlaggedSentUnlockedHomePopupEngagementEvent();
        SendEngagementPopupSignalIfUnlockedAndReachHomeFeedScreen();
    }
}
