using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Lifts the catalogue's tabs and items above the tutorial's dimming, and lets them down again.</summary>
/// <remarks>
/// A node's sorting on the top layer stands for a canvas of its own with its sorting overridden: the engine draws and hit-tests a
/// sorted node above the rest without a canvas, raycaster or extra shader channel, and clearing the sorting is their removal.
/// Passing taps through is the node's own flag rather than a canvas group.
/// </remarks>
internal sealed class CatalogPickerTutorialLift(Component owner, CatPickerTabBar tabBar, Node catalogView)
{
    private const float LiftDelaySeconds = 0.2f;
    private const int ItemAreaOrder = 4;
    private const int TabBarOrder = 5;
    private const int TabBarOrderAtLaunch = 6;

    private Tween? _pendingLift;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public static void NeedSubmitButton(bool need) =>
        TutorialSceneReferenceHolder.Instance.challenegeSubmitButton?.Scale = need ? Vector2.One : Vector2.Zero;

    /// <summary>Shows the tabs above the dimming, though not yet to be tapped.</summary>
    public void BringCatalogOnTopOnPhotoshootLaunched()
    {
        NeedSubmitButton(false);
        LiftTabBarSoon(TabBarOrderAtLaunch, () => tabBar.Node.BlocksInput = false);
    }

    public void BringCatalogAreaOnTop()
    {
        Tutorial.SetWaitingForInputStatus(true);
        LiftTabBarSoon(TabBarOrder, () => catalogView.Sorting = Sorting.Top(ItemAreaOrder));
    }

    public void BringCatalogAreaBack()
    {
        // A lift still waiting would raise the tabs again after they came down, and tabs lifted at launch pass taps through
        // until they are let down, so both are undone here or the tabs would stay out of the player's reach.
        _pendingLift?.Kill();
        NeedSubmitButton(true);
        catalogView.Sorting = tabBar.Node.Sorting = null;
        tabBar.Node.BlocksInput = true;
        Tutorial.SetWaitingForInputStatus(false);
        Tutorial.NeedBlockerToAvoidClick(false);
        tabBar.ChangeColorBlack();
    }

    private void LiftTabBarSoon(int order, Action andThen)
    {
        Tutorial.NeedBlockerToAvoidClick(true);
        _pendingLift = Tween.After(LiftDelaySeconds, Lift, owner);

        void Lift()
        {
            tabBar.Node.Sorting = Sorting.Top(order);
            tabBar.ChangeSelectiveColorGray();
            andThen();
        }
    }
}
