using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatalogItemView
{
    public const int MinWidth = 100;
    public const int Height = 172;

    private const float PictureHeight = 112;
    private const float FooterHeight = 22;
    private const float MarkSize = 22;
    private const float SpineLength = 60;
    private const float Edge = 6;
    private const float ThumbnailFadeSeconds = 0.2f;

    private static readonly Insets CutOutMargin = (Space.L, Edge, Space.L, 0);
    private static readonly TextStyle PriceFont = Font.Figures with { Size = 11 };
    private static readonly TextStyle MarkFont = Font.Caption with { Size = 11 };

    // The tile is built in code, so its parts are made with it rather than set in a scene, and some of them take another shape:
    // the text container is _texts; the placeholder picture _placeholder stands for both the loading sprite and the sprite shown when
    // a thumbnail cannot be had; _chargesBadge is the charge badge with its count; _countdown is the countdown's text with its own
    // time, colour and tick; the tile's backdrop is its background and the rounded image its main button's image; the tile's node
    // carries its own alpha and input switches, so it keeps no hit tester or group; the kit's lock is one mark that is its own
    // button, in place of a layout that holds a button; prices carry their currency's icon in their text, so no icon sets are
    // kept; and the model tiles' two bottom-line colours are the theme's.
    private readonly Picture _itemImage = new() { Radius = Corners.Top(Radii.Card) };
    private readonly Picture _placeholder = Icon(Icons.Hanger, 36, Palette.Placeholder);
    private readonly Picture _iconRef = Icon(null, 36, Palette.GoldInk);
    private readonly Picture _infiniteImage = Icon(Icons.Infinity, 14);
    private readonly Picture _rechargeLockedBadge = Icon(Icons.Lock, 14);
    private readonly Shape _outline = Fill(Rgba.Clear, Radii.Card).PassThrough();
    private readonly Shape _shadeSwatch = Fill(Rgba.White, Corners.Round).Sized(12).PassThrough();
    private readonly Label _shadeName = Label(Font.Caption).Lines(1);
    private readonly Label _seasonLabel = Label(Font.TinyCaption).Lines(1);
    private readonly Label _tagLabel = Label(Font.TinyCaption).Lines(1);
    private readonly Label _priceTag = Label(PriceFont).Lines(1).Grow();
    private readonly Label _wornLabel = Label(Font.TinyCaption).Lines(1).Grow();
    private readonly Label _bottomLabel = Label(Font.TinyCaps).Centered().Lines(1).Grow();
    private readonly Label _mainButtonLabel = Label(PriceFont).Centered().OneLine();
    private readonly Label _chargeCountTopupLabel = Label(PriceFont);
    private readonly Label _chargeWordTopupLabel = Label(MarkFont);
    // The first line's style sets its text in capitals, so the brand or name is given to it as it stands and shown in upper case.
    private readonly ScrollingTextWithPip _brandLabel = new(Font.TinyCaps with { LetterSpacing = 0.03f });
    private readonly ScrollingTextWithPip _nameLabel = new(Font.Caption with { Weight = FontWeight.Regular });
    private readonly PurchaseCountdown _countdown = new(Label(Font.TinyCaption).Lines(1));
    private readonly ImageWithRoundedCorners _imageWithRoundedCorners = new() { hasOutline = false, radius = Corners.Round };
    private readonly ChargesBadge _chargesBadge = new();
    private readonly LoadingUI _loadingUI = new();
    private readonly CatalogDarkenView _catalogDarkenView = new();
    private readonly CatalogVariationPicker _catalogVariationPicker = new();
    private Button _button = null!;
    private Button _mainButton = null!;
    private Button _renewIconButton = null!;
    private Button _rechargeTopupButton = null!;
    private Button _lockedKitButton = null!;
    private Node _itemContent = null!;
    private Node _texts = null!;
    private Node _extraSetupGo = null!;
    private Node _footer = null!;
    private Node _shade = null!;
    private Node _lockedIcon = null!;
    private Node _unlimited = null!;
    private Node _ownedMark = null!;
    private Node _tagBackground = null!;
    private Node _tlcGreyedOutPanel = null!;
    private Node _unlockedKitSparkleGroup = null!;

    protected override Node Build()
    {
        var tile = Box("Tile",
            _itemContent = Box(
                "Item", PictureArea().High(PictureHeight).DockTop(), _texts = Texts().Overlay((Edge, PictureHeight, Edge, Space.XS))),
            _extraSetupGo = Column("MoreToCome", gap: Space.S, padding: Space.M,
                _iconRef,
                Label(Font.Caption, LocalizedTexts.CATALOG_MORE_TO_COME, Palette.InkSoft).Centered()).CenterChildren(),
            _catalogDarkenView.Hidden(),
            _catalogVariationPicker.Hidden(),
            _outline)
            .Background(Palette.Paper, Radii.Card);
        _button = tile.Tappable(OnTileTapped);
        return tile;
    }

    private static Node Mark(string name, Sprite icon) =>
        Box(name, Icon(icon, 14)).Sized(MarkSize).Background(Palette.Paper, Corners.Round).Outlined();

    // A mark that is not a lock says in a word what it stands for.
    private static Node WordMark(string name, IElement icon, string word) =>
        Row(name, gap: 3, padding: (Space.S - 1, 0), icon, Label(MarkFont, word).Lines(1))
            .CenterChildren().High(MarkSize).Background(Palette.Paper, Corners.Round).Outlined();

    private static Node OwnedMark() =>
        Box("OwnedMark", Icon(Icons.Check, 12, Palette.Paper)).Sized(MarkSize - 2).Background(Palette.Gold, Corners.Round).PassThrough();

    private Node PictureArea() =>
        Box("Picture",
            _placeholder,
            _itemImage,
            _tlcGreyedOutPanel = Fill(Palette.Page.WithAlpha(0.7f), Corners.Top(Radii.Card)).Node,
            SeasonSpine(),
            _tagBackground = Badge("Kit", Palette.GoldLight, _tagLabel).High(16).DockBottom((Edge, 0)),
            _unlockedKitSparkleGroup = Box("Sparkles",
                Icon(Icons.Sparkle, 18, Palette.Gold).Pin(Anchor.Left, Space.S, Space.L),
                Icon(Icons.Sparkle, 12, Palette.Gold).Pin(Anchor.Right, Space.M, -Space.M)),
            Marks().Pin(Anchor.TopRight, Edge, Edge),
            _loadingUI);

    // It reads up the left edge like a book's spine, clear of the garment's shoulders.
    private Node SeasonSpine() =>
        Box("Season", _seasonLabel.RightAligned().Sized(SpineLength, Space.M + 2).Also(label => label.Node.Rotation = 90))
            .Sized(Space.M + 2, SpineLength).Pin(Anchor.TopLeft, 3, Space.S);

    private Node Marks() =>
        Column("Marks", gap: Space.XS,
            _ownedMark = OwnedMark(),
            _unlimited = WordMark("Unlimited", _infiniteImage, LocalizedTexts.CONSUMABLES_USES).PassThrough(),
            _chargesBadge,
            _rechargeLockedBadge,
            _rechargeTopupButton = Row("TopUp", gap: 3, padding: (Edge, 0),
                    _chargeCountTopupLabel, _chargeWordTopupLabel, Icon(Icons.Plus, 12))
                .CenterChildren().High(MarkSize).Background(Palette.GoldLight, Corners.Round).Tappable(OfferRecharge),
            _renewIconButton = WordMark("Renew", Icon(Icons.Replay, 12), LocalizedTexts.CATALOG_ITEM_VIEW_RENEW).Tappable(OfferRenewal),
            _lockedKitButton = Mark("KitLock", Icons.Lock).Tappable(OfferRecharge),
            _lockedIcon = Mark("Locked", Icons.Lock))
            .AlignChildren(Align.End);

    private Node Texts() =>
        Column("Texts", gap: 0, padding: new Insets(Top: Space.XS),
            Column("Lines", gap: 1,
                _brandLabel,
                _nameLabel,
                _shade = Row("Shade", gap: Space.XS, _shadeSwatch, _shadeName).CenterChildren())
                .Justify(Align.Center).GrowTall(),
            _footer = Row("Footer", gap: 0, padding: (2, 0), _countdown, _priceTag, _wornLabel, _bottomLabel).High(FooterHeight),
            _mainButton = Row("BuyItem", gap: 0, padding: (Space.XS, 0), _mainButtonLabel)
                .CenterChildren().High(FooterHeight).With(_imageWithRoundedCorners).Tappable(() => Raise(MainButtonClicked)));
}
