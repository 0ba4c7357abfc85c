using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewardtrack;

/// <summary>Drives the events page: the track of the shown event, or the card that stands in for it.</summary>
public sealed partial class RewardTrackPresenter
{
    private const string EventsPage = nameof(PagesNames.Events);

    private readonly ISpecialEventService _events = ServiceLocator.Require<ISpecialEventService>();
    private readonly IPopupsService _popupsService = ServiceLocator.Require<IPopupsService>();
    private readonly RewardTrackCMSParser _cmsParser = new(BinaryData.instance);
    private readonly TickUpdater _ticks = TickUpdater.Instance;
    private readonly RewardTrackView _view;
    private RewardTrackEvent? _shownEvent;
    private RewardTrackEvent? _nextRewardTrack;
    private List<RewardTrackTier> _rewardTrackTiers = [];
    private bool _isViewInitilized;
    private bool _screenWasLocked;

    public RewardTrackPresenter(RewardTrackView rewardTrackView)
    {
        _view = rewardTrackView;
        Subscribe();
        SetupRewardTrackEventDetails();

        var played = _events.GetMyCurrentProgress().RewardTrackEventId;
        if (played > 0 && _shownEvent is not null && played != _shownEvent.Id && GetUnclaimedRewardCount() > 0)
        {
            SetupEventDetailsBasedOnProgressId();
        }

        SyncProgressData();

        // The feed may have sent the player here before this presenter existed.
        if (NavigationUtils.CurrentPage == PagesNames.Events)
        {
            OnPageAboutToBeChanged(EventsPage);
            OnPageChange(EventsPage);
        }
    }

    /// <summary>The progress in the shown event: what is held of another event says nothing about this one.</summary>
    private RewardTrackProgressResponse Progress =>
        _events.GetMyCurrentProgress() is var held && held.RewardTrackEventId == _shownEvent?.Id ? held : new();

    // Others choose the service's current event too, so its remaining time may not be that of the shown one.
    private TimeSpan RemainingTime => _shownEvent?.AvailableTo - Clock.UtcNow ?? TimeSpan.MaxValue;

    // An ended event says so, rather than counting a time that is gone.
    private string TimeText =>
        RemainingTime > TimeSpan.Zero ? DurationToStringHelper.GetTimeExtended(RemainingTime) : LocalizedTexts.REWARD_TRACK_ENDED;

    public void DesubscribeEvents()
    {
        RewardTrackUISignals.OnClaimRewardButtonClicked.RemoveListener(OnClaimRequested);
        RewardTrackUISignals.OnVipButtonClicked.RemoveListener(ShowVIPPopup);
        UINavigator.OnPageChange -= OnPageChange;
        UINavigator.OnPageAboutToBeChanged -= OnPageAboutToBeChanged;
        SpecialEventService.OnPremimumEnabled -= OnPremiumEnabled;
        SpecialEventService.OnDataChanged -= RefreshData;
        SpecialEventService.OnEndEventDoneProperly -= OnMultiRewardingDone;
        _events.OnProgressUpdated -= OnProgressUpdated;
        _ticks.onTick -= OnTimerUpdate;
    }

    public int GetUnclaimedRewardCount() => _events.GetUnclaimedRewardsCount();

    public void SetupRewardTrackEventDetails()
    {
        _events.SetRewardTrackEvents();
        (_nextRewardTrack, _givingOldRewards) = (_events.GetNextRewardTrackEvent(), false);
        Select(_events.GetCurrentRewardTrackEvent());
    }

    /// <summary>Turns to the earlier event whose rewards the player still has to claim.</summary>
    public void SetupEventDetailsBasedOnProgressId()
    {
        if (_events.GetSpecificRewardTrackEvent(_events.GetMyCurrentProgress().RewardTrackEventId) is { } earlier)
        {
            _givingOldRewards = true;
            Select(earlier);
        }
    }

    public void OnPageAboutToBeChanged(string pageName)
    {
        if (pageName != EventsPage)
        {
            return;
        }

        if (!_events.IsRewardTrackUnlocked())
        {
            _screenWasLocked = true;
            ShowCard(_events.GetLockedScreenData() ?? new(), initializeScrollTexts: false);
            return;
        }

        // Nobody is told about the end of an event that they could not play.
        if (_screenWasLocked && RemainingTime < TimeSpan.Zero)
        {
            _eventEndNotified = true;
            SaveFinalPopupViewed();
        }

        _screenWasLocked = false;
        ShowTrack();
        SyncProgressData();
        if (_isViewInitilized)
        {
            _view.AutoScrollToCurrentTier();
        }
    }

    public void OnPageChange(string pageName)
    {
        if (pageName != EventsPage)
        {
            return;
        }

        if (!_events.IsRewardTrackUnlocked())
        {
            _view.StartingSoon.InitializeScrollTexts();
        }
        else if (_isViewInitilized)
        {
            _view.AutoScrollToCurrentTier();
            RefreshView();
        }
        else
        {
            InitializeRewardTrackAsync(forceRefresh: false);
            _view.AutoScrollToCurrentTier();
        }
    }

    public void InitializeRewardTrackAsync(bool forceRefresh)
    {
        if (forceRefresh || !_isViewInitilized)
        {
            _isViewInitilized = true;
            UpdateHeaderView();
            RefreshView();
        }
    }

    public void RefreshView()
    {
        DrawTrack();
        ShowTrack();
        ShowEndOfFlowIfNeeded();
    }

    public void UpdateHeaderView()
    {
        if (_shownEvent is { } shown)
        {
            var (url, savePath) = _events.BannerOf(shown);
            _view.Header.SetData(new(url, savePath, shown.Name, shown.Description, TimeText, Progress.PremiumEnabled));
        }
    }

    public void ShowVIPPopup() => _events.OfferVipPass();

    public void OnPremiumEnabled(bool enabled)
    {
        _view.Header.OnPremiumEnabled(enabled);
        RefreshView();
    }

    private void Subscribe()
    {
        RewardTrackUISignals.OnClaimRewardButtonClicked.AddListener(OnClaimRequested);
        RewardTrackUISignals.OnVipButtonClicked.AddListener(ShowVIPPopup);
        _view.Header.OnVIPButtonClicked = ShowVIPPopup;
        UINavigator.OnPageChange += OnPageChange;
        UINavigator.OnPageAboutToBeChanged += OnPageAboutToBeChanged;
        SpecialEventService.OnPremimumEnabled += OnPremiumEnabled;
        SpecialEventService.OnDataChanged += RefreshData;
        SpecialEventService.OnEndEventDoneProperly += OnMultiRewardingDone;
        _events.OnProgressUpdated += OnProgressUpdated;
    }

    private void Select(RewardTrackEvent? trackEvent)
    {
        _shownEvent = trackEvent;
        _rewardTrackTiers = trackEvent is null ? [] : [.. _events.GetEventTiersData().GetRewardTrackTierData(trackEvent.Id)];

        // The backend stays on an event until its rewards are claimed, so those are offered again whatever was stored.
        _eventEndNotified = DataRegistry.GetInt(EVENT_END_KEY) == trackEvent?.Id && !Progress.HasClaimableRewards;
        SetRemainingTime();
    }

    /// <summary>Shows or hides the header and the list together.</summary>
    public void SetActiveRewardTrackView(bool visible) => _view.SetActiveView(visible);

    public void HideStartingSoonView()
    {
        if (_view.StartingSoon.Node.Active)
        {
            _view.StartingSoon.Node.Active = false;
        }
    }

    public void RefreshViewOnPageChange() => RefreshView();

    private void ShowTrack()
    {
        SetActiveRewardTrackView(true);
        HideStartingSoonView();
    }

    private void ShowCard(StartSoonEventData card, bool initializeScrollTexts)
    {
        SetActiveRewardTrackView(false);
        _view.StartingSoon.Node.Active = true;
        _view.StartingSoon.SetData(card, initializeScrollTexts);
    }
}
