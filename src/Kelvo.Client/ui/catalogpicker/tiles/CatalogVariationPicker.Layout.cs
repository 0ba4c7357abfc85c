namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatalogVariationPicker
{
    private const float CoverAlpha = 0.3f;
    private const int MostRowsInView = 4;

    private readonly Shape _darkBackground = Fill(Palette.Night).Named("CloseVariations");
    private readonly Shape scrollerGradient = Fill(Gradient.Down(Palette.Paper.WithAlpha(0), Palette.Paper)).PassThrough();
    private readonly Label _actionButtonText = Label(Font.TinyCaps, color: Palette.InkFaint).Centered();
    // The rows go straight into the scroll view's content column, which is the scrolled list's content: no container is kept
    // beside it.
    private readonly ScrollView _variationScrollerList = new(Axis.Vertical, Column("Rows"));
    private Button _actionButton = null!;
    private Button _darkBackgroundButton = null!;
    private Node _canvasGroup = null!;

    // Built in code, as every view of the game is: what a scene would set is made here, and each row is made anew rather than
    // copied from a template row.
    protected override Node Build() =>
        Box("Variations",
            _darkBackgroundButton = _darkBackground.Tappable(feedback: ButtonFeedback.None),
            _canvasGroup = Column("Panel",
                Box("List", _variationScrollerList, scrollerGradient.High(CatalogVariationRow.Height).DockBottom()),
                _actionButton = Row("VariationAction", _actionButtonText)
                    .CenterChildren().High(CatalogVariationRow.Height).Tappable())
                .DockBottom().Background(Palette.Paper, Corners.Top(Radii.Card)))
            .Clipped(Radii.Card);

    // One list serves every item, in place of a fixed list for a few rows and a scrolled one for more. A tile is tall enough
    // for four rows with the action under them, so up to four stand in it whole and need no scrolling; from five on it
    // scrolls under a fade.
    private void FitList(int rows)
    {
        _variationScrollerList.High(Math.Min(rows, MostRowsInView) * CatalogVariationRow.Height);
        _variationScrollerList.Offset = 0;
        _variationScrollerList.Scrollable = scrollerGradient.Node.Active = rows > MostRowsInView;
    }

    // The cover fills the tile, and every tile of the grid is one fixed height tall, so a closed panel rests that height below
    // its place without the cover being measured.
    private void Pose(float openness)
    {
        _openness = openness;
        _darkBackground.Alpha = CoverAlpha * openness;
        _canvasGroup.Alpha = openness;
        _canvasGroup.SetAnchoredPosY((openness - 1) * CatalogItemView.Height);
    }
}
