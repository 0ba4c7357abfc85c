using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatPickerTabBar
{
    internal const float LeftPadding = Space.S;

    private const float HandleRoom = 10;

    /// <summary>With the handle's room above them the tabs fill the 62 units that a closed panel shows.</summary>
    private const float TabsHeight = 52;

    /// <summary>Keeps the tabs' edge fades clear of the sheet's rounded corners.</summary>
    private const float CornerRoom = 6;

    // No blank room follows the last tab: an opened tab near the end rests as far left as the tabs after it allow, so the bar
    // neither shows empty space at its end nor springs back once the drawer is open.
    private readonly ScrollView _tabBarScrollRect = new(
        Axis.Horizontal, Row("Tabs", gap: 0, padding: (LeftPadding, 0, LeftPadding, 0)).AlignChildren(Align.Stretch));

    private Node _tabsArea = null!;

    protected override Node Build()
    {
        var tabs = new ScrollEdgeFades(_tabBarScrollRect.Named("CategoryTabs"), Palette.Paper, LeftPadding, LeftPadding)
        {
            TopInset = CornerRoom,
        };
        _tabsArea = tabs.High(TabsHeight).Node;
        return Column("CategoryBar", gap: 0, padding: new Insets(Top: HandleRoom), _tabsArea, filterPane.Hidden(), Hairline().DockBottom())
            .Background(Palette.Paper, Corners.Top(Radii.Sheet));
    }
}
