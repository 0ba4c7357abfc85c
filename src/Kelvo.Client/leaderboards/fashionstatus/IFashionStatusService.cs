namespace com.kelvo.leaderboards;

/// <summary>Builds and keeps the data of the fashion status panel at the top of the home feed.</summary>
public interface IFashionStatusService
{
    /// <summary>Raised with a tracker's type and new progress after it was replaced in the cache.</summary>
    Signal<FashionStatusTrackerTypes, float> OnTrackerProgressUpdated { get; }

    /// <summary>Null until the first fetch.</summary>
    FashionStatusPanelData? CachedPanelData { get; }

    Task CheckUpdatePanelData(bool forceUpdate);

    bool IsFeatureEnabled();

    void SetCachedTrackerProgress(FashionStatusTrackerTypes type, float newProgress);
}
