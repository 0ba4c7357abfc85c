namespace com.kelvo.ui.theme;

/// <summary>The golden glints that mark something won.</summary>
public static class Glitter
{
    private static readonly Rgba[] Colors = [Palette.Gold, Palette.GoldLight, Palette.Paper];

    /// <summary>Flies out from the middle each time that it is switched on or played.</summary>
    public static Particles Burst(int count, float reach = 1) => new()
    {
        Sprite = Icons.Named("glint"),
        Palette = Colors,
        Burst = count,
        Size = (8, 18),
        Speed = (70 * reach, 190 * reach),
        PlaysWhenEnabled = true,
    };

    /// <summary>Twinkles anywhere in its rectangle while it is switched on.</summary>
    public static Particles Twinkle(float perSecond, float size = 10) => new()
    {
        Sprite = Icons.Named("glint"),
        Palette = Colors,
        Burst = 0,
        Rate = perSecond,
        FillsNode = true,
        Size = (size / 2, size),
        Speed = (2, 10),
        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
        PlaysWhenEnabled = true,
    };
}
