namespace com.kelvo.ui.navigation;

/// <summary>Carries out the change between two children of the navigator on its node.</summary>
/// <remarks>
/// Scenes are built in code, with no editor to reset or check a component, so only creation and activation look the navigator up.
/// </remarks>
public abstract class UINavigationExecutor : Component
{
    private UINavigator? _uiNavigator;

    // Looked up on first use as the hooks would look it up; an executor on a node without a navigator is a fault in the making
    // of the scene, and it stops at once there rather than move panels of no navigator.
    protected UINavigator uiNavigator =>
        CacheUINavigatorIfNecessary() ?? throw new InvalidOperationException($"'{Node.Path}' carries no navigator.");

    public void SetUiNavigator(UINavigator navigator) => _uiNavigator = navigator;

    public abstract Task DoPanelTransition(
        string panelCode, string subpanelsCode, Action<UINavigator> onBeforeShowingIncomingPanel, string data, bool sendAnalytics);

    /// <summary>The navigator served, taken from this node when none has been set.</summary>
    protected UINavigator? CacheUINavigatorIfNecessary() => _uiNavigator ??= Node.Get<UINavigator>();

    protected override void OnCreated() => CacheUINavigatorIfNecessary();

    protected override void OnEnabled() => CacheUINavigatorIfNecessary();
}
