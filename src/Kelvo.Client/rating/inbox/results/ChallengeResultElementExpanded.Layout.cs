using com.kelvo.ui.components;

namespace com.kelvo.rating;

public sealed partial class ChallengeResultElementExpanded
{
    private const float ThumbnailWidth = 108;
    private const float ThumbnailHeight = ChallengeResultMessageViewModel.ITEM_CELL_SIZE - 2 * Space.M;
    private const float ShineBaseSeconds = 0.8f;

    // The title keeps the weight of every card title of the game, read or unread alike: its weight never tells the two apart;
    // the veil, the pip and the shine do.
    private readonly Label _titleLabel = Label(Font.Title with { Size = 20 }).Lines(2);
    private readonly Label _subtitleLabel = Label(Font.Body, color: Palette.InkSoft).WithSprites(SpriteSheets.Score).Lines(2);
    private readonly Shape _veil = Fill(Palette.Paper.WithAlpha(0.2f), Radii.Tile).PassThrough();
    private readonly Shape _unreadPip = Pip();
    private readonly Shape _line = Hairline();
    private readonly ShineAnimation _shine =
        new(Radii.Tile) { wrapMode = WrapMode.Loop, Seconds = ShineBaseSeconds / _shineAnimationSpeed };

    protected override Node Build() =>
        (button = Row("ResultRow", gap: Space.L, padding: (Space.L, 0, Space.M, 0),
            Thumbnail(_veil, _shine).Sized(ThumbnailWidth, ThumbnailHeight),
            Column("Words", gap: Space.S,
                Row("Time", gap: Space.XS, _unreadPip, timeLabel),
                _titleLabel,
                _subtitleLabel)
                .Split(),
            Icon(Icons.ChevronRight, 20, Palette.InkFaint),
            _line.DockTop((Space.L, 0)))
            .Tappable()).Node;
}
