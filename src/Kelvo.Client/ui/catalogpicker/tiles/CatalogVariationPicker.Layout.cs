namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatalogVariationPicker
{
    private const float CoverAlpha = 0.3f;
    private const int MostRowsInView = 4;

    private readonly Shape _darkBackground = Fill(Palette.Night).Named("CloseVariations");
    private readonly Shape _scrollerGradient = Fill(Gradient.Down(Palette.Paper.WithAlpha(0), Palette.Paper)).PassThrough();
    private readonly Label _actionButtonText = Label(Font.TinyCaps, color: Palette.InkFaint).Centered();
    private readonly ScrollView _list = new(Axis.Vertical, Column("Rows"));
    private Node _panel = null!;

    protected override Node Build() =>
        Box("Variations",
            _darkBackground.Tappable(() => Close(), ButtonFeedback.None),
            _panel = Column("Panel",
                Box("List", _list, _scrollerGradient.High(CatalogVariationRow.Height).DockBottom()),
                Row("VariationAction", _actionButtonText).CenterChildren().High(CatalogVariationRow.Height).Tappable(OnActionClicked))
                .DockBottom().Background(Palette.Paper, Corners.Top(Radii.Card)))
            .Clipped(Radii.Card);

    // One list serves every item. A tile is tall enough for four rows with the action under them, so up to four stand in it
    // whole and need no scrolling; from five on it scrolls under a fade.
    private void FitList(int rows)
    {
        _list.High(Math.Min(rows, MostRowsInView) * CatalogVariationRow.Height);
        _list.Offset = 0;
        _list.Scrollable = _scrollerGradient.Node.Active = rows > MostRowsInView;
    }

    private void Pose(float openness)
    {
        _openness = openness;
        _darkBackground.Alpha = CoverAlpha * openness;
        _panel.Alpha = openness;
        _panel.SetAnchoredPosY((openness - 1) * CatalogItemView.Height);
    }
}
