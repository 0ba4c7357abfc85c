/*
 * Answers race queries at once with empty results and leaves the commands without effect, so
 * callers take their no-race path: RaceInstaller, given two null records, hides its widget and
 * makes no presenter.
 */
namespace com.kelvo.races;

/// <summary>Knows of no race while races are switched off, and never raises a signal.</summary>
public sealed class RacesServiceDummy : RacesSignals, IRacesService
{
    public Task<(RacesPopupViewData? Popup, RacesWidgetViewData? Widget)> GetRaceData(bool needLatestResponse) =>
        Task.FromResult<(RacesPopupViewData?, RacesWidgetViewData?)>((null, null));

    public Task<RaceDetailsResponse?> GetRaceDetails() => Task.FromResult<RaceDetailsResponse?>(null);

    public RacesCMSData? GetRaceCMSData(int raceId) => null;

    /// <summary>
    /// A target of 1 stays positive, so a share of progress taken against it never divides by zero.
    /// </summary>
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

    /// <summary>
    /// None of the three callbacks is invoked, so a caller must not wait for one.
    /// </summary>
    public void RewardPlayer(
        RaceDetailsResponse raceDetailsResponse, string playerId, Action? OnSuccess, Action<string>? OnError, Action? OnFailed)
    {
    }

    public void ProcessCloudMessage(RaceCloudMessage? message)
    {
    }

    public void ReceivedRaceStartedCloudMessage(string? groupId)
    {
    }

    public void ReceivedRaceEndedCloudMessage(string? groupId)
    {
    }
}
