namespace com.kelvo.engine;

/// <summary>The screen as the game sees it: a phone-shaped canvas with the origin at the bottom left, whatever the window is.</summary>
public static class Display
{
    public const float Width = 375;
    public const float Height = 812;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>A window has no notch.</summary>
    public static Rect SafeArea => Bounds;

    /// <summary>Device pixels per canvas unit; the host sets it.</summary>
    public static float PixelScale { get; set => Stage.Repaint(ref field, value); } = 2;

    public static Vector2 PixelSize => Size * PixelScale;
}
