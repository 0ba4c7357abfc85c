/*
 * Checks how page paths are split, joined and looked up, and which page a go-to by path ends up
 * naming, without opening the game scene. The constructor hooks a listener to
 * NavigationUtils.OnGoTo, so the go-to tests call the method and compare the recorded list, where
 * an empty list proves that nothing was announced. The lookup tests build small trees by hand or
 * from JSON and ask PagesHierarchyDefinition for the path of a code.
 */
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.tests.navigation;

public sealed class PagePathTests : ClientTest
{
    /// <summary>
    /// Holds the go-tos in the order they were raised, so comparing the whole list also catches
    /// extra ones.
    /// </summary>
    private readonly List<(PagesNames Page, string Data, bool SendAnalytics)> _announced = [];

    public PagePathTests() => NavigationUtils.OnGoTo += (page, data, sendAnalytics) => _announced.Add((page, data, sendAnalytics));

    /// <summary>
    /// What stands before the last separator is not checked, so "Anything/Else/Feed" names Feed; a
    /// path without a separator is itself the code.
    /// </summary>
    [Theory]
    [InlineData("MainUI/MainMenu/Store", PagesNames.Store)]
    [InlineData("Anything/Else/Feed", PagesNames.Feed)]
    [InlineData("Inbox", PagesNames.Inbox)]
    public void OnlyThePathsLastCodeNamesThePage(string path, PagesNames page)
    {
        NavigationUtils.GoTo(path);

        Assert.Equal([(page, "", true)], _announced);
    }

    /// <summary>
    /// Null data arrives as an empty string and 42 as "42". Leaving the flag out means that
    /// analytics are sent.
    /// </summary>
    [Fact]
    public void ThePageGetsTheDataAsTextAndTheAnalyticsFlagAsGiven()
    {
        NavigationUtils.GoTo(PagesNames.Feed, null, sendAnalytics: false);
        NavigationUtils.GoTo(PagesNames.ProfileLandingPage, 42);

        Assert.Equal([(PagesNames.Feed, "", false), (PagesNames.ProfileLandingPage, "42", true)], _announced);
    }

    /// <summary>
    /// A number, a list and a name with a space would pass Enum.Parse, so the match must be exact,
    /// case included. "MainUI/" fails too, as its last code is empty.
    /// </summary>
    [Theory]
    [InlineData("MainUI/8")]
    [InlineData("Feed,Store")]
    [InlineData("MainUI/ Feed")]
    [InlineData("MainUI/feed")]
    [InlineData("MainUI/")]
    public void ALastCodeThatIsNotExactlyAPageNameFailsBeforeAnyListener(string path)
    {
        Assert.Throws<ArgumentException>(() => NavigationUtils.GoTo(path));

        Assert.Empty(_announced);
    }

    /// <summary>
    /// Unlike a path that ends in a separator, a missing path is not an error: nothing is thrown or
    /// announced.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void NoPathDoesNothing(string? path)
    {
        NavigationUtils.GoTo(path);

        Assert.Empty(_announced);
    }

    /// <summary>
    /// "a//b" loses just its first separator, so the rest keeps its own as "/b" and joining
    /// restores both. With nothing left over, joining adds no separator: "a" stays "a".
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("a", "a", "")]
    [InlineData("a/b/c", "a", "b/c")]
    [InlineData("a//b", "a", "/b")]
    public void APathSplitsAtItsFirstSeparatorAndJoinsBack(string path, string first, string others)
    {
        Assert.Equal((first, others), PagesHierarchyDefinition.SeparateFirstElement(path));
        Assert.Equal(path, PagesHierarchyDefinition.JoinFirstElement(first, others));
    }

    /// <summary>
    /// The search goes down a branch before it tries the next, so Store is found at A/C/Store
    /// although another lies nearer the root. The root's name is left out of the paths, yet asking
    /// for "Pages" itself returns it.
    /// </summary>
    [Theory]
    [InlineData("Feed", "A/Feed")]
    [InlineData("B", "B")]
    [InlineData("Store", "A/C/Store")]
    [InlineData("Pages", "Pages")]
    [InlineData("Nowhere", "")]
    public void APageCodeTakesThePathOfTheFirstBranchThatHoldsIt(string code, string path)
    {
        var tree = new HierarchyTreeNode
        {
            Name = "Pages",
            Children =
            [
                new() { Name = "A", Children = [new() { Name = "Feed" }, new() { Name = "C", Children = [new() { Name = "Store" }] }] },
                new() { Name = "B" },
                new() { Name = "Store" },
            ],
        };

        Assert.Equal(path, new PagesHierarchyDefinition(tree).PathOf(code));
    }

    /// <summary>
    /// Empty ancestors add no separator, while an empty code keeps the one after its ancestors,
    /// giving "MainUI/".
    /// </summary>
    [Theory]
    [InlineData("Feed", "", "Feed")]
    [InlineData("Store", "MainUI/MainMenu", "MainUI/MainMenu/Store")]
    [InlineData("", "MainUI", "MainUI/")]
    public void AStatesPathIsItsAncestorsThenItsCode(string code, string ancestors, string path)
    {
        var state = new State(code, new UIState(code, ancestors));

        Assert.Equal((path, path), (state.uiState.GetFullPath(), state.GetFullPath()));
    }

    /// <summary>
    /// Feed stands both under MainUI and at the top, and building the states must not fail on the
    /// repeated name.
    /// </summary>
    [Fact]
    public void APageNamedTwiceInTheTreeStillLetsTheStartPageOpen()
    {
        var tree = new HierarchyTreeNode
        {
            Children =
            [
                new() { Name = "MainUI", Children = [new() { Name = "Feed" }, new() { Name = "Store" }] },
                new() { Name = "Feed" },
            ],
        };
        var manager = Stage.Add(new StateManager(new StatesContainer(new PagesHierarchyDefinition(tree)), new("MainUI/Store")));

        Assert.Equal("MainUI/Store", manager.CurrentState?.GetFullPath());
    }

    [Fact]
    public void ATreeWhoseFileGivesNullChildrenStillFindsItsPages()
    {
        // The explicit nulls replace the lists the nodes would otherwise have. Looking for
        // "Nowhere" walks the whole tree, so the search meets each of these leaves.
        var tree = JsonConvert.DeserializeObject<HierarchyTreeNode>(
            "{\"Name\":\"\",\"Children\":[{\"Name\":\"MainUI\",\"Children\":[{\"Name\":\"Feed\",\"Children\":null}]},"
            + "{\"Name\":\"Store\",\"Children\":null}]}")!;

        Assert.Equal(("MainUI/Feed", "Store", ""), (
            new PagesHierarchyDefinition(tree).PathOf("Feed"), new PagesHierarchyDefinition(tree).PathOf("Store"),
            new PagesHierarchyDefinition(tree).PathOf("Nowhere")));
    }
}
