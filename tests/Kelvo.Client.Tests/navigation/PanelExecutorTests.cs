using com.kelvo.ui.navigation;

namespace com.kelvo.tests.navigation;

public sealed class PanelExecutorTests : ClientTest
{
    [Fact]
    public void AnExecutorOfAnotherKindGivesWayToOneOfTheNavigatorsOwn()
    {
        var (navigator, first, second) = Panels(NavigationTypes.Replacing, new PageUINavigator());

        Step();
        Await(navigator.Show("Second", "", sendAnalytics: false));

        Assert.Equal((false, true), (first.Node.Active, second.Node.Active));
        Assert.IsType<ReplacingUINavigator>(Assert.Single(navigator.Node.Components.OfType<UINavigationExecutor>()));
    }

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
        var hiding = first.Node.Add(new CodeWhenHidden(navigator));

        Step();
        Await(navigator.Show("Second", "", sendAnalytics: false));

        Assert.Equal("First", hiding.Code);
        Assert.Equal(("Second", false, true), (navigator.CurrentPanelCode, first.Node.Active, second.Node.Active));
    }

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

    /// <summary>Notes the navigator's current child at the moment its own node is hidden.</summary>
    private sealed class CodeWhenHidden(UINavigator navigator) : Component
    {
        public string? Code { get; private set; }

        protected override void OnDisabled() => Code ??= navigator.CurrentPanelCode;
    }
}
