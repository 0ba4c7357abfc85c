/*
 * Lays out the offer card as a picture pane beside a column of words, and fills the label, button
 * and node fields that the fill in the base class, Present and the tick write to. Build therefore
 * has to run before SetData. The timer badge and the what's-included link are always built, and
 * Present switches each on or off for the product at hand.
 */
namespace com.kelvo.store;

public sealed partial class StoreOfferCellView
{
    /// <summary>
    /// The card spans the display less a margin of Space.L on either side; the VIP pass tile takes
    /// this same width, so a change here resizes both.
    /// </summary>
    public const float Width = Display.Width - 2 * Space.L;
    public const float Height = 300;
    private const float PhotoWidth = 156;
    private static readonly Corners LeftCorners = new(Radii.Card, 0, 0, Radii.Card);

    private readonly CurrencyAndItemTexts _currencyAndItemTexts = new();
    private readonly Label _secondaryDescriptionLabel = Label(Font.Caption, color: Palette.InkFaint).Centered();
    private readonly Label _timeText = Label(Font.Caption with { TabularFigures = true });
    // The what's-included block is its button, with its text inside it: the one node is shown, hidden and tapped.
    private Button _whatsIncludedButton = null!;
    private Button _card = null!;
    private Node _timer = null!;

    protected override Node Build() =>
        Row("Product", Window().Wide(PhotoWidth).High(Height), Words().Grow().High(Height))
            .Sized(Width, Height).Card().Also(card => _card = card.Tappable(OnCardTapped));

    private Node Window() =>
        Box("Window",
            _mainImage = new ProductPicture(),
            Column("Labels", gap: Space.XS,
                _timer = Badge("Timer", Palette.Paper, Icon(Icons.Clock, 13), _timeText).High(20),
                TagBadge())
                .AlignChildren(Align.Start).Pin(Anchor.BottomLeft, Space.S, Space.S))
            .Background(Palette.Placeholder, LeftCorners).Clipped(LeftCorners);

    /// <summary>
    /// The link and the whole card share OnCardTapped, which opens the contents of an extender kit
    /// and buys anything else. As Present shows the link for kits alone, a tap on it opens the
    /// contents.
    /// </summary>
    private Node Words() =>
        Column("Words", gap: Space.XS, padding: (Space.L, Space.L, Space.L, Space.M),
            _promoTextLabel = Label(Font.TinyCaps, color: Palette.GoldInk).Centered().OneLine(),
            _titleLabel = Label(Font.Title).Centered().Lines(2),
            _descriptionLabel = Label(Font.Small, color: Palette.InkSoft).Centered().Lines(3),
            Spacer(),
            _currencyAndItemTexts,
            // The link's words are underlined, as it stands among the words of the card rather than as a button of its own.
            _whatsIncludedButton = Box("WhatsIncluded",
                Label(Font.Small, $"<u>{LocalizedTexts.EXTENDER_KITS_STORE_WHATS_INCLUDED}</u>").Centered())
                .High(Space.XL).Tappable(OnCardTapped),
            BuyButton(PillStyle.Solid).High(Space.ButtonHeight - Space.XS),
            _secondaryDescriptionLabel);
}
