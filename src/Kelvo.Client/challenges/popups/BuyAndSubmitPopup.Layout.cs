/*
 * Builds the popup's sheet and keeps the nodes that are filled later, such as the cost line. The
 * confirm button starts without text because its wording depends on whether items are still
 * unpaid.
 */
using com.kelvo.ui.components;

namespace com.kelvo.challenges;

public sealed partial class BuyAndSubmitPopup
{
    private ScrollView _itemsScrollRect;
    private Node _cards;
    private Label _costDetails;

    /// <summary>
    /// The scroll view's negative inset and the row's side padding are both Space.L, so they should
    /// change together.
    /// </summary>
    protected override Node Build() =>
        Frame("BuyAndSubmit",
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
    /// The card's fixed height is also what the items box takes its own height from.
    /// </summary>
    private static ItemAndCurrenciesWithFixedSize NewCard() =>
        new ItemAndCurrenciesWithFixedSize().Sized(ItemAndCurrenciesWithFixedSize.Width, ItemAndCurrenciesWithFixedSize.Height);
}
