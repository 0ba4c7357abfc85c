namespace com.kelvo.ui.navigation;

/// <summary>The model behind every loading bar: the steps of the current wait, and which of them has been reached.</summary>
public sealed class LoadingProgressService
{
    // Events rather than callback fields: each bar's presenter adds and later removes only its own handlers, and only the
    // service raises them.
    public event Action? OnLoadReset;

    /// <summary>The step, its fill, whether to animate, and whether to finish the previous animation first.</summary>
    public event Action<LocalizedText, float, bool, bool>? OnLoadProgressed;

    public event Action<LocalizedText, bool, bool>? OnLoadProgressedFinal;

    /// <summary>The registered service; whoever asks first creates it.</summary>
    public static LoadingProgressService Shared
    {
        get
        {
            var service = ServiceLocator.Get<LoadingProgressService>() ?? new();
            ServiceLocator.Register(service);
            return service;
        }
    }

    /// <summary>The steps of the current wait, in order; a loading screen may assign them as <see cref="StartLoad"/> does.</summary>
    public LocalizedText[]? _processTypes;

    public void StartLoad(LocalizedText[] processTypes) => _processTypes = processTypes;

    public void Progress(LocalizedText processType, bool shouldAnimate, bool shouldCompletePrevStep) =>
        Progress(processType, shouldAnimate, GetProgressPercentage(processType), shouldCompletePrevStep);

    /// <summary>Reports a step with a fill of its own; one outside 0 to 1 reports nothing.</summary>
    public void Progress(LocalizedText processType, bool shouldAnimate, float percentage, bool shouldCompletePrevStep)
    {
        if (percentage is >= 0 and < 1)
        {
            OnLoadProgressed?.Invoke(processType, percentage, shouldAnimate, shouldCompletePrevStep);
        }
        else if (percentage == 1)
        {
            ProgressToFinalProcess(processType, shouldAnimate, shouldCompletePrevStep);
        }
    }

    /// <summary>The fill once a step is reached, or -1 for a step that is not in the list.</summary>
    public float GetProgressPercentage(LocalizedText processType)
    {
        if (_processTypes is not { Length: > 0 } steps)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Startup, "No process types defined; unable to progress");
            return 0;
        }

        var position = Array.IndexOf(steps, processType);
        if (position < 0)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Startup, $"Invalid process name: {processType}; unable to progress");
            return -1;
        }

        return (position + 1f) / steps.Length;
    }

    public void ProgressToFinalProcess(LocalizedText processType, bool shouldAnimate, bool shouldCompletePrevStep) =>
        OnLoadProgressedFinal?.Invoke(processType, shouldAnimate, shouldCompletePrevStep);

    public void ResetProgress() => OnLoadReset?.Invoke();
}
