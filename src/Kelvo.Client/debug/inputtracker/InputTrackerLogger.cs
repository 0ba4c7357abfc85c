namespace com.kelvo.debug;

/// <summary>Writes the input tracker's hits to the log.</summary>
/// <remarks>It lives in the debug tools' namespace, as every type in its folder does.</remarks>
public sealed class InputTrackerLogger : Component
{
    protected override void OnEnabled()
    {
        if (KelvoLogger.CanLog(KelvoLoggerFeatureTypes.Input))
        {
            InputTracker.Instance.OnInputEvent += HandleOnInputEvent;
        }
    }

    // A logger that is disabled before any tracker was made never listened to one, so it makes none to leave.
    protected override void OnDisabled()
    {
        if (InputTracker.HasInstance)
        {
            InputTracker.Instance.OnInputEvent -= HandleOnInputEvent;
        }
    }

    // Each logger listens with a handler of its own, so that one which never listened (the Input feature was off when it was
    // enabled) takes nothing away from another when it is disabled.
    public void HandleOnInputEvent(List<GraphicHit> raycastResults) => LogResults(raycastResults);

    private static void LogResults(List<GraphicHit> hits)
    {
        InputTracker.Trace("Hit results start");
        // Every hit is logged: the tracker sends only hits of the visuals that it has just found under the point, so there is
        // no hit without a visual to pass over.
        foreach (var hit in hits)
        {
            InputTracker.Trace($"Hit {hit.Node.Name} at [{hit.ScreenPosition.X} , {hit.ScreenPosition.Y}]");
            InputTracker.Trace($"Hit {hit.Node.Name} has depth {hit.Depth} and its canvas is {hit.Canvas.Name} "
                + $"with sorting layer {hit.Sorting.Layer} , sorting order {hit.Sorting.Order}");
        }

        InputTracker.Trace("Hit results end");
    }
}
