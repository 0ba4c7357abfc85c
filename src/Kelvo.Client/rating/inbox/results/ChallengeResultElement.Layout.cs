using com.kelvo.ui.components;

namespace com.kelvo.rating;

public partial class ChallengeResultElement
{
    private const float TimeHeight = 20;

    private readonly Label _debugLabel = Label(Font.TinyCaption, color: Palette.Paper).Verbatim();
    private Node _debugInfoPanel = null!;

    protected Label TimeLabel { get; } = Label(Font.TinyCaps, color: Palette.InkSoft);

    private Picture Image { get; } = Photo(Radii.Tile);

    private BonusStarView Star { get; } = new();

    protected override Node Build() =>
        Column("AwaitingLook", gap: Space.XS, padding: new Insets(Right: Space.S),
            Thumbnail().High(0).GrowTall(),
            Row("Time", gap: Space.XS, Spacer(), Icon(Icons.Hourglass, 12, Palette.GoldInk), TimeLabel, Spacer()).High(TimeHeight))
            .Tappable(OnButtonClicked, ButtonFeedback.None).Node;

    /// <summary>The photo with the given layers over it.</summary>
    protected Node Thumbnail(params IElement[] layers) =>
        Box("Thumbnail",
        [
            Image,
            .. layers,
            Star.Pin(Anchor.TopLeft).Hidden(),
            _debugInfoPanel = Box("DebugInfo", _debugLabel).Background(Palette.Dim, Radii.Tile).Overlay().Hidden(),
        ]);
}
