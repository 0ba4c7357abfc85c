namespace com.kelvo.races;

/// <summary>Owns the state of the player's current race.</summary>
public interface IRacesService
{
    /// <summary>Raised when a claim request has finished, whatever its outcome.</summary>
    Signal OnRewardsClaimed { get; }

    Signal OnResultsCollected { get; }

    /// <summary>Raised when the race is to be shown.</summary>
    Signal OnRaceStarted { get; }

    Signal OnRaceStartedCloudMessageReceived { get; }

    /// <summary>Raised when the player is on a screen where the invitation may appear.</summary>
    Signal OnReadyToShowRaceInvitation { get; }

    Signal OnRaceEnded { get; }

    /// <summary>Raised after the refresh that follows regaining focus.</summary>
    Signal<RacesPopupViewData, RacesWidgetViewData> OnRaceUpdateAvailable { get; }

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
