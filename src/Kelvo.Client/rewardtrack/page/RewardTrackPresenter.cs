using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewardtrack;

/// <summary>Drives the events page: the track of the shown event, or the card that stands in for it.</summary>
public sealed partial class RewardTrackPresenter
{
    private const string EventsPage = nameof(PagesNames.Events);

    // Start-up registers the service before the game scene is made, so the page always finds one and its unclaimed count
    // never needs a stand-in.
    private readonly ISpecialEventService _specialEventManagerService = ServiceLocator.Require<ISpecialEventService>();
    private readonly IPopupsService _popupsService = ServiceLocator.Require<IPopupsService>();
    private readonly RewardTrackCMSParser _cmsParser = new(BinaryData.instance);
    private readonly TickUpdater _ticks = TickUpdater.Instance;
    private readonly RewardTrackView _rewardTrackView;
    private readonly RewardTrackHeaderView _rewardTrackHeaderView;
    private readonly StartingSoonEventView _startingSoonEventView;
    private RewardTrackEvent? _rewardTrackEvent;
    private RewardTrackEvent? _nextRewardTrack;
    private RewardTrackTiersData _rewardTrackTierData = new();
    private List<RewardTrackTier> _rewardTrackTiers = [];
    private bool _isViewInitilized;
    private bool _screenWasLocked;

    public RewardTrackPresenter(RewardTrackView rewardTrackView)
    {
        (_rewardTrackView, _rewardTrackHeaderView, _startingSoonEventView) =
            (rewardTrackView, rewardTrackView.rewardTrackHeaderView, rewardTrackView.startingSoonEventView);
        Subscribe();
        SetupRewardTrackEventDetails();

        var played = _specialEventManagerService.GetMyCurrentProgress().RewardTrackEventId;
        if (played > 0 && _rewardTrackEvent is not null && played != _rewardTrackEvent.Id && GetUnclaimedRewardCount() > 0)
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
    // Read from the service at each use rather than kept in a field: once started, the service replaces its record only by a
    // fetch, which raises the progress-updated action that a kept copy would be reset on, so a copy would only ever equal it.
    private RewardTrackProgressResponse Progress =>
        _specialEventManagerService.GetMyCurrentProgress() is var held && held.RewardTrackEventId == _rewardTrackEvent?.Id ? held : new();

    // Others choose the service's current event too, so its remaining time may not be that of the shown one.
    private TimeSpan RemainingTime => _rewardTrackEvent?.AvailableTo - Clock.UtcNow ?? TimeSpan.MaxValue;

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
        _specialEventManagerService.OnProgressUpdated -= OnProgressUpdated;
        _ticks.onTick -= OnTimerUpdate;
    }

    public int GetUnclaimedRewardCount() => _specialEventManagerService.GetUnclaimedRewardsCount();

    public void SetupRewardTrackEventDetails()
    {
        _specialEventManagerService.SetRewardTrackEvents();
        // Once the live event is shown, no earlier event's rewards are on offer any more: its end then leads on to the next
        // event, not back to the live one as the end of an earlier event does.
        (_nextRewardTrack, _givingOldRewards) = (_specialEventManagerService.GetNextRewardTrackEvent(), false);
        Select(_specialEventManagerService.GetCurrentRewardTrackEvent());
    }

    /// <summary>Turns to the earlier event whose rewards the player still has to claim.</summary>
    public void SetupEventDetailsBasedOnProgressId()
    {
        var played = _specialEventManagerService.GetMyCurrentProgress().RewardTrackEventId;
        // An id that no event holds leaves the live event shown, and so no earlier event's rewards on offer: its end then leads
        // on to the next event, as the live event's own end does.
        if (_specialEventManagerService.GetSpecificRewardTrackEvent(played) is { } earlier)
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

        if (!_specialEventManagerService.IsRewardTrackUnlocked())
        {
            _screenWasLocked = true;
            ShowCard(_specialEventManagerService.GetLockedScreenData() ?? new(), initializeScrollTexts: false);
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
            _rewardTrackView.AutoScrollToCurrentTier();
        }
    }

    public void OnPageChange(string pageName)
    {
        if (pageName != EventsPage)
        {
            return;
        }

        if (!_specialEventManagerService.IsRewardTrackUnlocked())
        {
            _startingSoonEventView.InitializeScrollTexts();
        }
        else if (_isViewInitilized)
        {
            _rewardTrackView.AutoScrollToCurrentTier();
            RefreshView();
        }
        else
        {
            InitializeRewardTrackAsync(forceRefresh: false);
            _rewardTrackView.AutoScrollToCurrentTier();
        }
    }

    public void InitializeRewardTrackAsync(bool forceRefresh)
    {
        if (forceRefresh || !_isViewInitilized)
        {
            DrawTrack();
            UpdateHeaderView();
            ShowTrack();
            ShowEndOfFlowIfNeeded();
            _isViewInitilized = true;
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
        // Without an event there is no banner, name or end to write.
        if (_rewardTrackEvent is { } shown)
        {
            var (url, savePath) = _specialEventManagerService.BannerOf(shown);
            // The badge is read from the shown event's progress rather than from the service's IsPremiumEnabled, which answers
            // for whatever progress it holds: a pass bought for another event is not one for this.
            _rewardTrackHeaderView.SetData(new(url, savePath, shown.Name, shown.Description, TimeText, Progress.PremiumEnabled));
        }
    }

    public void ShowVIPPopup() => _specialEventManagerService.OfferVipPass();

    public void OnPremiumEnabled(bool enabled)
    {
        _rewardTrackHeaderView.OnPremiumEnabled(enabled);
        RefreshView();
    }

    private void Subscribe()
    {
        RewardTrackUISignals.OnClaimRewardButtonClicked.AddListener(OnClaimRequested);
        RewardTrackUISignals.OnVipButtonClicked.AddListener(ShowVIPPopup);
        _rewardTrackHeaderView.OnVIPButtonClicked = ShowVIPPopup;
        UINavigator.OnPageChange += OnPageChange;
        UINavigator.OnPageAboutToBeChanged += OnPageAboutToBeChanged;
        SpecialEventService.OnPremimumEnabled += OnPremiumEnabled;
        SpecialEventService.OnDataChanged += RefreshData;
        SpecialEventService.OnEndEventDoneProperly += OnMultiRewardingDone;
        _specialEventManagerService.OnProgressUpdated += OnProgressUpdated;
    }

    private void Select(RewardTrackEvent? trackEvent)
    {
        (_rewardTrackEvent, _rewardTrackTierData) = (trackEvent, _specialEventManagerService.GetEventTiersData());
        _rewardTrackTiers = trackEvent is null ? [] : [.. _rewardTrackTierData.GetRewardTrackTierData(trackEvent.Id)];

        // The backend stays on an event until its rewards are claimed, so those are offered again whatever was stored.
        _eventEndNotified = DataRegistry.GetInt(EVENT_END_KEY) == trackEvent?.Id && !Progress.HasClaimableRewards;
        SetRemainingTime();
    }

    /// <summary>Shows or hides the header and the list together.</summary>
    public void SetActiveRewardTrackView(bool visible) => _rewardTrackView.SetActiveView(visible);

    public void HideStartingSoonView()
    {
        if (_startingSoonEventView.Node.Active)
        {
            _startingSoonEventView.Node.Active = false;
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
        _startingSoonEventView.Node.Active = true;
        _startingSoonEventView.SetData(card, initializeScrollTexts);
    }
}
