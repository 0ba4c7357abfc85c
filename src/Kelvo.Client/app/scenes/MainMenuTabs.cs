/*
 * Builds the tab bar in its constructor, so the game scene can take the finished bar at once and
 * hand it to its pages. The tabs' nodes are passed to the tutorial's shared holder later, when the
 * component is created on the stage.
 */
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.tutorial;
using com.kelvo.ui.components;

namespace com.kelvo.app;

/// <summary>The main menu's five tabs, in the order of its pages, and the tutorial's way to find them.</summary>
internal sealed class MainMenuTabs : Component
{
    // The bar brings this one out when the leaderboard is switched on.
    private readonly TabButtonTint _leaderboard =
        new TabButtonTint("LeaderboardTab", Icons.Trophy, LocalizedTexts.TAB_BAR_BUTTON_LEADERBOARD).Hidden();

    private readonly TabButtonTint _events = new("EventsTab", Icons.Crown, LocalizedTexts.TAB_BAR_BUTTON_EVENTS);
    private readonly TabButtonTint _home = new("FeedTab", Icons.Home, LocalizedTexts.TAB_BAR_BUTTON_HOME);
    private readonly TabButtonTint _rate = new("DiscoverTab", Icons.Star, LocalizedTexts.TAB_BAR_BUTTON_RATE);
    private readonly TabButtonTint _store = new("StoreTab", Icons.Bag, LocalizedTexts.TAB_BAR_BUTTON_STORE);

    public MainMenuTabs()
    {
        // AddPip runs first, as the argument, so the updater put on the tab's node already holds
        // the pip it is given.
        _home.With(new TabHomeFeedButtonPipUpdater(_home.AddPip(new PipView())));
        _store.With(new StoreUpdateTrackingPresenter(_store.AddPip(new PipView())));
        _events.With(new SpecialEventButton(_events, _events.AddPip(new PipView())));
        Bar = new TabBar(_leaderboard, _events, _home, _rate, _store);
    }

    public TabBar Bar { get; }

    protected override void OnCreated()
    {
        var targets = TutorialSceneReferenceHolder.Instance;
        // The holder's names differ from the tabs': communityRect takes the leaderboard tab, which
        // starts hidden, and lookRaterRect the one named DiscoverTab.
        targets.communityRect = _leaderboard.Node;
        targets.eventsRect = _events.Node;
        targets.homeRect = _home.Node;
        targets.lookRaterRect = _rate.Node;
        targets.storeRect = _store.Node;
    }
}
