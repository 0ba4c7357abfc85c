/*
 * Shows the incoming panel before it hides the outgoing one, all within the call, so the task it
 * returns is already complete.
 */
namespace com.kelvo.ui.navigation;

/// <summary>Puts the new child in the old one's place, at once.</summary>
public sealed class ReplacingUINavigator : UINavigationExecutor
{
    public override Task DoPanelTransition(
        string panelCode, string subpanelsCode, Action<UINavigator> onBeforeShowingIncomingPanel, string data, bool sendAnalytics)
    {
        var outgoing = uiNavigator.CurrentPanel;
        if (uiNavigator.GetPanel(panelCode) is { } incoming)
        {
            onBeforeShowingIncomingPanel(incoming);
            incoming.HardShow(subpanelsCode, data, sendAnalytics);
        }

        outgoing?.HardHide();
        // Set even when no panel has this code: the old child is then hidden with none in its
        // place.
        uiNavigator.CurrentPanelCode = panelCode;
        return Task.CompletedTask;
    }
}
