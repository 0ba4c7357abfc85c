using com.kelvo.file;
using com.kelvo.ui.components;

namespace com.kelvo.store;

public sealed partial class ItemAndCurrenciesWithFixedSize
{
    public const float Width = 132;
    public const float Height = 188;

    private const float IMAGE_ICON_TOP_MARGIN = -8;
    private const float IMAGE_ICON_BOTTOM_MARGIN = 56;
    private const float CaptionHeight = 66;

    // Below the season caption, which a tall thumbnail would otherwise run into.
    private const float MarkedImageTopMargin = -Space.XL;
    private const float NameOnlyHeight = 24;

    private Label _brandName;
    private Button _button;
    private ChargesBadge _consumableSection;
    // The content's own node carries the alpha that greys the tile out, so the tile holds the node rather than a group beside it;
    // likewise the picture's node is its rectangle, whose offsets the margins move.
    private Node _content;
    private Node _eventExclusiveBadge;
    private Picture _image;
    private Label _itemName;
    private Node _itemUnlock;
    private Node _marks;
    private float _marksDrop;
    private Label _price;
    private Label _season;
    private Node _terms;
    // The picture's own component asks for the file and is called back with it, not the tile: it owns the texture that it
    // shows and withdraws from its downloads when the tile is filled again or destroyed, so no earlier item's picture lands.
    private DownloadableImage _thumbnail;
    private PurchaseCountdown _timer;

    /// <summary>For a place too low for the whole caption. Call it after the data has been set.</summary>
    public void ShowNameOnly()
    {
        _brandName.Node.Active = _terms.Active = _season.Node.Active = false;
        SetImageMargin(NameOnlyHeight, IMAGE_ICON_TOP_MARGIN);
        PlaceMarks();
    }

    protected override Node Build()
    {
        var tile = Box("ItemTile",
            _content = Box("Content",
                _image = Picture().With(_thumbnail = new DownloadableImage()).Inset((Space.S, Space.XL, Space.S, CaptionHeight)),
                _marks = Column("Marks", gap: Space.XS,
                    _season = Label(Font.TinyCaps, color: Palette.InkFaint).Lines(1),
                    _eventExclusiveBadge = Mark("Exclusive", Icons.Crown),
                    _itemUnlock = Mark("Unlock", Icons.Unlock))
                    .AlignChildren(Align.Start).Pin(Anchor.TopLeft, Space.S, Space.S),
                _consumableSection = new ChargesBadge().Pin(Anchor.TopRight, Space.S, Space.S).Hidden(),
                Column("Caption", gap: 2, padding: Space.S,
                    _brandName = Label(Font.TinyCaps).Centered().Lines(1),
                    _itemName = Label(Font.Caption, color: Palette.InkSoft).Centered().Lines(1),
                    _terms = Row("Terms", gap: Space.XS,
                        _timer = new PurchaseCountdown(Label(Font.Caption with { Size = 10 }).Lines(1)).Hidden(),
                        _price = Label(Font.Figures with { Size = 12 }).Centered().OneLine().Grow()).High(18))
                    .DockBottom()))
            .Sized(Width, Height).Background(Palette.Paper, Radii.Card).Outlined();
        // One handler hears the tile for its whole life and reports the id held at the tap; a fill switches the button on or off
        // rather than replacing its listeners. The unlock and currency forms switch it off, so a tile filled again never reports
        // an item that it no longer shows.
        _button = tile.Tappable(() => OnClick?.Invoke(ItemId));
        // The countdown counts on the tick updater itself and says when the time has run out, so the tile keeps no tick
        // handler of its own: on expiry it only sets itself up again, which finds the item expired.
        _timer.Expired += SetupPriceAndTimer;
        _content.SizeChanged += PlaceMarks;
        return tile;
    }

    // A grid may narrow the tile until the season would run into the charges badge: the season then steps down below the badge,
    // and the picture's top with it, so that neither covers the other.
    private void PlaceMarks()
    {
        var room = _content.Size.X - 2 * Space.S - Space.XS - _consumableSection.PreferredWidth;
        var collides = _content.Size.X > 0 && _season.Node.Active && _consumableSection.Node.Active && _season.PreferredWidth > room;
        var drop = collides ? ChargesBadge.Height + Space.XS : 0;
        _marks.Pin(Anchor.TopLeft, Space.S, Space.S + drop);
        _image.Node.OffsetMax = _image.Node.OffsetMax with { Y = _image.Node.OffsetMax.Y + _marksDrop - drop };
        _marksDrop = drop;
    }

    private static Node Mark(string name, Sprite icon) =>
        Box(name, Icon(icon, 14, Palette.GoldInk)).Sized(22).Background(Palette.GoldWash, Corners.Round).Hidden();

    private void SetImageMargin(float bottom, float top)
    {
        _image.Node.OffsetMin = _image.Node.OffsetMin with { Y = bottom };
        _image.Node.OffsetMax = _image.Node.OffsetMax with { Y = top - _marksDrop };
    }
}
