namespace com.kelvo.leaderboards;

/// <summary>Gives an empty, disabled panel while fashion status is switched off.</summary>
public sealed class DummyFashionStatusService : IFashionStatusService
{
    public Signal<FashionStatusTrackerTypes, float> OnTrackerProgressUpdated { get; } = new();

    public FashionStatusPanelData CachedPanelData => FashionStatusPanelData.Empty;

    public Task CheckUpdatePanelData(bool forceUpdate) => Task.CompletedTask;

    public bool IsFeatureEnabled() => false;

    public void SetCachedTrackerProgress(FashionStatusTrackerTypes type, float newProgress)
    {
    }
}
