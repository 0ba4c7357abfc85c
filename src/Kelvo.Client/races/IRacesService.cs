namespace com.kelvo.races;

/// <summary>Owns the state of the player's current race.</summary>
public interface IRacesService
{
    /// <summary>Raised when a claim request has finished, whatever its outcome.</summary>
    Signal OnRewardsClaimed { get; set; }

    Signal OnResultsCollected { get; set; }

    /// <summary>Raised when the race is to be shown.</summary>
    Signal OnRaceStarted { get; set; }

    Signal OnRaceStartedCloudMessageReceived { get; set; }

    /// <summary>Raised when the player is on a screen where the invitation may appear.</summary>
    Signal OnReadyToShowRaceInvitation { get; set; }

    Signal OnRaceEnded { get; set; }

    /// <summary>Raised after the refresh that follows regaining focus.</summary>
    Signal<RacesPopupViewData, RacesWidgetViewData> OnRaceUpdateAvailable { get; set; }

    Task<(RacesPopupViewData? Popup, RacesWidgetViewData? Widget)> GetRaceData(bool needLatestResponse);

    RacesCMSData? GetRaceCMSData(int raceId);

    int GetRaceTarget();

    void TryMarkResultCollected();

    void EnableAndShowRacesPopup();

    void EnableRace();

    List<RacePlayerViewData>? GetMappedPlayerData(List<RaceRankingResponse> rankingResponses, RaceStatus raceStatus);

    void RewardPlayer(
        RaceDetailsResponse raceDetailsResponse, string playerId, Action? OnSuccess, Action<string>? OnError, Action? OnFailed);

    void ProcessCloudMessage(RaceCloudMessage? message);
}
