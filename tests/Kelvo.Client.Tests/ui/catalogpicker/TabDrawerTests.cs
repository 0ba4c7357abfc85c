/*
 * Tests the category tabs of the catalogue picker: the drawer that slides sub-tabs out beside a
 * tab, the scrolling bar it steers, and the reporting of taps. A test links view models into a
 * tree with SetChildren, gives them to a controller, and then selects, opens or taps. The drawer
 * tests let time run before reading widths and offsets, because the drawer and the bar move over
 * several frames.
 */
using com.kelvo.ui.catalogpicker;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

/// <summary>The drawer beside a category tab, which slides its sub-tabs out and back.</summary>
public sealed class TabDrawerTests : ClientTest
{
    /// <summary>
    /// Three children of 40 each make 120; when the flag is off, the drawer opens to the width of
    /// one, 40.
    /// </summary>
    [Theory]
    [InlineData(true, 120)]
    [InlineData(false, 40)]
    public void TheDrawerOpensToOneSubTabWidthPerChildOrToASingleOne(bool areChildrenOtherTabBarItems, float width)
    {
        var tab = new CatPickerTabBarItemViewModel(null, 0, new CatPickerTabBarItemModel(1, "Fashion"));
        tab.SetChildren([.. Enumerable.Range(0, 3).Select(index => new CatPickerTabBarItemViewModel(tab, index, new(2, "Tops")))]);
        var bar = new ScrollView(Axis.Horizontal, Row("Tabs"));
        var drawer = new CatPickerTabBarItemOpenCloseController(tab, bar, Box("Icon"), [Box("A"), Box("B"), Box("C")])
        {
            areChildrenOtherTabBarItems = areChildrenOtherTabBarItems,
        };
        Stage.Add(Box("Bar", bar.Node.Overlay(), drawer.Node));
        Step();

        Assert.Equal(width, drawer.GetTargetChildrenContainerWidth());
        tab.DoSelect(CatPickerTabBarItemViewModel.States.SelectedOpen);
        Run(1);
        Assert.Equal(width, drawer.Node.Find("Drawer")!.PreferredSize.X, 0.01f);

        tab.DoSelect(CatPickerTabBarItemViewModel.States.SelectedClosed);
        Run(1);
        Assert.Equal(0, drawer.Node.Find("Drawer")!.PreferredSize.X, 0.01f);
    }

    [Fact]
    public void AChosenTabWhoseBarIsHomeAlreadyPutsItsSubTabsAwayAsSoonAsItsDrawerIsShut()
    {
        var tab = new CatPickerTabBarItemViewModel(null, 0, new CatPickerTabBarItemModel(1, "Fashion"));
        tab.SetChildren([.. Enumerable.Range(0, 3).Select(index => new CatPickerTabBarItemViewModel(tab, index, new(2, "Tops")))]);
        // The bar holds no tabs and so already rests at its start, which leaves the drawer's own
        // closing as the only thing to wait for.
        var bar = new ScrollView(Axis.Horizontal, Row("Tabs"));
        var drawer = new CatPickerTabBarItemOpenCloseController(tab, bar, Box("Icon"), [Box("A"), Box("B"), Box("C")]);
        Stage.Add(Box("Bar", bar.Node.Overlay(), drawer.Node));
        tab.DoSelect(CatPickerTabBarItemViewModel.States.SelectedOpen);
        Run(1);
        Assert.True(drawer.SubTabs.Active);

        // Three sub-tabs of 40 shut at 900 a second, well before the quarter second that a glide home takes.
        tab.DoSelect(CatPickerTabBarItemViewModel.States.SelectedClosed);
        // Shutting 120 at 900 a second takes about 0.13 seconds. A stop at 0.2 lies after that but
        // before the quarter second of a glide, so sub-tabs put away only when a glide ends would
        // still be active here.
        Run(0.2);

        Assert.Equal(0, drawer.Node.Find("Drawer")!.PreferredSize.X, 0.01f);
        Assert.False(drawer.SubTabs.Active);
    }

    // The drawer's tab sits far along a long bar, so that opening it glides the bar well away from its start.
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void OnlyAChosenTopLevelTabGlidesTheBarHomeAsItsDrawerShuts(bool isSubTab, bool isChosen, bool goesHome)
    {
        var top = new CatPickerTabBarItemViewModel(null, 0, new CatPickerTabBarItemModel(1, "Fashion"));
        var owner = isSubTab ? new CatPickerTabBarItemViewModel(top, 0, new(2, "Tops")) : top;
        owner.SetChildren([.. Enumerable.Range(0, 3).Select(index => new CatPickerTabBarItemViewModel(owner, index, new(3, "Tees")))]);
        if (isSubTab)
        {
            // The constructor gave the sub-tab its parent; this completes the link the other way,
            // so that the top tab lists it as a child.
            top.SetChildren([owner]);
        }

        var icon = Box("Icon").Wide(40);
        // The icon begins at least 1500 along, with as much again behind it, so the bar has room
        // to travel well past 1000.
        var bar = new ScrollView(Axis.Horizontal, Row("Tabs", Box("Before").Wide(1500), icon, Box("After").Wide(1500)));
        var drawer = new CatPickerTabBarItemOpenCloseController(owner, bar, icon, [Box("A"), Box("B"), Box("C")]);
        Stage.Add(Box("Bar", bar.Node.Overlay(), drawer.Node));
        Step();
        if (isChosen)
        {
            owner.DoSelect(CatPickerTabBarItemViewModel.States.SelectedOpen);
        }
        else
        {
            // Open shuts or opens the drawer's side of the tab without choosing it, unlike
            // DoSelect.
            owner.Open();
        }

        Run(1);
        var opened = bar.Offset;
        // Without this, a bar that never moved would pass every case, since its offset would be 0
        // both as opened and as home.
        Assert.True(opened > 1000);

        if (isChosen)
        {
            owner.DoSelect(CatPickerTabBarItemViewModel.States.SelectedClosed);
        }
        else
        {
            owner.Close();
        }

        Run(1);
        Assert.False(drawer.SubTabs.Active);
        // Only the chosen top-level tab sends the bar to 0; a sub-tab, or a tab opened without
        // being chosen, leaves it where opening had put it.
        Assert.Equal(goesHome ? 0 : opened, bar.Offset, 0.01f);
    }

    [Fact]
    public void ATapIsReportedWithItsPathOnlyWhenSomeoneListens()
    {
        var fashion = new CatPickerTabBarItemViewModel(null, 2, new CatPickerTabBarItemModel(1, "Fashion"));
        fashion.SetChildren([new(fashion, 0, new(2, "Tops")), new(fashion, 1, new(3, "Skirts"))]);
        var tab = new CatPickerTabBarItemController(fashion, new ScrollView(Axis.Horizontal, Row("Tabs")));

        tab.OnClicked();
        // With no Clicked handler the tap leaves no trace, not even here. The member is reached
        // through the type and shared by the tabs, so the check also needs it to be null when the
        // test starts.
        Assert.Null(CatPickerTabBarItemController.ViewModelLast);

        List<string> taps = [];
        tab.Clicked = (id, path) => taps.Add($"{id}@{string.Join('.', path)}");
        tab.OnClicked();
        tab.Children[1].OnClicked();

        // The path lists the indices from the top tab down: "Fashion" has index 2 and "Skirts"
        // index 1 within it, hence 2.1, while the leading number is the tab's id.
        Assert.Equal(["1@2", "3@2.1"], taps);
        Assert.Same(fashion.Children[1], CatPickerTabBarItemController.ViewModelLast);
    }

    [Fact]
    public void AHiddenTabTakesNoPressMadeOnThePlayersBehalf()
    {
        var search = new CatPickerTabBarItemViewModel(null, 0, new CatPickerTabBarItemModel(-4, "Search"));
        var tab = new CatPickerTabBarItemController(search, new ScrollView(Axis.Horizontal, Row("Tabs")));
        Stage.Add(Box("Bar", tab.Node));
        List<int> taps = [];
        tab.Clicked = (id, _) => taps.Add(id);

        tab.Node.Active = false;
        tab.Click();
        tab.Node.Active = true;
        tab.Click();

        // One report for two clicks: the press on the hidden tab is dropped, not kept until the
        // tab shows again.
        Assert.Equal([-4], taps);
    }
}
