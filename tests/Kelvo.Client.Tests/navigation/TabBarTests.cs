/*
 * Checks the tab bars and their tabs: the leaderboard tab's lock, which taps a bar reports, how
 * text, tint and underline tabs show the active one, and the small pips. The leaderboard test
 * opens the game scene, while the others put single parts on the stage and step it so that they
 * come up. The active tab is set through SetActivePageIndex; a tap is merely reported through
 * TabButtonClicked. Animated looks are read part-way and again after their end.
 */
using com.kelvo.leaderboards;
using com.kelvo.localization;
using com.kelvo.ui.components;
using com.kelvo.ui.theme;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.navigation;

public sealed class TabBarTests : GameSceneTest
{
    private Node LeaderboardTab => Scene.Find("LeaderboardTab")!;

    private (bool Lock, string Text) LeaderboardLook => (LeaderboardTab.Find("Lock")!.Active, LeaderboardTab.GetInChildren<Label>()!.Text);

    [Fact]
    public void TheLeaderboardTabShowsItsLevelUntilItUnlocks()
    {
        // Captured by the answer below, so changing it later changes what the service says without
        // registering it again.
        var isLocked = true;
        LocalizationManager.InitializeLocalization();
        ServiceLocator.Register(Overriding.Of<ILeaderboardService>(new DummyLeaderboardService(), new()
        {
            [nameof(ILeaderboardService.IsFeatureEnabled)] = _ => true,
            [nameof(ILeaderboardService.IsLeaderboardLocked)] = args =>
            {
                // Writes the level into the method's by-reference argument, which the proxy passes
                // back to the caller. This is where the 5 in "Level 5" comes from.
                args[0] = 5;
                return isLocked;
            },
        }));
        Open();
        Assert.True(LeaderboardTab.ActiveInTree);
        Assert.Equal((true, "Level 5"), LeaderboardLook);

        isLocked = false;
        // The tab is told to ask the service again, as the changed answer raises no event here.
        Stage.Find<TabBar>()!.UpdateLeaderboardButton();

        Assert.Equal((false, "Leaderboard"), LeaderboardLook);
    }

    // The main bar and a row of underlined tabs inside a page hear their tabs alike: a tap on another tab, not on the active one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABarHearsATapOnAnotherTabAndNotOnItsActiveOne(bool underlined)
    {
        ServiceLocator.Register(Overriding.Of<ILeaderboardService>(new DummyLeaderboardService(), new()
        {
            [nameof(ILeaderboardService.IsFeatureEnabled)] = _ => true,
        }));
        TabButtonText[] tabs = [new("First", "First"), new("Second", "Second")];
        var bar = underlined ? Stage.Add(new TabBarUnderline(tabs)) : Stage.Add(new TabBar(tabs));
        List<int> clicked = [];
        bar.TabButtonClicked += clicked.Add;
        Step();
        bar.SetActivePageIndex(0);

        this.Tap(tabs[1]);
        // First is still active at this point, since the bar reported the tap on Second without
        // moving to it. Had the bar switched by itself, this tap would be heard as well and the
        // list would be 1, 0.
        this.Tap(tabs[0]);

        Assert.Equal([1], clicked);
        Assert.Equal("First", tabs[0].Node.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void AWordTabIsBoldWhileActiveAndOfNormalWeightOtherwise()
    {
        TabButtonText[] tabs = [new("First", "First"), new("Second", "Second")];
        var bar = Stage.Add(new TabBar(tabs));
        Step();
        bar.SetActivePageIndex(1);

        Assert.Equal((FontWeight.Regular, FontWeight.Bold), (tabs[0].text.Style.Weight, tabs[1].text.Style.Weight));
    }

    // A tint tab takes its first look at once and fades into later ones; a bar told no tab, or the tab that is active already,
    // changes nothing, and a tab tells only a change of its state.
    [Fact]
    public void ATintTabTakesItsFirstLookAtOnceAndFadesIntoLaterOnes()
    {
        TabButtonTint[] tabs = [new("First", Icons.Home, "First"), new("Second", Icons.Home, "Second")];
        var bar = Stage.Add(new TabBar(tabs));
        List<bool> changes = [];
        // Listens from before the first Step, so a report of the tab's first, inactive look would
        // be caught.
        tabs[1].StateChanged += changes.Add;
        Step();
        var icon = tabs[1].Node.GetInChildren<Picture>()!;
        // The inactive look, half transparent and at 0.8 of its size, is complete after one step,
        // with no fade towards it.
        Assert.Equal((0.5f, 0.8f), (icon.Alpha, icon.Node.Scale.X));

        bar.SetActivePageIndex(1);
        Run(0.1);
        // After 0.1 seconds the fade must be strictly between the two looks; by 0.25 it must have
        // arrived.
        Assert.InRange(icon.Alpha, 0.51f, 0.99f);
        Run(0.15);
        Assert.Equal((1f, 1f), (icon.Alpha, icon.Node.Scale.X));

        // An index of -1 names no tab and must leave the second one active. Setting 1 again is no
        // change, so the list keeps its single entry.
        bar.SetActivePageIndex(-1);
        bar.SetActivePageIndex(1);
        Assert.Equal([true], changes);
        Assert.Equal((1, true), (bar.ActivePageIndex, tabs[1].isActive));
    }

    [Fact]
    public void AnUnderlineSlidesUnderTheTabThatWasMadeActive()
    {
        TabButtonText[] tabs = [new("First", "First"), new("Second", "Second")];
        var row = Stage.Add(new TabBarUnderline(tabs));
        var line = row.Node.Find("Selector")!;
        Run(0.5);
        // The underline is compared with its tab within half a unit, as it arrives by an
        // animation. With no index set, it belongs under the first tab.
        Assert.Equal(tabs[0].Node.LocalPosition.X, line.LocalPosition.X, tolerance: 0.5);

        row.SetActivePageIndex(1);
        Run(0.5);

        Assert.Equal(tabs[1].Node.LocalPosition.X, line.LocalPosition.X, tolerance: 0.5);
    }

    [Fact]
    public void WithoutTheProfileServiceTheHomePipIsLeftAsItIs()
    {
        var pip = new PipView();
        Stage.Add(Box("HomeTab", pip));
        pip.Show();

        // The updater gets a pip that is already showing and no profile service to ask, so it must
        // neither fail nor hide the pip.
        Stage.Add(Box("Updater").With(new TabHomeFeedButtonPipUpdater(pip)));
        Step();

        Assert.Equal(1, pip.Node.Alpha);
    }

    [Fact]
    public void APipHopsOnceAtATimeAndRestsWhenHidden()
    {
        var pip = Stage.Add(new AnimatedPipView());
        var dot = pip.Node.Children[0];
        pip.Show();
        Run(0.5);
        // Comes half a second into the first showing and must not start a second hop beside the
        // one under way.
        pip.Show();

        Run(0.75);
        // 1.25 seconds after the first Show the dot is at rest; half a second later it is at the
        // top of a hop, 5 units up.
        Assert.Equal(0, dot.AnchoredPosition.Y);
        Run(0.5);
        Assert.Equal(5, dot.AnchoredPosition.Y, tolerance: 0.5);

        pip.Hide();
        // Long enough for another hop to have begun, so a hop still running after Hide would be
        // noticed.
        Run(1.5);
        Assert.Equal((false, 0), (dot.Active, dot.AnchoredPosition.Y));
    }
}
