namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatPickerTabBar
{
    internal const float LeftPadding = Space.S;

    private const float HandleRoom = 10;
    private const float TabsHeight = 52;

    /// <summary>Lets the last tabs glide to the left edge too.</summary>
    private const float TrailingRoom = 200;

    private const float EdgeFadeWidth = 44;

    /// <summary>Keeps the fades clear of the sheet's rounded corners.</summary>
    private const float EdgeFadeTop = 6;

    private readonly ScrollView _tabBarScrollRect = new(
        Axis.Horizontal, Row("Tabs", gap: 0, padding: (LeftPadding, 0, TrailingRoom, 0)).AlignChildren(Align.Stretch));

    // A tab that runs past an edge fades out there, so that it reads as more to scroll to rather than as cut off.
    private readonly Shape _startFade = Fill(Gradient.Across(Palette.Paper, Palette.Paper.WithAlpha(0))).Named("StartFade").PassThrough();
    private readonly Shape _endFade = Fill(Gradient.Across(Palette.Paper.WithAlpha(0), Palette.Paper)).Named("EndFade").PassThrough();
    private Node _tabsArea = null!;

    protected override Node Build() =>
        Column("CategoryBar", gap: 0, padding: new Insets(Top: HandleRoom),
            _tabsArea = Box("CategoryTabsArea",
                    _tabBarScrollRect.Named("CategoryTabs").Overlay(),
                    _startFade.Wide(EdgeFadeWidth).DockLeft(new Insets(Top: EdgeFadeTop)),
                    _endFade.Wide(EdgeFadeWidth).DockRight(new Insets(Top: EdgeFadeTop)))
                .High(TabsHeight),
            filterPane.Hidden(),
            Hairline().DockBottom())
            .Background(Palette.Paper, Corners.Top(Radii.Sheet));

    protected override void OnFrame()
    {
        _startFade.Node.Active = _tabBarScrollRect.Offset > 0.5f;
        _endFade.Node.Active = _tabBarScrollRect.Offset < _tabBarScrollRect.Range - TrailingRoom;
    }
}
