/*
 * Builds the large star in a content box that is shown or hidden whole through its alpha, with the
 * twinkle and tiny stars starting hidden.
 */
namespace com.kelvo.ui.components;

public sealed partial class BonusStarBigView
{
    private Node _content;
    /// <summary>
    /// Order matters: SetData shows those whose index is below the drama level, so level 2 shows
    /// the pair at y 32.
    /// </summary>
    private Picture[] _tinyStars;
    private Particles _twinkle;

    protected override Node Build() =>
        Box("BigBonusStar",
            _content = Box("Content",
                Star(StarSize, Font.LargeFigures),
                _twinkle = Glitter.Twinkle(perSecond: 8, size: 16).Overlay(-Space.S).Hidden())
                .Holding(_tinyStars = [Tiny(-27, 32, 18), Tiny(27, 32, 18), Tiny(-40, -14, 14), Tiny(40, -14, 14)]))
            .Sized(StarSize).PassThrough();

    private static Picture Tiny(float x, float y, float size) => Emblem(null, size).Pin(Anchor.Center, x, y).Hidden();
}
