using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

public sealed partial class FilterOverlay
{
    private const float Height = 480;
    private const float HeaderHeight = 60;

    private readonly FilterToggleOption _ownToggle = new(LocalizedTexts.FILTER_TOGGLE_OWNED, LocalizedTexts.FILTER_TOGGLE_UNOWNED);
    private readonly FilterBrands _filterBrands = new();
    private PillButton _clearButton = null!;
    private Node _content = null!;

    protected override Node Build()
    {
        var dragArea = new DragDetector();
        var sheet = Box("FilterSheet",
            Row("Header", gap: 0, padding: (Space.L, Space.S, Space.XS, 0),
                Fill(Palette.Hairline, Corners.Round).Sized(36, 4).Pin(Anchor.Top, 0, 5),
                Label(Font.Title, LocalizedTexts.FILTER_FILTERS).Grow(),
                _clearButton = TextButton("ClearFilters", LocalizedTexts.FILTER_CLEAR_ALL, ClearButtonPressed)
                    .Small().Hidden(),
                IconButton("CloseFilters", Icons.Close, Close, Palette.InkSoft),
                Hairline().DockBottom())
                .High(HeaderHeight).DockTop().With(dragArea),
            new ScrollView(Axis.Vertical, _content = Column("Sections", gap: 0, padding: (Space.L, 0, Space.L, Space.XL),
                FilterStyling.SectionRow("Wardrobe", LocalizedTexts.FILTER_YOUR_WARDROBE, _ownToggle).High(HeaderHeight),
                Hairline()))
                .Named("FilterSections").Overlay(new Insets(Top: HeaderHeight)),
            _filterBrands.Overlay(new Insets(Top: HeaderHeight)).Hidden())
            .DockBottom().Background(Palette.Paper, Corners.Top(Radii.Sheet));

        // Only the header drags and dismisses: a tap that just misses an option must not close the sheet. So the sheet is framed
        // without a drag detector of its own, and the header's is handed to the toast in its place; the popup's isDragable reads
        // false for that reason, though the player drags the sheet by its header. The dimmed screen above it takes taps, so that
        // none reaches the catalogue behind, and closes nothing either.
        // The dimmed screen and the header are children of the overlay's frame, so they take touches exactly while it is shown,
        // and the toast's closing switches the overlay off: nothing is left for the overlay's own opening and closing to do.
        // The clear button and the header's tap are heard for the overlay's whole life rather than only while it is enabled,
        // since a switched-off overlay takes no taps; there is nothing to undo when it is switched off.
        var frame = Frame("FilterOverlay", sheet, Height, isDragable: false, closesOutside: false);
        Toast.dragDetector = dragArea;
        Toast.OnClick += Close;
        _ownToggle.OnToggle += OnToggleOwn;
        return frame;
    }
}
