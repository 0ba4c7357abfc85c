using com.kelvo.ui.components;

namespace com.kelvo.social;

public sealed partial class ItemList
{
    private const int Columns = 3;
    private const float TileHeight = 132;
    private const float HeadingMinSize = 11;

    private Node _allItemsOwnedText = null!;

    // The button is its own loading circle and holds its own text: while busy it spins in place of its caption and takes no taps.
    private PillButton _buyAllButton = null!;

    protected override Node Build() =>
        Column("ItemList", gap: Space.S, padding: (Space.L, 0),
            Row("Heading", gap: Space.S,
                // A price in all three currencies leaves the heading little room; it shrinks further rather than lose its end.
                Label(Font.Subtitle, LocalizedTexts.LOOK_DETAIL_SHOP).Lines(1)
                    .Also(heading => heading.MinFontSize = HeadingMinSize).Split(),
                _allItemsOwnedText = Row("AllOwned", gap: Space.XS,
                    Icon(Icons.Check, 16, Palette.GoldInk),
                    Label(Font.Caps, LocalizedTexts.LOOK_DETAIL_ALL_OWNED, Palette.GoldInk)),
                // Given its work once, when built, rather than each time the list is enabled: a disabled list takes no taps.
                _buyAllButton = OutlineButton("BuyAll", "", BuyAll).Small())
                .High(Space.SmallButtonHeight),
            new ScrollRectNested(Axis.Vertical, container = Grid("Items", Columns, TileHeight, Space.S)).High(0).GrowTall());
}
