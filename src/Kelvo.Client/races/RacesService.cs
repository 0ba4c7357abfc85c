using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.social;
using Newtonsoft.Json;

namespace com.kelvo.races;

/// <summary>Follows the player's race as the backend reports it; it never moves the race on by itself.</summary>
public sealed partial class RacesService : RacesSignals, IRacesService
{
    private readonly RaceAPI _raceAPI;
    private readonly RacesPopupViewData _racesPopupViewData;
    private readonly RacesWidgetViewData _racesWidgetViewData;
    private readonly RacesRewardService _racesRewardService;
    private RaceDataList? _raceData;
    private RaceDetailsResponse? _raceDetailsResponse;
    private int _raceId;
    private RaceStatus _raceStatus;

    // The portrait paths that the service builds come from static members of the asset path builder, so the service keeps no
    // instance of it. The service is no component, which the engine would tell of focus itself: the app's focus reaches it
    // through the core's focus relay, ApplicationCallbacks.
    public RacesService()
    {
        (_raceAPI, _racesPopupViewData, _racesWidgetViewData) = (new(), new(), new());
        _racesRewardService = new RacesRewardService(this);
        _raceData = LoadRaces();
        ApplicationCallbacks.Instance.OnFocusChanged.AddListener(OnFocusChanged);
        _allowedPagesNames.AddRange(ReadAllowedPages());
    }

    private static string PlayerId => GlobalPlayer.Instance.PlayerId;

    public async Task<(RacesPopupViewData? Popup, RacesWidgetViewData? Widget)> GetRaceData(bool needLatestResponse)
    {
        if (needLatestResponse)
        {
            _raceDetailsResponse = await GetRaceDetails();
            if (!FillViewData(_raceDetailsResponse))
            {
                return (_racesPopupViewData, _racesWidgetViewData);
            }
        }

        SetRaceFirstReward();
        CheckIfEngagementEventIsTriggeredForCurrentRace();
        return (_racesPopupViewData, _racesWidgetViewData);
    }

    public async Task<RaceDetailsResponse?> GetRaceDetails()
    {
        var race = await _raceAPI.GetRaceDetailsAsync();
        if (race is not null)
        {
            (_raceId, _raceStatus) = (race.RaceId, race.GetStatus());
        }

        return race;
    }

    public RacesCMSData? GetRaceCMSData(int raceId) => (_raceData ??= LoadRaces())?.TryGet(raceId, out var race) == true ? race : null;

    public int GetRaceTarget() =>
        GetRaceCMSData(_raceId) is { } race && GameData.instance.jsonData.gameTaskData.TryGet(race.TaskId, out var task) ? task.Amount : 0;

    public void EnableRace() => OnRaceStarted.Dispatch();

    public void EnableAndShowRacesPopup()
    {
        EnableRace();
        OpenRacePopup().Forget();
    }

    public void TryMarkResultCollected() => MarkResultAsCollectedIfDue().Forget();

    public void RewardPlayer(
        RaceDetailsResponse raceDetailsResponse, string playerId, Action? OnSuccess, Action<string>? OnError, Action? OnFailed) =>
        _racesRewardService.RewardPlayer(raceDetailsResponse, playerId, OnSuccess, OnError, OnFailed);

    public void ProcessCloudMessage(RaceCloudMessage? message)
    {
        RacesLog.Info("Received cloud message.");
        switch (message)
        {
            case RaceStarted started:
                ReceivedRaceStartedCloudMessage(started.raceGroupId).Forget();
                break;
            case RaceEnded ended:
                ReceivedRaceEndedCloudMessage(ended.raceGroupId).Forget();
                break;
            default:
                RacesLog.Error($"Unable to process cloud message for races. Message: {message}");
                break;
        }
    }

    /// <summary>
    /// A table that cannot be read leaves the races without definitions, as a missing one does, rather than failing the
    /// service's creation and with it the start of the game; the next lookup tries again.
    /// </summary>
    private static RaceDataList? LoadRaces()
    {
        if (JSONDataManager.GetJSONFile("races.json") is not { } text)
        {
            return null;
        }

        try
        {
            return GameData.instance.jsonData.RaceDataList = RaceDataList.ParseJSON(text);
        }
        catch (JsonException error)
        {
            RacesLog.Error($"races.json cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>The group id only names the race in the log: what the race is comes from a new fetch.</summary>
    public async Task ReceivedRaceEndedCloudMessage(string? groupId)
    {
        RacesLog.Info($"Race ended: {groupId}");
        await GetRaceData(needLatestResponse: true);
        OnRaceEnded.Dispatch();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        // A service is never told that it is done with: after a return to sign-in a successor follows the race, and this one,
        // which the focus signal would otherwise keep alive and answering, lets go at the first focus change it sees.
        if (ServiceLocator.Get<IRacesService>() != this)
        {
            ApplicationCallbacks.Instance.OnFocusChanged.RemoveListener(OnFocusChanged);
        }
        else if (hasFocus)
        {
            RefreshOnFocus().Forget();
        }
    }

    private async Task RefreshOnFocus()
    {
        await GetRaceData(needLatestResponse: true);
        OnRaceUpdateAvailable.Dispatch(_racesPopupViewData, _racesWidgetViewData);
        CheckIfEngagementEventIsTriggeredForCurrentRace();
        _racesPopupViewData.OnDataUpdate?.Invoke();
    }

    public async Task OpenRacePopup()
    {
        var popups = ServiceLocator.Require<IPopupsService>();
        await GetRaceData(needLatestResponse: true);

        // Without a race the popup has nothing to show and hides itself as it opens: the player would see only its dark
        // background flash.
        if (_racesPopupViewData.IsPartOfARace)
        {
            popups.Show(_racesPopupViewData);
        }
    }

    /// <summary>The results count as collected once the race has ended and no prize is waiting.</summary>
    private async Task MarkResultAsCollectedIfDue()
    {
        _raceDetailsResponse ??= await GetRaceDetails();
        if (_raceDetailsResponse is not { IsRaceInProgress: false } race
            || (race.HasRewardToClaim(PlayerId) && !race.IsRewardClaimed(PlayerId)))
        {
            return;
        }

        await MarkResultAsCollected();
    }

    /// <summary>Tells the server the results are collected; the stored reply keeps its flag until the next fetch.</summary>
    public async Task MarkResultAsCollected()
    {
        // Without a reply there is no group to name, and a request for none would only fail at the server.
        if (_raceDetailsResponse is null)
        {
            return;
        }

        if (await _raceAPI.MarkResultCollected(_raceDetailsResponse.GroupId))
        {
            OnResultsCollected.Dispatch();
        }
        else
        {
            RacesLog.Error("Unable to mark result collected.");
        }
    }
}
