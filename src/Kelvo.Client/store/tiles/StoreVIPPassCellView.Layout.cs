/*
 * Lays out the VIP pass card and fills the fields that the base's fill, Present and the tick write
 * to, so Build has to run before SetData. The gold button and the card itself both end in Buy,
 * which sends out the tile's current data.
 */
namespace com.kelvo.store;

public sealed partial class StoreVIPPassCellView
{
    public const float Height = 200;
    private const float PictureSize = 124;

    private readonly Label _timeText = Label(Font.Caption with { TabularFigures = true }, color: Palette.GoldLight);
    /// <summary>
    /// Build attaches the card's tap handler once, and Present only sets Enabled, so refilling the
    /// tile can't add a second purchase request to one tap.
    /// </summary>
    private Button _newBuyButton = null!;

    protected override Node Build() =>
        Row("Product", gap: Space.M, padding: (Space.XL, Space.L, Space.L, Space.L),
            Fill(Rgba.Clear, Radii.Tile).Also(rim => (rim.OutlineColor, rim.OutlineWidth) = (Palette.Gold.WithAlpha(0.6f), 1))
                .Overlay(Space.XS + 2).PassThrough(),
            Column("Words", gap: Space.XS,
                Row("Time", gap: Space.XS, Icon(Icons.Clock, 13, Palette.GoldLight), _timeText),
                _titleLabel = Label(Font.Title, color: Palette.Paper).Lines(2),
                _descriptionLabel = Label(Font.Small, color: Palette.Hairline).Lines(2),
                Gap(Space.XS),
                BuyButton(PillStyle.Gold))
                .Grow(),
            Box("Pass", _mainImage = new ProductPicture(Radii.Card), Glitter.Twinkle(perSecond: 3)).Sized(PictureSize),
            TagBadge().Pin(Anchor.TopRight, Space.L, Space.L))
            .Sized(StoreOfferCellView.Width, Height)
            .Background(Gradient.Diagonal(Palette.Night, Rgba.Lerp(Palette.Night, Palette.Violet, 0.3f)), Radii.Card)
            .Shadowed().Also(card => _newBuyButton = card.Tappable(Buy));
}
