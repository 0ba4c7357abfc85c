/*
 * Builds the sheet's nodes and, in doing so, assigns the fields that ShowCards, ShowCost and the
 * button wiring use, so neither of those two methods can be called before Build has run.
 */
using com.kelvo.store;

namespace com.kelvo.popups;

public partial class PricedItemsPopup
{
    private ScrollView _itemsScrollRect = null!;
    private Node _cards = null!;
    private Label _costDetails = null!;

    protected override Node Build() =>
        Frame(Name,
            Sheet("Sheet",
                Words(),
                Box("Items",
                    _itemsScrollRect = new ScrollView(Axis.Horizontal, _cards = Row("Cards", gap: Space.M, padding: (Space.L, 0)))
                    {
                        ShortContent = Align.Center,
                    }.Overlay((-Space.L, 0)))
                    .High(ItemAndCurrenciesWithFixedSize.Height + Space.XXL).GrowTall(),
                _costDetails = Label(Font.BodyStrong).Centered().Named("Cost"),
                confirmButton = PrimaryButton("Confirm", ""),
                _xButton = CloseButton())
                .AtLeast(height: 468));

    /// <summary>
    /// ShowCards calls this only when it has fewer cards than asked for, then resizes each shown
    /// card to fit the count, so this width is just a starting one.
    /// </summary>
    private static ItemAndCurrenciesWithFixedSize NewCard() =>
        new ItemAndCurrenciesWithFixedSize().Sized(ItemAndCurrenciesWithFixedSize.Width, ItemAndCurrenciesWithFixedSize.Height);
}
