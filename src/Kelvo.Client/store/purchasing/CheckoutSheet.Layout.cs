/*
 * Builds the sheet's nodes, from the title and picture down to the two buttons, which both end in
 * Answer: true to buy, false to cancel.
 */
using com.kelvo.popups;
using com.kelvo.ui.navigation;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.store;

public sealed partial class CheckoutSheet
{
    private const float PictureSize = 168;

    private readonly ProductPicture _picture = new(Radii.Card);
    /// <summary>
    /// Starts as the offer's id, which remains the name on show if OnCreated finds no product for
    /// it.
    /// </summary>
    private readonly Label _name = Label(Font.Subtitle, offer.Id).Lines(2);
    /// <summary>
    /// Stays hidden unless OnCreated finds the product and its currencies give some text.
    /// </summary>
    private readonly Label _contents = Label(Font.Small, color: Palette.InkSoft).OneLine().Hidden();
    /// <summary>
    /// Set by Build, which must run before OnCreated, as that subscribes to the frame's Outside and
    /// starts its Transition.
    /// </summary>
    private PopupFrame _frame = null!;

    protected override Node Build() =>
        (_frame = new PopupFrame("Checkout",
            Sheet("Sheet",
                Label(Font.Title, STORE_PURCHASE_CONFIRMATION_TITLE).Centered(),
                Box("Window", Box("Thumbnail", _picture).Sized(PictureSize).Background(Palette.Page, Radii.Card)).High(PictureSize),
                Row("Order", gap: Space.L, padding: (Space.XS, 0),
                    Column("Words", gap: Space.XS, _name, _contents).Grow(),
                    Label(Font.BodyStrong, offer.PriceLabel)),
                Row("Notice", gap: Space.M, padding: Space.M,
                    Icon(Icons.Info, 20, Palette.GoldInk),
                    Label(Font.Small, CHECKOUT_NOTHING_CHARGED).Grow())
                    .Background(Palette.GoldWash, Radii.Card),
                Column("Buttons", gap: Space.XS, padding: new Insets(Top: Space.S),
                    PrimaryButton("CheckoutBuy", STORE_PURCHASE_CONFIRMATION_BUTTON_BUY, () => Answer(true)),
                    TextButton("CheckoutCancel", CHECKOUT_CANCEL, () => Answer(false))))))
        .Sorted(ScreenLayers.Outside).Node;
}
