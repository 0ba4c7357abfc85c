/*
 * Lays out the currency tile and, in doing so, fills the fields that the rest of the class and its
 * base write to later, so Build has to run before SetData. No description or promo label is made,
 * and the base's fill passes over those two because they stay null. Present paints the plinth with
 * the gradient from WashOf, and Dress plays or stops the shine that is laid into the buy button
 * here.
 */
using com.kelvo.ui.components;

namespace com.kelvo.store;

public sealed partial class StoreItemView
{
    public const float Width = 109;
    public const float Height = 196;
    private const float PlinthHeight = 100;
    private const float PictureSize = 88;

    private readonly Label _amountLabel = Label(Font.BodyStrong with { Size = 17, LineHeight = 1.2f }).Centered().OneLine();
    private readonly ShineAnimation _shine = new(Corners.Round) { wrapMode = WrapMode.Loop };
    private Node _plinth = null!;

    protected override Node Build() =>
        Column("Product",
            _plinth = Box("Plinth", (_mainImage = new ProductPicture()).Sized(PictureSize).Pin(Anchor.Bottom, 0, 2)).High(PlinthHeight),
            Column("Words", gap: 2, padding: Space.S,
                _amountLabel,
                _titleLabel = Label(Font.TinyCaption, color: Palette.InkSoft).Centered().OneLine(),
                Spacer(),
                ShiningButton())
                .GrowTall(),
            TagBadge().Pin(Anchor.Top, 0, -Space.S))
            .Sized(Width, Height).Card();

    /// <summary>
    /// The last arm serves dollars and also a product with no currencies at all, since MainCurrency
    /// falls back to dollars when the amounts are zero.
    /// </summary>
    private static Gradient WashOf(InGameCurrencies currency) => Gradient.Down(
        currency switch
        {
            InGameCurrencies.Gem => Palette.Violet.WithAlpha(0.35f),
            InGameCurrencies.StyleCredit => Palette.Teal.WithAlpha(0.3f),
            _ => Palette.GoldLight.WithAlpha(0.5f),
        },
        Palette.Paper);

    private PillButton ShiningButton()
    {
        var button = BuyButton(PillStyle.Solid).Holding(_shine.Overlay());
        button.Node.Get<LineLayout>()!.Padding = (Space.XS, 0);
        _shine.Node.SendToBack();
        return button;
    }
}
