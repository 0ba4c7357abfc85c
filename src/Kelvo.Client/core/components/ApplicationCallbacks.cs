namespace com.kelvo.core;

/// <summary>Passes the application's focus changes on to objects that are not components.</summary>
public sealed class ApplicationCallbacks : GenericSingletonSafe<ApplicationCallbacks>
{
    /// <summary>Raised with true when focus is gained.</summary>
    public new Signal<bool> OnFocusChanged { get; } = new();

    // Named as its users know it, so it hides the per-component focus hook, which this class does not use. The application
    // is heard only while the component is enabled, as the engine's own focus hook reaches only running components.
    protected override void OnEnabled() => App.FocusChanged += OnFocusChanged.Dispatch;

    protected override void OnDisabled() => App.FocusChanged -= OnFocusChanged.Dispatch;
}
