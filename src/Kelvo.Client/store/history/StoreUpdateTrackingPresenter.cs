using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>Lights the store tab's badge while the store has news.</summary>
/// <remarks>
/// It is in the store's namespace, as every file of the client is in its folder's feature namespace. The badge comes with the
/// component when it is made, so the captured parameter serves as its field.
/// </remarks>
public sealed class StoreUpdateTrackingPresenter(IPipView pipView) : Component
{
    private UpdateTrackingService? _updateTrackingService;
    private UpdateTracking? _updateTracker;

    protected override void OnCreated()
    {
        _updateTrackingService = ServiceLocator.Get<UpdateTrackingService>();
        _updateTracker = _updateTrackingService?.GetTracking(typeof(StoreUpdateData));
    }

    protected override void OnEnabled()
    {
        if (_updateTracker is { } tracker)
        {
            tracker.OnUpdate.AddListener(Apply);
            Apply(tracker.HasUpdate());
        }
    }

    protected override void OnDisabled() => _updateTracker?.OnUpdate.RemoveListener(Apply);

    private void Apply(bool hasUpdate)
    {
        pipView.Hide();
        if (hasUpdate)
        {
            pipView.Show();
        }
    }
}
