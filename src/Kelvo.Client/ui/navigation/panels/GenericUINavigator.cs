namespace com.kelvo.ui.navigation;

/// <summary>Has the navigator show the whole remaining path itself, at once.</summary>
public sealed class GenericUINavigator : UINavigationExecutor
{
    public override Task DoPanelTransition(
        string panelCode, string subpanelsCode, Action<UINavigator> onBeforeShowingIncomingPanel, string data, bool sendAnalytics)
    {
        uiNavigator.HardShow(PagesHierarchyDefinition.JoinFirstElement(panelCode, subpanelsCode), data, sendAnalytics);
        return Task.CompletedTask;
    }
}
