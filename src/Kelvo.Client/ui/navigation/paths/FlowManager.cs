namespace com.kelvo.ui.navigation;

/// <summary>Shows the first page, and then every page that somebody goes to.</summary>
/// <remarks>The game scene is built in code, so the state manager and the base navigator come in through the constructor rather
/// than as references set in a scene file.</remarks>
public sealed class FlowManager(StateManager stateManager, UINavigator uiNavigator) : Component
{
    private const float FirstPageDelay = 1;

    public void OpenUI(PagesNames page, string data, bool sendAnalytics)
    {
        var path = PagesHierarchyDefinition.GetFullPath(page.ToString());
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Navigation, $"Received OpenUI signal for code \"{path}\" with data \"{data}\".");
        uiNavigator.Show(path, data, sendAnalytics).Forget();
    }

    protected override void OnEnabled()
    {
        NavigationUtils.OnGoTo -= OpenUI;
        NavigationUtils.OnGoTo += OpenUI;
    }

    protected override void OnDisabled() => NavigationUtils.OnGoTo -= OpenUI;

    protected override void OnStart() => this.WaitForSeconds(FirstPageDelay, ShowFirstPage);

    // A scene whose page tree has no pages has no first page to show, rather than a missing one to fail on.
    private void ShowFirstPage()
    {
        if (stateManager.CurrentState is { } state)
        {
            KelvoLogger.Log(
                KelvoLoggerFeatureTypes.Navigation, $"Starting UI flow at \"{state.Name}\" (full path: {state.GetFullPath()}).");
            uiNavigator.Show(state.GetFullPath(), "", sendAnalytics: true).Forget();
        }
    }
}
