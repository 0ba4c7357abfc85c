namespace com.kelvo.races;

/// <summary>Knows of no race while races are switched off.</summary>
public sealed class RacesServiceDummy : IRacesService
{
    public Signal OnRewardsClaimed { get; set; } = new();

    public Signal OnResultsCollected { get; set; } = new();

    public Signal OnRaceStarted { get; set; } = new();

    public Signal OnRaceStartedCloudMessageReceived { get; set; } = new();

    public Signal OnReadyToShowRaceInvitation { get; set; } = new();

    public Signal OnRaceEnded { get; set; } = new();

    public Signal<RacesPopupViewData, RacesWidgetViewData> OnRaceUpdateAvailable { get; set; } = new();

    public Task<(RacesPopupViewData? Popup, RacesWidgetViewData? Widget)> GetRaceData(bool needLatestResponse) =>
        Task.FromResult<(RacesPopupViewData?, RacesWidgetViewData?)>((null, null));

    public Task<RaceDetailsResponse?> GetRaceDetails() => Task.FromResult<RaceDetailsResponse?>(null);

    public RacesCMSData? GetRaceCMSData(int raceId) => null;

    public int GetRaceTarget() => 1;

    public List<RacePlayerViewData>? GetMappedPlayerData(List<RaceRankingResponse> rankingResponses, RaceStatus raceStatus) => null;

    public void TryMarkResultCollected()
    {
    }

    public void EnableAndShowRacesPopup()
    {
    }

    public void EnableRace()
    {
    }

    public void RewardPlayer(
        RaceDetailsResponse raceDetailsResponse, string playerId, Action? OnSuccess, Action<string>? OnError, Action? OnFailed)
    {
    }

    public void ProcessCloudMessage(RaceCloudMessage? message)
    {
    }

    public void ReceivedRaceStartedCloudMessage(string groupId)
    {
    }

    public void ReceivedRaceEndedCloudMessage(string groupId)
    {
    }
}
