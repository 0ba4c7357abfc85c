namespace com.kelvo.races;

/// <summary>The race signals, which the service and its switched-off stand-in both create when they are made.</summary>
public abstract class RacesSignals
{
    public Signal OnRewardsClaimed { get; set; } = new();

    public Signal OnResultsCollected { get; set; } = new();

    public Signal OnRaceStarted { get; set; } = new();

    public Signal OnRaceStartedCloudMessageReceived { get; set; } = new();

    public Signal OnReadyToShowRaceInvitation { get; set; } = new();

    public Signal OnRaceEnded { get; set; } = new();

    public Signal<RacesPopupViewData, RacesWidgetViewData> OnRaceUpdateAvailable { get; set; } = new();
}
