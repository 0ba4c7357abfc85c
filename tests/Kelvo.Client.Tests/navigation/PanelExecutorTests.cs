/*
 * Checks how a UINavigator works with the executor that carries out its panel changes: which
 * attached executor it keeps, in what order panels are hidden and shown, and what it announces at
 * each level. Panels builds a navigator with two children and an executor of the test's choice,
 * while Leaf builds the levels of a nested one. Both leave the stage unstepped, so a test can
 * still add parts before its first Step brings the navigator up. UINavigator.OnPageChange is
 * static, so tests that listen to it unhook again in a finally block.
 */
using com.kelvo.analytics;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.navigation;

public sealed class PanelExecutorTests : ClientTest
{
    /// <summary>
    /// The navigator is told to replace but finds a page executor attached. After the change
    /// exactly one executor may be left, of the navigator's own kind; a leftover would make Single
    /// fail.
    /// </summary>
    [Fact]
    public void AnExecutorOfAnotherKindGivesWayToOneOfTheNavigatorsOwn()
    {
        var (navigator, first, second) = Panels(NavigationTypes.Replacing, new PageUINavigator());

        Step();
        Await(navigator.Show("Second", "", sendAnalytics: false));

        Assert.Equal((false, true), (first.Node.Active, second.Node.Active));
        Assert.IsType<ReplacingUINavigator>(Assert.Single(navigator.Node.Components.OfType<UINavigationExecutor>()));
    }

    /// <summary>
    /// A tabbed page executor also counts as a page executor, so it must stay. Being the same
    /// object, it keeps the duration of 0 set here, which a fresh one would lose.
    /// </summary>
    [Fact]
    public void AnExecutorDerivedFromTheKindAskedForIsKeptWithItsSettings()
    {
        var executor = new TabbedPageUINavigator { transitionDuration = 0 };
        var (navigator, _, second) = Panels(NavigationTypes.Page, executor);

        Step();
        Await(navigator.Show("Second", "", sendAnalytics: false));

        Assert.True(second.Node.Active);
        Assert.Same(executor, Assert.Single(navigator.Node.Components.OfType<UINavigationExecutor>()));
    }

    [Fact]
    public void APageChangeWithoutASlideHidesTheOldChildWhileItIsStillCurrent()
    {
        var (navigator, first, second) = Panels(NavigationTypes.Page, new PageUINavigator { transitionDuration = 0 });
        // Attached before the first Step, so that it is in place when First is hidden.
        var hiding = first.Node.Add(new CodeWhenHidden(navigator));

        Step();
        Await(navigator.Show("Second", "", sendAnalytics: false));

        // The order matters to code that runs when a panel is hidden: it must still read the old
        // panel as current, and the code changes to Second afterwards.
        Assert.Equal("First", hiding.Code);
        Assert.Equal(("Second", false, true), (navigator.CurrentPanelCode, first.Node.Active, second.Node.Active));
    }

    /// <summary>
    /// Panels attaches no tab bar, so the executor has to manage without one.
    /// </summary>
    [Fact]
    public void TabbedPagesWithoutATabBarStillSlideByPath()
    {
        var (navigator, first, second) = Panels(NavigationTypes.TabbedPage, new TabbedPageUINavigator { transitionDuration = 0 });
        Step();
        Await(navigator.Show("Second", "", sendAnalytics: false));

        Assert.Equal((false, true), (first.Node.Active, second.Node.Active));
    }

    [Fact]
    public void AShowThatMeetsAHangingTransitionGivesUpAfterTwoSecondsAndChangesNothing()
    {
        List<string> changes = [];
        var (navigator, _, _) = Panels(NavigationTypes.Page, new HangingPage());
        Step();
        // This transition never ends, so the show below finds the navigator busy.
        _ = navigator.Show("Second", "", sendAnalytics: false);
        UINavigator.OnPageChange += changes.Add;
        try
        {
            var later = navigator.Show("Second", "", sendAnalytics: false);
            // The two checks bracket the limit: at 1.8 seconds the later show still waits, at 2.2
            // it has given up, without an exception.
            Run(1.8);
            Assert.False(later.IsCompleted);
            Run(0.4);
            Assert.True(later.IsCompletedSuccessfully);
        }
        finally
        {
            // The event outlives the test, so a listener left on it would hear later ones. Both
            // uses of changes.Add make equal delegates, so this removes the one added above.
            UINavigator.OnPageChange -= changes.Add;
        }

        Assert.Equal(("First", 0), (navigator.CurrentPanelCode, changes.Count));
    }

    // The base shows A or B; A shows X or Y at once, B shows nothing below it.
    [Theory]
    [InlineData("A", false, "", "''", "")]
    [InlineData("A", false, "A/Y", "'','Y'", "Y")]
    [InlineData("A", false, "B", "'B'", "B")]
    [InlineData("A", true, "A/Y", "''", "")]
    [InlineData("B", true, "A/Y", "'','Y'", "Y")]
    [InlineData("B", true, "A", "''", "")]
    public void EachLevelThatChangesItsChildAnnouncesThePageAndReportsItsView(
        string current, bool hard, string path, string announced, string viewed)
    {
        List<string> changes = [];
        List<string?> views = [];
        // The quotes keep an empty page code visible: '' is one announcement without a name, while
        // an empty string would mean none.
        void Heard(string code) => changes.Add($"'{code}'");
        AnalyticsSignals.Common.ScreenViewed.AddListener(view => views.Add(view.ScreenName));
        var (x, y) = (Leaf("X"), Leaf("Y"));
        var a = Leaf("A", new("X", x), new("Y", y));
        var b = Leaf("B");
        var node = new Node("Base");
        foreach (var child in new[] { a, b })
        {
            node.AddChild(child.Node);
        }

        var root = node.Add(new UINavigator(NavigationTypes.Replacing, new("A", a), new("B", b)) { DefaultStartPanel = current });
        Stage.Add(node);
        Step();
        // Hooked up after the first Step, so the opening of the start panel is not counted. The
        // view listener above is on from before it, so a view reported during the opening would
        // show up in the result.
        UINavigator.OnPageChange += Heard;
        try
        {
            // HardShow is done when it returns, whereas Show gives a task that has to be driven to
            // its end.
            if (hard)
            {
                root.HardShow(path, "", sendAnalytics: true);
            }
            else
            {
                Await(root.Show(path, "", sendAnalytics: true));
            }
        }
        finally
        {
            UINavigator.OnPageChange -= Heard;
        }

        Assert.Equal((announced, viewed), (string.Join(',', changes), string.Join(',', views)));
    }

    /// <summary>
    /// A navigator with children starts on the first of them, so A starts on X; one without any
    /// starts on an empty code. The children's nodes are hung below its own, as the navigator is
    /// given them but does not place them here.
    /// </summary>
    private static UINavigator Leaf(string code, params SerializableIdNavigatorTuple[] screens)
    {
        var node = new Node(code);
        foreach (var screen in screens)
        {
            node.AddChild(screen.Panel!.Node);
        }

        return node.Add(new UINavigator(NavigationTypes.None, screens) { DefaultStartPanel = screens.Length > 0 ? screens[0].Id : "" });
    }

    /// <summary>
    /// First starts visible and Second hidden, matching the start panel. The executor goes on
    /// before the navigator, which therefore finds it there when it comes up.
    /// </summary>
    private static (UINavigator Navigator, UINavigator First, UINavigator Second) Panels(
        NavigationTypes type, UINavigationExecutor attached)
    {
        var first = new Node("First").Add(new UINavigator(NavigationTypes.None));
        var second = new Node("Second").Add(new UINavigator(NavigationTypes.None));
        var node = new Node("Panels");
        node.AddChild(first.Node);
        node.AddChild(second.Node.Hidden());
        node.Add(attached);
        var navigator = node.Add(new UINavigator(type, new("First", first), new("Second", second)) { DefaultStartPanel = "First" });
        Stage.Add(node);
        return (navigator, first, second);
    }

    private sealed class HangingPage : PageUINavigator
    {
        /// <summary>
        /// Returns the task of a source that nobody keeps, so it can never complete.
        /// </summary>
        public override Task DoPanelTransition(
            string panelCode, string subpanelsCode, Action<UINavigator> onBeforeShowingIncomingPanel, string data, bool sendAnalytics) =>
            new TaskCompletionSource().Task;
    }

    /// <summary>Notes the navigator's current child at the moment its own node is hidden.</summary>
    private sealed class CodeWhenHidden(UINavigator navigator) : Component
    {
        public string? Code { get; private set; }

        /// <summary>
        /// Keeps the first value, so a later hiding cannot overwrite what was current the first
        /// time.
        /// </summary>
        protected override void OnDisabled() => Code ??= navigator.CurrentPanelCode;
    }
}
