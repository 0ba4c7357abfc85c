/*
 * Plays navigation in the opened game scene as a player meets it: go-tos, tab taps, Back, the shop
 * and inbox buttons, and moves that interrupt a slide. A test calls Open, changes page, and then
 * compares the pages on show, the data a page's probe received, or the buttons the top bar
 * displays. Calls to NavigationUtils.GoTo or this.Tap on a node are used where the next step
 * should meet a slide still under way. Listeners and services that must see the opening itself are
 * attached before Open.
 */
using com.kelvo.tutorial;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;
using static com.kelvo.ui.navigation.PagesNames;

namespace com.kelvo.tests.navigation;

public sealed class NavigationTests : GameSceneTest
{
    /// <summary>
    /// The order here is the order of the words in BarShows, so expected strings such as "Back Shop
    /// InboxButton" must follow it.
    /// </summary>
    private static readonly string[] BarParts = ["Back", "ProfileBadge", "Shop", "InboxButton", "Tasks", "Settings"];

    /// <summary>
    /// Tests ActiveInTree and not the part's own flag, so a button under a hidden parent counts as
    /// absent.
    /// </summary>
    private string BarShows => string.Join(' ', BarParts.Where(name => Scene.Find("TopBar")!.Find(name)!.ActiveInTree));

    [Fact]
    public void TheSceneHoldsTheTreeThatPathsAreLookedUpIn()
    {
        Open();

        // The built-in tree and the tree built with the scene open must agree; a page added to one
        // alone fails here.
        Assert.Equal(
            PagesHierarchyDefinition.BuiltIn.HierarchyTree.GetAllContents(),
            PagesHierarchyDefinition.BuildHierarchyTree()!.HierarchyTree.GetAllContents());
        Assert.Equal("MainUI/MainMenu/Feed", PagesHierarchyDefinition.GetFullPath("Feed"));
        // A code without a place in the tree gives an empty path, neither null nor an exception.
        Assert.Equal("", PagesHierarchyDefinition.GetFullPath("Carats"));
    }

    [Fact]
    public void TheFeedShowsFirstAndThenEachPageAloneWithItsData()
    {
        List<PagesNames> announced = [];
        // Attached before Open, to prove that the first page appears without a go-to being raised.
        NavigationUtils.OnGoTo += (page, _, _) => announced.Add(page);
        Open();
        Assert.Equal([Feed], ShownPages);
        Assert.Empty(announced);

        // Trails the loop by one page, starting from the feed the scene opened on, so each page
        // can be asked which one it replaced.
        var before = Feed;
        foreach (var (page, probe) in Pages)
        {
            GoTo(page, $"for {page}");
            Assert.Equal([page], ShownPages);
            Assert.Equal([$"for {page}"], probe.Received);
            Assert.Equal(before, probe.PreviousPageOnActivation);
            Assert.Equal(0, probe.Node.WorldRect.Left);
            before = page;
        }
    }

    /// <summary>
    /// The side is the sign of the incoming page's left edge: 1 comes in from the right, -1 from
    /// the left, and the feed leaves the opposite way.
    /// </summary>
    [Theory]
    [InlineData("StoreTab", Store, 1)]
    [InlineData("EventsTab", Events, -1)]
    public void ATabSlidesInFromItsOwnSideWithoutAGoTo(string tab, PagesNames page, int side)
    {
        Open();
        NavigationUtils.OnGoTo += (_, _, _) => Assert.Fail("A tab must not raise a go-to.");

        this.Tap(Scene.Find(tab)!);
        // Three steps leave the slide unfinished, so both pages are still off their resting place
        // and have a sign to test.
        Step(3);
        Assert.Equal(side, Math.Sign(Pages[page].Node.WorldRect.Left));
        Assert.Equal(-side, Math.Sign(Pages[Feed].Node.WorldRect.Left));

        Run(0.4);
        // Tapping the tab that is already active must change nothing: had it counted as a move,
        // PreviousPage would now be the page itself and not Feed.
        Tap(tab);
        Assert.Equal([page], ShownPages);
        Assert.Equal((page, Feed), (NavigationUtils.CurrentPage, TopNavController.Instance!.PreviousPage));
        Assert.True(Scene.Find(tab)!.Get<TabButton>()!.isActive);
    }

    /// <summary>
    /// Enum.Parse would accept all three, as a number, a list of flags and a name with a space to
    /// trim, so a plain parse is not enough here.
    /// </summary>
    [Theory]
    [InlineData("4")]
    [InlineData("Feed, Store")]
    [InlineData("Rewards ")]
    public void ATabCodeThatIsNotExactlyAPageNameLeavesThePagesAsTheyWere(string code)
    {
        Open();
        var bar = TopNavController.Instance!;

        Assert.Throws<ArgumentException>(() => bar.OnTabButtonClicked(code));
        Assert.Equal((Feed, Feed), (bar.CurrentPage, bar.PreviousPage));
    }

    [Fact]
    public void APageAskedForDuringASlideFollowsIt()
    {
        Open();

        // Not waited for, so the go-to to Events arrives while Store is still sliding in and has
        // to queue behind it.
        NavigationUtils.GoTo(Store);
        GoTo(Events);
        Run(0.3);

        Assert.Equal([Events], ShownPages);
    }

    [Fact]
    public void LeavingTheMenuInTheMiddleOfASlideDoesNotJamIt()
    {
        Open();
        this.Tap(Scene.Find("StoreTab")!);

        // GiftBox lies outside MainMenu, so going there takes the menu away in mid-slide. Discover
        // then checks that the menu can slide again and that its page comes to rest at 0.
        GoTo(GiftBox);
        GoTo(Discover);

        Assert.Equal([Discover], ShownPages);
        Assert.Equal(0, Pages[Discover].Node.WorldRect.Left);
    }

    [Fact]
    public void APageThatRefusesItsDataDoesNotJamTheNavigator()
    {
        Open();
        var root = Scene.Find(UINavigator.BaseName)!.Get<UINavigator>()!;
        Scene.Find(nameof(GiftBox))!.Add<RefusingPage>();

        // Goes straight to the root navigator, so the page's exception comes back through the task
        // of Show and can be asserted.
        Assert.Throws<FormatException>(() => Await(root.Show("MainUI/GiftBox", "nonsense", sendAnalytics: false)));
        GoTo(LookDetail);

        Assert.Equal([LookDetail], ShownPages);
    }

    /// <summary>
    /// The first page gets "id=7" and the second none. Back must hand the first its old data again,
    /// hence two equal entries in Received; the bar is the one shown on the second page.
    /// </summary>
    [Theory]
    [InlineData(Challenge, Store, "Back", Challenge)]
    [InlineData(LookDetail, Store, "Back", LookDetail)]
    [InlineData(Leaderboard, ProfileLandingPage, "Back Shop InboxButton Settings", Leaderboard)]
    [InlineData(ProfileLandingPage, FollowersPage, "Back", ProfileLandingPage)]
    [InlineData(BrandedChapter, Editorial, "Back Shop InboxButton", BrandedChapter)]
    [InlineData(Feed, Notifications, "Back Shop", Feed)]
    public void BackReturnsToAPageWithTheDataItHad(PagesNames first, PagesNames second, string bar, PagesNames back)
    {
        Open();
        GoTo(first, "id=7");
        GoTo(second);
        Assert.Equal(bar, BarShows);

        Tap("Back");

        Assert.Equal([back], ShownPages);
        Assert.Equal(["id=7", "id=7"], Pages[back].Received);
    }

    [Fact]
    public void BackFromAnAuthorAsksTheRaterForItsRatingPages()
    {
        Open();
        Tap("DiscoverTab");
        GoTo(ProfileLandingPage, "author");

        Tap("Back");

        // Discover was opened by its tab and had no data to restore, so this request is the one
        // thing it receives, in place of remembered data.
        Assert.Equal(["""{"needRatingPageOpened":true}"""], Pages[Discover].Received);
    }

    [Fact]
    public void TheInboxKeepsItsBackButtonAcrossItsOwnTabs()
    {
        Open();
        Assert.Equal("ProfileBadge Shop InboxButton", BarShows);

        Tap("InboxButton");
        Assert.Equal([Rewards], ShownPages);
        Tap("NotificationsTab");

        Assert.Equal([Notifications], ShownPages);
        Assert.Equal("Back Shop", BarShows);
    }

    [Fact]
    public void TheShopButtonOfAChapterAsksTheStoreToHideTheTabs()
    {
        Open();
        GoTo(BrandedChapter);

        Tap("Shop");

        // Single also proves that the store was given its data once.
        Assert.Contains("\"hideTabBar\":true", Assert.Single(Pages[Store].Received));
        Pages[Store].tabBar!.Hide();
        Step();
        // With the tab bar hidden, the page must reach down to the bottom edge after the next
        // step.
        Assert.Equal(0, Pages[Store].Node.WorldRect.Bottom);
    }

    [Fact]
    public void TheShopButtonElsewhereSendsTheStoreNoData()
    {
        Open();

        Tap("Shop");

        Assert.Equal([Store], ShownPages);
        // Empty means that no data was delivered at all, not even an empty string.
        Assert.Empty(Pages[Store].Received);
    }

    [Fact]
    public void AGoToThatReachesAGoneBarIsReportedAndChangesNothing()
    {
        Open();
        var bar = TopNavController.Instance!;
        // The variable keeps the bar reachable after its node is destroyed, so OnGoTo can be
        // called on it as a late listener would be.
        bar.Node.Destroy();
        Step();

        bar.OnGoTo(Store, "id=7", sendAnalytics: true);

        Assert.Equal((Feed, Feed), (bar.CurrentPage, bar.PreviousPage));
        // The data must not be stored for the page either, or a later Back could bring up a page
        // that was never opened.
        Assert.Equal("", bar.GetPageState(Store).data);
        Assert.Contains(Breadcrumbs, line => line.EndsWith("TopNavController is null"));
    }

    [Fact]
    public void ASecondBarGoesWithoutTakingTheFirstBarsButtonsAlong()
    {
        Open();
        var bar = TopNavController.Instance!;
        // A second bar must give way: the instance and the tutorial's references have to stay with
        // the first bar, whose buttons must still respond.
        Scene.AddChild(new TopNavController(new Camera()));
        Step();
        Assert.Same(bar, TopNavController.Instance);
        var tutorial = TutorialSceneReferenceHolder.Instance;
        Assert.Same(bar, tutorial.topNavControllerRef);
        Assert.Same(Scene.Find("TopBar")!.Find("Back"), tutorial.backButtonRef);

        Tap("ProfileBadge");

        Assert.Equal([ProfileLandingPage], ShownPages);
    }

    /// <summary>
    /// Throws while the page is being given its data, with that data as the message.
    /// </summary>
    private sealed class RefusingPage : MenuDataHandler
    {
        public override void SetData(string data) => throw new FormatException(data);
    }
}
