namespace com.kelvo.ui.navigation;

/// <summary>Carries out the change between two children of the navigator on its node.</summary>
public abstract class UINavigationExecutor : Component
{
    protected UINavigator uiNavigator =>
        field ??= Node.Get<UINavigator>() ?? throw new InvalidOperationException($"'{Node.Path}' carries no navigator.");

    public abstract Task DoPanelTransition(
        string panelCode, string subpanelsCode, Action<UINavigator> onBeforeShowingIncomingPanel, string data, bool sendAnalytics);
}
