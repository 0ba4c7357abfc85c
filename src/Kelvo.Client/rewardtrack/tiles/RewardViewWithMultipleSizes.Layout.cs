using com.kelvo.rewards;
using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

public sealed partial class RewardViewWithMultipleSizes
{
    // The sizes, places and margins are constants rather than settings: the tile is built here in code, and no editor sets
    // them apart for one tile or another.
    public const float Width = 120;
    public const float BigHeight = 146;

    private const float MediumHeight = 68;
    private const float SmallHeight = 36;
    private const float SmallWidth = 80;
    private const float ImageDefaultPos = 56;
    private const float ImageCurrencyPos = 48;
    private const float ImageGiftBoxPos = 14;
    private const float TextsBottomWithButton = 13;
    private const float TextsBottomWithoutButton = 8;
    private const float ButtonHeight = 28;
    private const float ButtonOverhang = 21;
    private const float SpineLength = 72;
    private const float SpineWidth = Space.M + 2;
    private const float TagHeight = 18;
    private const float TagOverhang = TagHeight / 2;

    /// <summary>The width of a big or medium tile, which a row narrows to fit; small tiles keep theirs.</summary>
    public float BigWidth { get; set; } = Width;

    private ChargesBadge _amount;
    private PillButton _claimButton;
    private Node _claimedButton;
    private ColorOverrider _claimedColor;
    private ScrollingText _description;
    private Picture _finalRewardBackground;
    private Node _greyPanel;
    private Picture _image;
    private Node _itemUnlock;
    private Node _outline;
    private Label _price;
    private Node _rect;
    private Label _seasonTag;
    private Picture _smallGiftImage;
    private Node _specialTag;
    private Label _specialTagText;
    private Node _texts;
    private ScrollingText _title;
    private PillButton _vipButton;

    // A locked tile shows no button at all, so the tile has no lock button to keep hidden. Nor does its picture need a switch to
    // be masked in a scrolling row: a list clips everything inside it, pictures too.
    protected override Node Build()
    {
        _rect = Box("Tile",
            _finalRewardBackground = Photo(Corners.Top(Radii.Card)).Inset(new Insets(Bottom: ImageDefaultPos + 2)).Opacity(0.55f),
            _image = new Picture().Named("Piece"),
            _smallGiftImage = Emblem(Icons.GoldGift, 24).Pin(Anchor.Center, 0, 1),
            _texts = Column("Texts",
                _title = new ScrollingText(Font.TinyCaps),
                _description = new ScrollingText(Font.TinyCaption, Palette.InkSoft),
                _price = Label(Font.Figures with { Size = 12 }).Centered().OneLine().High(16)),
            SeasonSpine(),
            _greyPanel = Fill(Palette.Placeholder.WithAlpha(0.55f), Radii.Card).PassThrough().Node,
            _outline = Frame("Outline", Palette.Gold),
            _itemUnlock = Frame("Unlock", Palette.Violet).Holding(
                Box("Mark", Icon(Icons.Unlock, 14)).Sized(22).Background(Palette.VioletWash, Corners.Round).Pin(Anchor.TopLeft, 6, 6)),
            _amount = new ChargesBadge().Pin(Anchor.TopRight, 6, Space.M),
            _specialTag = Badge("Tag", Palette.Ink, _specialTagText = Label(Font.TinyCaption).Lines(1))
                .High(TagHeight).Pin(Anchor.Top, 0, -TagOverhang),
            _vipButton = StateButton("TileVip", LocalizedTexts.REWARD_TRACK_VIP, PillStyle.Solid, ShowVIPPopup),
            _claimButton = StateButton("Claim", LocalizedTexts.REWARD_TRACK_CLAIM, PillStyle.Gold, () => ClaimRewardAsync().Forget()),
            _claimedButton = Badge("Claimed", Palette.Hairline,
                    Icon(Icons.Check, 12, Palette.InkSoft), Label(Font.TinyCaps, LocalizedTexts.REWARD_TRACK_CLAIMED, Palette.InkSoft))
                .Pin(Anchor.Bottom, 0, Space.XS - ButtonOverhang))
            .Card().Outlined().Sized(Width, BigHeight).Pin(Anchor.Center);
        // The tile's own button is its rectangle, made a button in place: no separate node is needed to take a tap. The
        // tile's buttons are heard for its whole life rather than while it is enabled: a hidden tile is tapped by nobody, so
        // the handlers have nothing to hear then, and they go with the tile's nodes.
        _rect.Tappable(OpenDetailedView);
        _vipButton.Icon = Icons.Crown;
        // One overrider greys every text that a claim greys: it takes a set of visuals, which is the work of a list of them.
        _claimedColor = new GraphicColorOverrider(_price, _title.Text) { OverrideColor = Palette.InkFaint };
        return Box("Reward", _rect).Sized(Width, BigHeight);
    }

    // The picture fills the tile's width but for a strip at each side, so the season reads up the left one, as on a wardrobe tile,
    // where a line across the top would run over the piece. It starts below the lower half of the tag that stands over the
    // tile's top edge, which would otherwise cover the season's first letters.
    private Node SeasonSpine() =>
        Box("Season",
                (_seasonTag = Label(Font.TinyCaps, color: Palette.InkFaint).Lines(1)).RightAligned().Sized(SpineLength, SpineWidth)
                .Also(label => label.Node.Rotation = 90))
            .Sized(SpineWidth, SpineLength).Pin(Anchor.TopLeft, 3, TagOverhang + Space.XS).PassThrough();

    private static Node Frame(string name, Rgba color) => Box(name).Background(Rgba.Clear, Radii.Card).Outlined(color, 2).PassThrough();

    private static PillButton StateButton(string name, string text, PillStyle style, Action onClick) =>
        Pill(name, text, style, onClick).Small().High(ButtonHeight).Pin(Anchor.Bottom, 0, -ButtonOverhang);

    private void ApplySize(float textsBottom)
    {
        var (width, height) = _size switch
        {
            RewardTrackItemSize.Small => (SmallWidth, SmallHeight),
            RewardTrackItemSize.Medium => (BigWidth, MediumHeight),
            _ => (BigWidth, BigHeight),
        };
        _rect.Sized(width, height).Pin(Anchor.Center);
        Node.Sized(Math.Min(Width, BigWidth), BigHeight);
        // With its buttons a low tile keeps its texts just above them; without, every size sets them at the same foot. The column
        // of texts is only as tall as its lines, so it stands on that foot at every size: there is no spare height in it for the
        // lines to sit low in on a small tile or in the middle on the others.
        var isLowWithButtons = _size != RewardTrackItemSize.Big && textsBottom == TextsBottomWithButton;
        var bottom = isLowWithButtons ? TextsBottomWithButton - 2 : textsBottom;
        _texts.DockBottom((Space.XS, 0, Space.XS, bottom));
    }

    /// <summary>Heaps and boxes stand out over the top edge of their low tiles.</summary>
    private void PlaceImage(ClaimRewardTypes type)
    {
        var isHeap = type is ClaimRewardTypes.Currency or ClaimRewardTypes.EventPoints;
        var (size, y) = isHeap ? (56, ImageCurrencyPos) : type == ClaimRewardTypes.GiftBox ? (72, ImageGiftBoxPos) : (84, ImageDefaultPos);
        _image.Sized(size).Pin(Anchor.Bottom, 0, y);
        _image.Node.Pivot = new Vector2(0.5f, isHeap ? 0.25f : 0);

        // What is claimed greys, but money keeps its colour. A piece lies beneath the texts and the season, so that a picture
        // that reaches down to the title never covers its letters.
        _image.Node.SiblingIndex = isHeap ? _outline.SiblingIndex - 1 : 1;
    }
}
