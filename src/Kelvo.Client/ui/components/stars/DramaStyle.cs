namespace com.kelvo.ui.components;

/// <summary>How the bonus bar and its star look at one drama level.</summary>
/// <remarks>
/// One row per level holds the bar's colours, the star's picture and its burst of glints together, in place of a list for
/// each, so that no list can be shorter than another. A level past the last row takes the last row, colours included: stage
/// data with a higher level than the art knows then shows the grandest look rather than failing mid-animation.
/// </remarks>
internal sealed record DramaStyle(int Level, Rgba Track, Rgba Fill, int Glints)
{
    private static readonly DramaStyle[] Levels =
    [
        new(0, Palette.Hairline, Palette.Gold, Glints: 10),
        new(1, Palette.GoldLight, Palette.GoldInk, Glints: 16),
        new(2, Palette.Gold, Palette.Ink, Glints: 22),
        new(3, Palette.Teal, Palette.Ink, Glints: 28),
        new(4, Palette.Violet, Palette.Ink, Glints: 36),
    ];

    public Sprite? Star => Resources.GetSprite($"art/bonus-star-{Level}.svg");

    /// <summary>Levels past the last look like the last.</summary>
    public static DramaStyle Of(int dramaLevel) => Levels[Math.Clamp(dramaLevel, 0, Levels.Length - 1)];
}
