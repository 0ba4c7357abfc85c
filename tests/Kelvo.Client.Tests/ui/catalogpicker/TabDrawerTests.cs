using com.kelvo.ui.catalogpicker;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

/// <summary>The drawer beside a category tab, which slides its sub-tabs out and back.</summary>
public sealed class TabDrawerTests : ClientTest
{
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
}
