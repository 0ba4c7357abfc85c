using com.kelvo.ui.components;

namespace com.kelvo.store;

public sealed partial class StoreSectionCellView
{
    // The list measures a section from these sizes and from the tiles' own, in place of reading a template's layout groups
    // and elements: every tile has a fixed size, so a laid-out template would tell it nothing more.
    public const float HeaderHeight = 52;
    public const float TopMargin = Space.S;
    public const float BottomMargin = Space.L;
    public const float SpacingX = Space.S;
    public const float SpacingY = Space.L;
    public const float CarouselSectionHeight = HeaderHeight + TopMargin + StoreOfferCellView.Height + Space.XL + BottomMargin;

    private readonly Label _headerText = Label(Font.Title).OneLine();
    private readonly BaseCarousel _carousel = new(() => new StoreOfferCarouselCell());

    private readonly Node _content = Box("Tiles").With(
        new FlowLayout { Gap = new(SpacingX, SpacingY), Justify = Align.Center, Padding = (Space.L, TopMargin, Space.L, BottomMargin) });

    protected override Node Build()
    {
        (_carousel.Container.CellSize, _carousel.Container.Spacing) = (StoreOfferCellView.Width, Space.S);
        var line = _carousel.Node.Get<LineLayout>()!;
        (line.Gap, line.Padding) = (0, new Insets(Bottom: BottomMargin));
        return Column("Section",
            Row("Header", gap: Space.L, padding: (Space.L, 0), Rule(), _headerText, Rule()).High(HeaderHeight),
            _content,
            _carousel.GrowTall().Hidden());
    }

    private static Shape Rule() => Fill(Palette.GoldLight).High(1).Grow().PassThrough();
}
