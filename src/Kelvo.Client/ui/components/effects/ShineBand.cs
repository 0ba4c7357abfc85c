namespace com.kelvo.ui.components;

/// <summary>The band of light that the shine effects share. Its offset runs from −1, before its shape, to 1, past it.</summary>
internal static class ShineBand
{
    public const float Start = -1;
    public const float End = 1;

    // A shape's shine is painted in its colour as it stands, not added as light: a solid white would blank what it crosses.
    public static readonly Rgba Light = Rgba.White.WithAlpha(0.55f);

    /// <summary>An invisible shape over its parent, for the band to cross.</summary>
    public static Shape Surface(Corners radius) => Fill(Rgba.Clear, radius).Named("Shine").Overlay().PassThrough();

    public static Shine At(float offset, Rgba color) => new(color, (offset - Start) / (End - Start));
}
