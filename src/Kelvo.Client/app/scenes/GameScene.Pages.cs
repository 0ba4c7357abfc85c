/*
 * Builds the tree of panels the player navigates through. BuildPages nests groups and tabbed pages
 * down to leaves, and Entry files each nested panel under its node's name, the id by which start
 * panels are chosen. Leaf reads a page's view from _views while the tree is built, so the views
 * have to be there before BuildPages runs.
 */
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;
using PanelEntry = com.kelvo.ui.navigation.SerializableIdNavigatorTuple;

namespace com.kelvo.app;

public sealed partial class GameScene
{
    /// <summary>A panel that shows one child at a time, the first to begin with.</summary>
    private static UINavigator Group(string name, params PanelEntry[] children) =>
        Box(name).Holding([.. children.Select(child => child.Panel)])
            .Add(new UINavigator(NavigationTypes.Replacing, children) { DefaultStartPanel = children[0].Id });

    private static PanelEntry Group(PagesNames page, params PanelEntry[] children) => Entry(Group($"{page}", children));

    /// <summary>A panel whose children slide, in the order of the bar's tabs.</summary>
    private static UINavigator Tabbed(PagesNames page, TabbedPageUINavigator executor, PagesNames start, params PanelEntry[] tabs) =>
        Column($"{page}", Box("Pages").Holding([.. tabs.Select(tab => tab.Panel)]).High(0).GrowTall().Clipped(), executor.tabBar)
            .With(executor)
            .Add(new UINavigator(NavigationTypes.TabbedPage, tabs) { DefaultStartPanel = $"{start}" });

    /// <summary>
    /// The id is the node's name, so a node must be named after its page for DefaultStartPanel to
    /// match it.
    /// </summary>
    private static PanelEntry Entry(UINavigator panel) => new(panel.Node.Name, panel.Hidden());

    /// <summary>The same tree as builtin/PagesHierarchyDefinition.json, by which paths are looked up.</summary>
    private UINavigator BuildPages() =>
        Group(UINavigator.BaseName,
            Group(PagesNames.MainUI,
                MainMenu(),
                Group(PagesNames.Profile,
                    Leaf(PagesNames.ProfileLandingPage),
                    Leaf(PagesNames.EditProfileDetails),
                    Leaf(PagesNames.ChangeProfilePhotoPage),
                    Leaf(PagesNames.FollowersPage)),
                Inbox(),
                Leaf(PagesNames.ChallengeResult),
                Leaf(PagesNames.GiftBox),
                Leaf(PagesNames.LookDetail)),
            Group(PagesNames.GameUI,
                Leaf(PagesNames.Challenge, GameplayCamera),
                Leaf(PagesNames.BrandedChapter),
                Leaf(PagesNames.Editorial)));

    /// <summary>
    /// The start is given by name and not by place: Feed is third of the five tabs and still opens
    /// first. The leaves must keep the order of the tabs in TabBar.
    /// </summary>
    private PanelEntry MainMenu() =>
        Entry(Tabbed(PagesNames.MainMenu, new() { tabBar = TabBar }, start: PagesNames.Feed,
            Leaf(PagesNames.Leaderboard),
            Leaf(PagesNames.Events),
            Leaf(PagesNames.Feed),
            Leaf(PagesNames.Discover),
            Leaf(PagesNames.Store)));

    private PanelEntry Inbox()
    {
        var tabs = new TabBarUnderline(ResultsTab, NotificationsTab);
        var inbox = Tabbed(PagesNames.Inbox, new() { tabBar = tabs, ReportsTabClicks = false }, start: PagesNames.Rewards,
            Leaf(PagesNames.Rewards),
            Leaf(PagesNames.Notifications));
        // Tabbed puts the bar after the pages; sent to the back, it comes first in the column,
        // above them.
        tabs.Node.SendToBack();
        inbox.Node.Get<LineLayout>()!.Padding = new Insets(Top: Space.TopBarHeight);
        return Entry(inbox);
    }

    /// <summary>
    /// The underView comes before the page's view in the box, so it lies beneath. A page missing
    /// from _views becomes a panel without a view instead of an exception.
    /// </summary>
    private PanelEntry Leaf(PagesNames page, IElement? underView = null) =>
        Entry(Box($"{page}", underView, _views.GetValueOrDefault(page)).Background(Palette.Page)
            .Add(new UINavigator(NavigationTypes.None)));
}
