using com.kelvo.ui.components;

namespace com.kelvo.ui.navigation;

/// <summary>Slides between pages that a tab bar chooses and follows.</summary>
public sealed class TabbedPageUINavigator : PageUINavigator
{
    /// <summary>Given where the scene is built in code, as the slide's settings are.</summary>
    public TabBar? tabBar { get; init; }

    /// <summary>False for tabs inside a page, which the top bar must not take for the main menu's.</summary>
    public bool ReportsTabClicks { get; init; } = true;

    private IReadOnlyList<SerializableIdNavigatorTuple> screens = [];

    public void OnTabButtonClicked(int pageIndex)
    {
        if (pageIndex < 0 || pageIndex >= screens.Count || screens[pageIndex].Id is not { } code)
        {
            return;
        }

        if (ReportsTabClicks)
        {
            TabBarUISignals.OnTabButtonClicked.Dispatch(code);
        }

        uiNavigator.Show(code, "", sendAnalytics: true).Forget();
    }

    public void OnBeforeShowingIncomingPanel(UINavigator incoming) => tabBar?.SetActivePageIndex(uiNavigator.GetIndexOfPanel(incoming));

    protected override void OnStart()
    {
        CacheUINavigatorIfNecessary();

        // A missing tab bar is a fault in the making of the scene: it is reported, and the pages still slide when shown by path.
        if (tabBar is null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"'{Node.Path}' has tabbed pages but no tab bar.");
            return;
        }

        uiNavigator.BeforeShowingIncomingPanel += OnBeforeShowingIncomingPanel;
        tabBar.SetActivePageIndex(uiNavigator.GetIndexOfPanel(uiNavigator.CurrentPanelCode));
        screens = uiNavigator.GetScreens();
        tabBar.TabButtonClicked += OnTabButtonClicked;
    }
}
