namespace com.kelvo.core;

/// <summary>Passes the application's focus changes on to objects that are not components.</summary>
public sealed class ApplicationCallbacks : GenericSingletonSafe<ApplicationCallbacks>
{
    /// <summary>Raised with true when focus is gained.</summary>
    public new Signal<bool> OnFocusChanged { get; } = new();

    protected override void OnEnabled() => App.FocusChanged += OnFocusChanged.Dispatch;

    protected override void OnDisabled() => App.FocusChanged -= OnFocusChanged.Dispatch;
}
