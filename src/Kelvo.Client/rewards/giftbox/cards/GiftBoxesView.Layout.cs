/*
 * Lays out one card as two panels that meet at a seam, the picture above and the words beneath,
 * with one button that takes taps for the card. Build fills the fields that SetupView, ShowEntry
 * and OnTap then work on. The item and currency pictures share one place, and SetupView switches
 * on just one of them.
 */
namespace com.kelvo.rewards;

public sealed partial class GiftBoxesView
{
    private const float CardWidth = 296;
    private const float PictureHeight = 320;
    private const float WordsHeight = 164;
    /// <summary>
    /// Both panels are placed from this line: the picture is centred at -64 + 160 = 96, the words
    /// at -64 - 82 + 1 = -145, so that they overlap by 1 and no gap shows.
    /// </summary>
    private const float SeamY = -64;

    private Picture _currencyIcon;
    private Label _currencyDescription;
    private GiftDescription _giftDescription;
    private Node _icon;
    private Node _infoPanel;
    private Picture _itemIcon;
    private Button _rewardButton;
    private Particles _sparkles;

    protected override Node Build() =>
        Box("GiftCard",
            _icon = Box("Gift",
                _itemIcon = Picture().Sized(CardWidth - Space.XL).Pin(Anchor.Center),
                _currencyIcon = Emblem(null).Sized(230, 184).Pin(Anchor.Center),
                _sparkles = Celebration.Sparkles())
                .Sized(CardWidth, PictureHeight).Pin(Anchor.Center, 0, SeamY + PictureHeight / 2)
                .Background(Gradient.Radial(Palette.Paper, Palette.GoldWash), Corners.Top(Radii.Sheet)),
            _infoPanel = Column("Info", gap: Space.XS, padding: (Space.XL, Space.S),
                _giftDescription = new GiftDescription(),
                _currencyDescription = Label(Font.Small, color: Palette.InkFaint).Centered().Lines(2))
                .Justify(Align.Center).Sized(CardWidth, WordsHeight).Pin(Anchor.Center, 0, SeamY - WordsHeight / 2 + 1)
                .Background(Palette.Paper, Corners.Bottom(Radii.Sheet)),
            _rewardButton = Box("TakeGift").Tappable(OnTap, ButtonFeedback.None));
}
