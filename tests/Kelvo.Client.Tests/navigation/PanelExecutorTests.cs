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
}
