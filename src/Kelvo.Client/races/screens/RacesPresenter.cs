using com.kelvo.popups;
using com.kelvo.social;
using static com.kelvo.analytics.AnalyticsSignals.Races;

namespace com.kelvo.races;

/// <summary>Keeps the race widget in step with the service, and answers the race popup's buttons.</summary>
public sealed class RacesPresenter : IDisposable
{
    private const int CLAIM_TO_RESULT_DELAY = 200;

    private readonly IRacesService _racesService;
    private readonly IPopupsService _popupsService;
    private RacesPopupViewData _racesPopupViewData;
    private RacesWidgetViewData _racesWidgetViewData;
    private readonly RaceWidgetView _raceWidgetView;
    private bool _isOpening;

    public RacesPresenter(
        RacesPopupViewData popup, RacesWidgetViewData widget, RaceWidgetView widgetView, IRacesService service, IPopupsService popups)
    {
        (_racesPopupViewData, _racesWidgetViewData) = (popup, widget);
        (_raceWidgetView, _racesService, _popupsService) = (widgetView, service, popups);
        SetPresenterData(popup, widget);
        RegisterEvents();
    }

    public void RegisterEvents()
    {
        _racesService.OnResultsCollected.AddListener(_raceWidgetView.Hide);
        _racesService.OnRewardsClaimed.AddListener(OnRewardsClaimed);
        _racesService.OnRaceStarted.AddListener(RefreshWidget);
        _racesService.OnRaceEnded.AddListener(OnRaceEnded);
        _racesService.OnRaceUpdateAvailable.AddListener(OnRaceUpdateAvailable);
        _raceWidgetView.OnWidgetClicked.AddListener(OnWidgetClicked);
    }

    /// <summary>The buttons are attached here, because a deep link opens the popup without the presenter.</summary>
    /// <remarks>
    /// The service refills this one record in place, so attaching at each new record serves every later opening as attaching
    /// at each opening would. The info tooltip's dismissal is left unset, as its answer here would do nothing.
    /// </remarks>
    public void SetPresenterData(RacesPopupViewData popup, RacesWidgetViewData widget)
    {
        (_racesPopupViewData, _racesWidgetViewData) = (popup, widget);
        popup.OnCancel = OnClose;
        popup.OnInfoButtonPressed = OnInfo;
        popup.OnBackToHomePressed = OnBackToHome;
        popup.OnClaimRewardPressed = OnClaim;
        popup.OnGoPlayPressed = ReportClosed;
        RefreshWidget();
    }

    public void OnRaceUpdateAvailable(RacesPopupViewData popup, RacesWidgetViewData widget) => SetPresenterData(popup, widget);

    public void RefreshWidget() => _raceWidgetView.SetData(_racesWidgetViewData);

    public void OpenRacePopup()
    {
        RefreshWidget();
        if (_racesPopupViewData.RaceDetailsResponse is not { } race)
        {
            RacesLog.Error("RacesViewData or race details data is null");
            return;
        }

        _popupsService.Show(_racesPopupViewData);
        RacePopupViewed.Dispatch(new(race.RaceId, race.GroupId, race));
    }

    public void Dispose() => DeregisterEvents();

    /// <summary>Lets go of the service, the widget and the popup record's buttons.</summary>
    public void DeregisterEvents()
    {
        _racesService.OnResultsCollected.RemoveListener(_raceWidgetView.Hide);
        _racesService.OnRewardsClaimed.RemoveListener(OnRewardsClaimed);
        _racesService.OnRaceStarted.RemoveListener(RefreshWidget);
        _racesService.OnRaceEnded.RemoveListener(OnRaceEnded);
        _racesService.OnRaceUpdateAvailable.RemoveListener(OnRaceUpdateAvailable);
        _raceWidgetView.OnWidgetClicked.RemoveListener(OnWidgetClicked);
        var popup = _racesPopupViewData;
        popup.OnCancel = popup.OnInfoButtonPressed = popup.OnBackToHomePressed = popup.OnGoPlayPressed = null;
        popup.OnClaimRewardPressed = null;
    }

    private void OnWidgetClicked()
    {
        // A second tap while the first one's fetch runs would open the popup twice, one over the other.
        if (!_isOpening)
        {
            OpenFromWidget().Forget();
        }
    }

    private async Task OpenFromWidget()
    {
        _isOpening = true;
        try
        {
            TakeRecords(await _racesService.GetRaceData(needLatestResponse: false));
            if (_racesPopupViewData.RaceDetailsResponse is { } race)
            {
                RaceWidgetTapped.Dispatch(new(race.RaceId, race.GroupId));
            }

            await GetLatestDataAndOpenRacePopup();
        }
        finally
        {
            _isOpening = false;
        }
    }

    public async Task GetLatestDataAndOpenRacePopup()
    {
        TakeRecords(await _racesService.GetRaceData(needLatestResponse: true));
        OpenRacePopup();
    }

    private void TakeRecords((RacesPopupViewData? Popup, RacesWidgetViewData? Widget) records)
    {
        if (records is ({ } popup, { } widget))
        {
            (_racesPopupViewData, _racesWidgetViewData) = (popup, widget);
        }
    }

    private void OnInfo()
    {
        if (_racesPopupViewData is { RaceDetailsResponse: { } race, PlayerTooltipRankData: { } tooltip })
        {
            RaceInfoButtonTapped.Dispatch(new(race.RaceId, race.GroupId));
            _popupsService.Show(tooltip);
        }
    }

    private void OnClose()
    {
        ReportClosed();
        _racesService.TryMarkResultCollected();
    }

    private void OnBackToHome()
    {
        _raceWidgetView.Hide();
        OnClose();
    }

    private void OnClaim(int rank) => Claim(rank).Forget();

    private async Task Claim(int rank)
    {
        if (_racesPopupViewData.RaceDetailsResponse is { } shown)
        {
            RaceClaimPrizeButtonTapped.Dispatch(new(shown.RaceId, shown.GroupId, rank));
        }

        _raceWidgetView.Hide();
        TakeRecords(await _racesService.GetRaceData(needLatestResponse: false));
        if (_racesPopupViewData.RaceDetailsResponse is { } race)
        {
            _racesService.RewardPlayer(race, GlobalPlayer.Instance.PlayerId, OnSuccess: null, OnError: _ => { }, OnFailed: null);
        }
    }

    // The reply's race id is its definition's: the service fills a record with a reply only when it finds the definition by
    // that id, so the events name the race as the definition does.
    private void ReportClosed()
    {
        if (_racesPopupViewData.RaceDetailsResponse is { } race)
        {
            RacePopupClosed.Dispatch(new(race.RaceId, race.GroupId));
        }
    }

    private void OnRewardsClaimed() => CollectAfterClaim().Forget();

    private async Task CollectAfterClaim()
    {
        await Clock.Delay(CLAIM_TO_RESULT_DELAY);
        await _racesService.GetRaceData(needLatestResponse: true);

        // A claim that did not go through leaves the prize waiting: the widget comes back to offer it again.
        if (_racesWidgetViewData.CanShowClaimButton)
        {
            RefreshWidget();
        }

        _racesService.TryMarkResultCollected();
    }

    private void OnRaceEnded()
    {
        _racesPopupViewData.OnDataUpdate?.Invoke();
        RefreshWidget();
    }
}
