namespace com.kelvo.store;

/// <summary>The trackers behind the badges, by the type of their data.</summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public sealed class UpdateTrackingService
{
    private readonly Dictionary<Type, UpdateTracking> _allUpdateTrackersDict = new() { [typeof(StoreUpdateData)] = new() };

    public void SetTrackingServiceData(UpdateTrackingData data) => GetTracking(data.GetType())?.UpdateData(data);

    public UpdateTracking? GetTracking(Type type)
    {
        if (!_allUpdateTrackersDict.TryGetValue(type, out var tracker))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Update_Tracker, $"UpdateTrackerManager: No tracker found for type {type.Name}");
        }

        return tracker;
    }
}
