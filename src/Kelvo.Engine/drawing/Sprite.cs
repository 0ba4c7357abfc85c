using SkiaSharp;
using Svg.Skia;

namespace com.kelvo.engine;

/// <summary>Something a picture can show: a region of a texture, or a drawing that stays sharp at any size.</summary>
public abstract class Sprite : IDisposable
{
    public string Name { get; set; } = "";

    /// <summary>The natural size: pixels for a texture, the drawing's own units otherwise.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The texture behind this sprite, which the sprite does not own; null for a drawing.</summary>
    public virtual Texture? Texture => null;

    /// <summary>The part of the texture that the sprite shows, in pixels from its bottom-left corner.</summary>
    public virtual Rect Region => new(Vector2.Zero, Size);

    public virtual bool IsReleased => IsDisposed;

    protected bool IsDisposed { get; private set; }

    /// <summary>A sprite of the whole texture, or of a region in pixels from its bottom-left corner.</summary>
    public static Sprite From(Texture texture, Rect? region = null) =>
        new TextureSprite(texture, region ?? new Rect(Vector2.Zero, texture.Size)) { Name = texture.Name };

    public static Sprite FromSvg(string svg) => new VectorSprite(svg);

    /// <summary>Draws the sprite into a new texture, which the caller owns.</summary>
    public Texture ToTexture(int width, int height) =>
        Texture.Paint(width, height, canvas => Draw(canvas, SKRect.Create(width, height), Rgba.White, opacity: 1, pixelScale: 1));

    public virtual void Dispose()
    {
        IsDisposed = true;
        Stage.RequestRedraw();
        GC.SuppressFinalize(this);
    }

    /// <summary>Draws stretched over a rectangle, multiplied by a tint. Draws nothing once released.</summary>
    internal void Draw(SKCanvas canvas, SKRect into, Rgba tint, float opacity, float pixelScale)
    {
        if (IsReleased || into.Width <= 0 || into.Height <= 0)
        {
            return;
        }

        var paint = Brush.Fill(Rgba.White, tint.A * opacity);
        using var filter = tint.WithAlpha(1) == Rgba.White
            ? null
            : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        Draw(canvas, into, paint, pixelScale);
    }

    private protected abstract void Draw(SKCanvas canvas, SKRect into, SKPaint paint, float pixelScale);

    private sealed class TextureSprite(Texture texture, Rect region) : Sprite
    {
        public override Vector2 Size => region.Size;
        public override Texture Texture => texture;
        public override Rect Region => region;
        public override bool IsReleased => IsDisposed || texture.IsReleased;

        private protected override void Draw(SKCanvas canvas, SKRect into, SKPaint paint, float pixelScale)
        {
            var source = SKRect.Create(region.X, texture.Height - region.Top, region.Width, region.Height);
            var shrinksByHalf = into.Width * pixelScale * 2 < region.Width;
            var sampling = shrinksByHalf ? Texture.Shrunk : new SKSamplingOptions(SKFilterMode.Linear);
            canvas.DrawImage(texture.Image, source, into, sampling, paint);
        }
    }

    /// <summary>
    /// Parsed off the main thread from the moment it is made, so that building a screen does not wait for its drawings; and
    /// rasterised once for each pixel size that it is shown at.
    /// </summary>
    private sealed class VectorSprite(string source) : Sprite
    {
        private const int MaxCachedSizes = 12;
        private const int MaxSide = 2048;

        private readonly Dictionary<(int Width, int Height), Texture> _rasters = [];
        private readonly Task<SKSvg> _parsing = Task.Run(() => SKSvg.CreateFromSvg(source));

        public override Vector2 Size => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

        private SKPicture Drawing =>
            _parsing.GetAwaiter().GetResult().Picture ?? throw new FormatException($"'{Name}' is not an SVG drawing.");

        public override void Dispose()
        {
            lock (_rasters)
            {
                ReleaseRasters();
            }

            base.Dispose();
        }

        // A drawing may also be painted off the main thread, into a texture of its own.
        private protected override void Draw(SKCanvas canvas, SKRect into, SKPaint paint, float pixelScale)
        {
            var size = (Width: Pixels(into.Width * pixelScale), Height: Pixels(into.Height * pixelScale));
            lock (_rasters)
            {
                if (!_rasters.TryGetValue(size, out var raster))
                {
                    if (_rasters.Count == MaxCachedSizes)
                    {
                        ReleaseRasters();
                    }

                    _rasters[size] = raster = Texture.Paint(size.Width, size.Height, target =>
                    {
                        target.Scale(size.Width / Size.X, size.Height / Size.Y);
                        target.DrawPicture(Drawing);
                    });
                }

                canvas.DrawImage(raster.Image, into, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
        }

        private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, MaxSide);

        private void ReleaseRasters()
        {
            foreach (var raster in _rasters.Values)
            {
                raster.Dispose();
            }

            _rasters.Clear();
        }
    }
}
