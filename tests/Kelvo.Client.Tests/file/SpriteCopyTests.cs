/*
 * Checks how TextureUtils turns a sprite into a texture: part of a picture is copied, a drawing is
 * painted at the requested size, and a sprite covering its whole texture gives that texture back.
 */
using com.kelvo.file;
using SkiaSharp;

namespace com.kelvo.tests.files;

public sealed class SpriteCopyTests : ClientTest
{
    /// <summary>
    /// One colour per pixel, so a copied pixel tells which column it came from.
    /// </summary>
    private static readonly uint[] Stripes = [0xFF0000, 0x00FF00, 0x0000FF, 0xFFFFFF];

    [Fact]
    public void ACopyOfASpriteTakesItsRegionFromWholePixels()
    {
        using var texture = Texture.Decode(StripesPng())!;
        // The left edge of 1.6 is cut down to column 1, not rounded to 2, so columns 1 and 2 are
        // copied unblended.
        using var sprite = Sprite.From(texture, new Rect(1.6f, 0, 2, 1));

        using var copy = TextureUtils.TextureFromSprite(sprite, 2, 1);

        Assert.Equal([Rgba.FromHex(Stripes[1]), Rgba.FromHex(Stripes[2])], [copy.GetPixel(0, 0), copy.GetPixel(1, 0)]);
    }

    [Fact]
    public void ADrawingIsPaintedAtTheSizeAskedForAndASpriteOfTheWholeWidthGivesItsOwnTexture()
    {
        using var drawing = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4" fill="#0000ff"/></svg>""");
        drawing.Name = "badge";
        using var texture = Texture.Decode(StripesPng())!;
        using var whole = Sprite.From(texture);

        using var painted = TextureUtils.TextureFromSprite(drawing, 8, 8);

        Assert.Equal((8, 8, "badge copy"), (painted.Width, painted.Height, painted.Name));
        Assert.Equal(Rgba.FromHex(0x0000FF), painted.GetPixel(4, 4));
        // The requested size is ignored here, and the result is the sprite's own texture, so
        // disposing of it would affect the sprite.
        Assert.Same(texture, TextureUtils.TextureFromSprite(whole, 2, 1));
    }

    private static byte[] StripesPng()
    {
        using var bitmap = new SKBitmap(Stripes.Length, 1);
        foreach (var (x, rgb) in Stripes.Index())
        {
            // The stripes hold no alpha, so it is set to opaque here.
            bitmap.SetPixel(x, 0, new SKColor(rgb | 0xFF000000));
        }

        // PNG is lossless, so the colours can be compared exactly.
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
