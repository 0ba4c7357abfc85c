/*
 * Lays out the compact row: a tappable column with the photo above, and an hourglass and the time
 * below. Thumbnail builds the photo stack apart from Build, so that a derived row can place it in
 * a layout of its own, with further layers over the photo. Build must set button, because enabling
 * the row subscribes to its clicks. SetData fills the labels, the photo and the star made here.
 */
using com.kelvo.ui.components;

namespace com.kelvo.rating;

public partial class ChallengeResultElement
{
    private const float TimeHeight = 20;

    private readonly Label _messageIdLabel = DebugText();
    private readonly Label _entryIdLabel = DebugText();
    private readonly Label _challengeIdLabel = DebugText();
    private readonly Label _createdAtLabel = DebugText();
    private readonly Label _rateableUntilLabel = DebugText();
    /// <summary>
    /// Assigned only in Thumbnail, so each Build has to call it: a tap writes to this panel even
    /// when the debug switch is off.
    /// </summary>
    private Node _debugInfoPanel = null!;

    protected readonly Label timeLabel = Label(Font.TinyCaps, color: Palette.InkSoft);

    private readonly Picture _image = Photo(Radii.Tile);

    private readonly BonusStarView _star = new();

    /// <summary>The whole row, which a tap opens; set by the layout of each kind of row.</summary>
    protected Button button = null!;

    protected override Node Build() =>
        (button = Column("AwaitingLook", gap: Space.XS, padding: new Insets(Right: Space.S),
            Thumbnail().High(0).GrowTall(),
            Row("Time", gap: Space.XS, Spacer(), Icon(Icons.Hourglass, 12, Palette.GoldInk), timeLabel, Spacer()).High(TimeHeight))
            .Tappable(feedback: ButtonFeedback.None)).Node;

    /// <summary>The photo with the given layers over it.</summary>
    protected Node Thumbnail(params IElement[] layers) =>
        Box("Thumbnail",
        [
            _image,
            .. layers,
            _star.Pin(Anchor.TopLeft).Hidden(),
            _debugInfoPanel = Box(
                    "DebugInfo",
                    Column("DebugTexts", gap: 0, _messageIdLabel, _entryIdLabel, _challengeIdLabel, _createdAtLabel, _rateableUntilLabel))
                .Background(Palette.Dim, Radii.Tile)
                .Overlay()
                .Hidden(),
        ]);

    private static Label DebugText() => Label(Font.TinyCaption, color: Palette.Paper).Verbatim().OneLine();
}
