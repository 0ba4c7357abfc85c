namespace com.kelvo.tests.avatar;

/// <summary>Flat pictures whose pixels a test can predict.</summary>
internal static class Swatch
{
    public const int Side = 100;

    /// <summary>A transparent square with one coloured rectangle, given from the bottom-left corner.</summary>
    public static Texture Of(string color, int x = 0, int y = 0, int width = Side, int height = Side)
    {
        using var drawing = Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Side}" height="{Side}">
              <rect x="{x}" y="{Side - y - height}" width="{width}" height="{height}" fill="{color}"/>
            </svg>
            """);
        return drawing.ToTexture(Side, Side);
    }

    public static Cutout Cutout(int x = 0, int y = 0, int width = Side, int height = Side) => new(Of("#000000", x, y, width, height));
}
