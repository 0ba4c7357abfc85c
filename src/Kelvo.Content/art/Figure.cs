using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>The canvas that all avatar art shares, the windows onto it, and the places of the model's own layers.</summary>
internal static class Figure
{
    public const float CentreX = 500;

    public static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1, CentreX, 0);

    public static readonly SKRect Canvas = SKRect.Create(1000, 1000);
    public static readonly SKRect Face = SKRect.Create(430, 72, 144, 144);
    public static readonly SKRect Bust = SKRect.Create(395, 48, 210, 210);

    // Where the game hangs the two pictures of a background behind the canvas.
    public static readonly SKRect Backdrop = SKRect.Create(-83.7f, -149.8f, 1167.4f, 1167.4f);
    public static readonly SKRect CloseUpBackdrop = SKRect.Create(284.6f, 49.2f, 430.8f, 430.8f);

    public static SKRect Window(Framing framing) => framing switch
    {
        Framing.CloseUp => SKRect.Create(404, 65, 192, 192),
        Framing.Head => Face,
        _ => SKRect.Create(23, 15.4f, 954, 954),
    };

    public static int Z(ModelPart part) => part switch
    {
        ModelPart.Body => 2,
        ModelPart.Ears => 1999,
        ModelPart.Head => 2001,
        ModelPart.Brows => 2015,
        ModelPart.Lashes => 2017,
        _ => 2019,
    };

    public static int Z(HairPart part) => part switch
    {
        HairPart.Back => 1,
        HairPart.Mid => 1998,
        _ => 2018,
    };
}
