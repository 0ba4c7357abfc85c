/*
 * Builds one runner's lane and holds the parts that SetData later fills with a row. Build assigns
 * the rider and lane nodes, so it has to run before SetData scales, moves or dims them. The bar's
 * width is the same constant that limits the portrait's travel, which keeps the two in step.
 */
using com.kelvo.social;
using com.kelvo.ui.components;

namespace com.kelvo.races;

public sealed partial class RacePlayerProgressView
{
    private const float ProfileNormalSize = 32;
    /// <summary>
    /// The player's own portrait is scaled by 41 / 32, about 1.28, and its travel ends at 166 - 9 =
    /// 157.
    /// </summary>
    private const float ProfileBigSize = 41;
    private const float DimmedAlpha = 0.6f;

    private readonly Shape _cellHighlighter = Fill(Palette.GoldWash, Radii.Card);
    private readonly Label _rankText = Label(Font.Title).Centered().Lines(1);
    /// <summary>
    /// Shares the rank box with the rank text; SetData shows exactly one of them.
    /// </summary>
    private readonly Picture _unranked = Icon(Icons.Minus, 14, Palette.Hairline);
    private readonly Label _playerName = Label(Font.Small).Lines(1).Verbatim();
    private readonly Label _progressText = Label(Font.Caption, color: Palette.InkFaint);
    private readonly Meter _progressSlider = new();
    private readonly PlayerPortrait _profileImage = new(ProfileNormalSize);
    private readonly ShineAnimation _shine = new(Corners.Round) { wrapMode = WrapMode.Loop };
    private readonly Particles _particles = Glitter.Twinkle(perSecond: 6);
    private Node _profileRect = null!;
    private Node _lane = null!;

    /// <summary>
    /// The track is 166 + 32 = 198 wide, so a normal portrait at full progress starts at 166 and
    /// ends at the track's edge.
    /// </summary>
    protected override Node Build() =>
        Box("Lane",
            _cellHighlighter.Overlay((-Space.S, -Space.XS)),
            _lane = Row("Runner", gap: Space.XS,
                Box("Rank", _rankText, _unranked).Wide(38),
                Column("Who", _playerName, _progressText).Wide(0).Grow(),
                Box("Track",
                    _progressSlider.Holding(_shine.Overlay()).Wide(MAX_TRANSITION_IN_X).Pin(Anchor.Center),
                    Icon(Icons.Flag, 16, Palette.InkFaint).Pin(Anchor.Right),
                    _profileRect = Box("Rider", _profileImage, new Ring { Color = Palette.Paper, Thickness = 1.5f }, _particles.Overlay())
                        .Sized(ProfileNormalSize).Pin(Anchor.Left))
                    .Wide(MAX_TRANSITION_IN_X + ProfileNormalSize).High(ProfileBigSize))
                .Overlay())
            .High(40);
}
