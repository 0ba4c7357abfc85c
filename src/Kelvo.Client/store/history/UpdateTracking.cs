namespace com.kelvo.store;

// The trackers are in the store's namespace, as every file of the client is in its folder's feature namespace.

/// <summary>Something that may hold news for the player.</summary>
public interface UpdateTrackingData
{
    bool HasUpdate();
}

/// <summary>Holds the latest data of one kind, and tells its listeners whether that holds news.</summary>
public sealed class UpdateTracking
{
    public UpdateTrackingData? TrackingData { get; private set; }

    public Signal<bool> OnUpdate { get; } = new();

    public bool HasUpdate() => TrackingData?.HasUpdate() == true;

    public void UpdateData(UpdateTrackingData data)
    {
        TrackingData = data;
        OnUpdate.Dispatch(HasUpdate());
    }
}
