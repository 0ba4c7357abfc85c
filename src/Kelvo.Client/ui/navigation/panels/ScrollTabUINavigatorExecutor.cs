using com.kelvo.ui.components;

namespace com.kelvo.ui.navigation;

/// <summary>Scrolls one long page to the section that stands for the child.</summary>
public sealed class ScrollTabUINavigatorExecutor : UINavigationExecutor
{
    /// <summary>Given where the scene is built in code, in place of a field that an editor would fill.</summary>
    public ScrollTabNavigation? storeNavigator { get; init; }

    public override Task DoPanelTransition(
        string panelCode, string subpanelsCode, Action<UINavigator> onBeforeShowingIncomingPanel, string data, bool sendAnalytics)
    {
        ScrollTo(panelCode);
        return Task.CompletedTask;
    }

    protected override void OnEnabled()
    {
        CacheUINavigatorIfNecessary();
        if (!uiNavigator.IsTransitioning())
        {
            ScrollTo(uiNavigator.CurrentPanelCode);
        }
    }

    /// <summary>
    /// A code without a section is still taken as the current one, as other navigators take a code without a child; the page is
    /// not scrolled for it, as there is no section to scroll to.
    /// </summary>
    private void ScrollTo(string panelCode)
    {
        if (panelCode.Length == 0)
        {
            return;
        }

        if (uiNavigator.GetIndexOfPanel(panelCode) is >= 0 and var section)
        {
            storeNavigator?.NavigateTo(section);
        }

        uiNavigator.CurrentPanelCode = panelCode;
    }
}
