using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>
/// Keeps the pixels of costly visuals (photos, icons, text, gradients, shadows) as they were drawn on screen, so that a frame in which one
/// has only moved by whole pixels, as in scrolling, copies them instead of drawing it again. A visual is kept once at least
/// half of it is in sight, since drawing it whole costs more than drawing the sliver that shows; after a change, it is kept
/// only from the second frame in a row that draws it the same, so one whose look changes every frame costs no more than
/// before. One that is faded is drawn afresh, since its kept pixels would blend a little differently; but a picture that fades
/// in shows its kept pixels ever stronger over its placeholder (see <see cref="Visual.KeptOpacity"/>). Visuals that would
/// draw the same pixels (see <see cref="Visual.DrawingKey"/>), such as the cards of a list, share one image, which each of
/// them copies as soon as it is kept. The least recently drawn images are let go past a budget, and an image goes with the
/// last visual that shows it.
/// </summary>
internal static class DrawingCache
{
    /// <summary>A few screens' worth, so that a page and the one before it stay kept.</summary>
    internal const long Budget = 32L << 20;

    /// <summary>Larger drawings are zoomed in and mostly out of sight: keeping them whole would cost more than it saves.</summary>
    private const int MaxSide = 2048;

    private static readonly LinkedList<KeptPixels> ByLastUse = [];

    /// <summary>The images that visuals may share, by what they were drawn from and where.</summary>
    private static readonly Dictionary<SharedKey, KeptPixels> Shared = [];

    /// <summary>Moves on with each reset, so that nothing drawn before it counts as drawn the same.</summary>
    private static int _generation;

    public static long KeptBytes { get; private set; }

    /// <summary>Draws a visual from its kept pixels where it may, keeping them first where that is likely to pay.</summary>
    /// <returns>False where the caller must draw the visual itself.</returns>
    /// <param name="inSight">The device pixels that may show the visual, before any clip of its own.</param>
    public static bool TryDraw(SKCanvas canvas, Visual visual, in DrawContext context, float pixelScale, SKRectI inSight)
    {
        if (!visual.IsSteady || context.Opacity < 1
            || Place(canvas.TotalMatrix, visual, context, pixelScale) is not var (placement, origin, pixels))
        {
            Forget(visual);
            return false;
        }

        var kept = visual.Kept ??= new KeptDrawing();
        var mayKeep = true;
        if (kept.Placement != placement || kept.Look != visual.Look)
        {
            // One that just came into sight is kept at once; one that changed waits to see whether it goes on changing,
            // though it may show at once what another visual keeps.
            mayKeep = kept.Placement is null;
            Release(kept);
            (kept.Placement, kept.Look) = (placement, visual.Look);
        }

        if (kept.Image is null)
        {
            // Also where the pixels were let go past the budget: they are taken from another visual or kept again.
            var drawing = visual.DrawingKey;
            kept.Pixels = drawing is not null && Shared.TryGetValue(new SharedKey(drawing, placement), out var shared) ? shared
                : mayKeep && IsMostlyInSight(inSight, origin, pixels) ? Keep(visual, context, placement, pixels, drawing)
                : null;
            if (kept.Pixels is null)
            {
                return false;
            }

            kept.Pixels.Users++;
        }

        var used = kept.Pixels!;
        if (used.InUse != ByLastUse.First)
        {
            ByLastUse.Remove(used.InUse);
            ByLastUse.AddFirst(used.InUse);
        }

        visual.DrawUnderKept(canvas, context);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        var strength = visual.KeptOpacity;
        canvas.DrawImage(used.Image, origin.X, origin.Y, SKSamplingOptions.Default, strength < 1 ? Brush.Fill(Rgba.White, strength) : null);
        canvas.RestoreToCount(saved);
        visual.DrawOverKept(canvas, context);
        return true;
    }

    private static bool IsMostlyInSight(SKRectI inSight, SKPointI origin, SKSizeI pixels)
    {
        var seen = SKRectI.Intersect(inSight, SKRectI.Create(origin, pixels));
        return 2L * seen.Width * seen.Height >= (long)pixels.Width * pixels.Height;
    }

    /// <summary>Lets go of a visual's pixels, and of what it was last drawn as.</summary>
    public static void Forget(Visual visual)
    {
        if (visual.Kept is { } kept)
        {
            Release(kept);
            visual.Kept = null;
        }
    }

    /// <summary>Lets go of all pixels, and has each visual drawn afresh next time, as one whose look has changed.</summary>
    public static void Reset()
    {
        _generation++;
        while (ByLastUse.First is { } used)
        {
            LetGo(used.Value);
        }
    }

    /// <summary>
    /// How a visual lies on the device, and where its pixels start: a visual that is not turned, mirrored or sheared, with
    /// room for what it may draw beyond its rectangle. Null for any other, or one too large to keep.
    /// </summary>
    /// <param name="pixelScale">Device pixels per unit of the screen, in which the visual's overhang is given.</param>
    private static (Placement, SKPointI Origin, SKSizeI Pixels)? Place(
        SKMatrix matrix, Visual visual, in DrawContext context, float pixelScale)
    {
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1
            || !(matrix.ScaleX > 0 && matrix.ScaleY > 0))
        {
            return null;
        }

        // Whole pixels move the kept pixels; only what lies between two pixels is drawn into them.
        var margin = (int)MathF.Ceiling(visual.Overhang * pixelScale);
        var (left, top) = (MathF.Floor(matrix.TransX), MathF.Floor(matrix.TransY));
        var (offsetX, offsetY) = (matrix.TransX - left, matrix.TransY - top);
        var width = 2 * margin + MathF.Ceiling(offsetX + context.Size.X * matrix.ScaleX);
        var height = 2 * margin + MathF.Ceiling(offsetY + context.Size.Y * matrix.ScaleY);
        if (!(width is >= 1 and <= MaxSide && height is >= 1 and <= MaxSide))
        {
            return null;
        }

        var placement = new Placement(_generation, context, matrix.ScaleX, matrix.ScaleY, margin + offsetX, margin + offsetY);
        return (placement, new SKPointI((int)left - margin, (int)top - margin), new SKSizeI((int)width, (int)height));
    }

    /// <summary>
    /// Draws the visual alone as it would be drawn on screen, less the whole pixels of its place there, and offers the pixels
    /// to the visuals that draw the same, if it has a <paramref name="drawing"/> key.
    /// </summary>
    private static KeptPixels Keep(Visual visual, DrawContext context, Placement placement, SKSizeI pixels, object? drawing)
    {
        var image = PixelMemory.Shared.Paint(new SKImageInfo(pixels.Width, pixels.Height), canvas =>
        {
            canvas.SetMatrix(placement.Matrix);
            visual.DrawKept(canvas, context);
        });
        var kept = new KeptPixels(image, drawing is null ? null : new SharedKey(drawing, placement));
        if (kept.Key is { } key)
        {
            Shared.Add(key, kept);
        }

        KeptBytes += Bytes(kept.Image!);
        ByLastUse.AddFirst(kept.InUse);

        // The one just kept stays, however large.
        while (KeptBytes > Budget && ByLastUse.Last is { } least && least != ByLastUse.First)
        {
            LetGo(least.Value);
        }

        return kept;
    }

    /// <summary>Has a visual stop showing its pixels, which go once no visual shows them.</summary>
    private static void Release(KeptDrawing kept)
    {
        if (kept.Pixels is { } pixels)
        {
            kept.Pixels = null;
            if (--pixels.Users == 0)
            {
                LetGo(pixels);
            }
        }
    }

    /// <summary>Frees pixels, whether visuals still show them or not: each of those draws afresh or keeps again.</summary>
    private static void LetGo(KeptPixels pixels)
    {
        if (pixels.Image is { } image)
        {
            KeptBytes -= Bytes(image);
            image.Dispose();
            pixels.Image = null;
            ByLastUse.Remove(pixels.InUse);
            if (pixels.Key is { } key)
            {
                Shared.Remove(key);
            }
        }
    }

    private static long Bytes(SKImage image) => (long)image.Width * image.Height * 4;

    /// <summary>Everything but its look that a steady visual's pixels depend on.</summary>
    /// <param name="Left">Where the visual's rectangle starts among its kept pixels, as <paramref name="Top"/>.</param>
    internal readonly record struct Placement(int Generation, DrawContext Context, float ScaleX, float ScaleY, float Left, float Top)
    {
        /// <summary>From the visual's units to its kept pixels.</summary>
        public SKMatrix Matrix => new(ScaleX, 0, Left, 0, ScaleY, Top, 0, 0, 1);
    }

    /// <summary>What a shared image was drawn from (see <see cref="Visual.DrawingKey"/>), and where.</summary>
    internal readonly record struct SharedKey(object Drawing, Placement Placement);
}

/// <summary>What a visual was last drawn as, and the pixels that it shows while they are kept.</summary>
internal sealed class KeptDrawing
{
    public DrawingCache.Placement? Placement { get; set; }

    /// <summary>The visual's <see cref="Visual.Look"/> when it was last drawn.</summary>
    public int Look { get; set; }

    /// <summary>Null until kept; they may have been let go since.</summary>
    public KeptPixels? Pixels { get; set; }

    public SKImage? Image => Pixels?.Image;
}

/// <summary>An image kept for one or more visuals that draw the same.</summary>
internal sealed class KeptPixels
{
    public KeptPixels(SKImage image, DrawingCache.SharedKey? key)
    {
        (Image, Key) = (image, key);
        InUse = new LinkedListNode<KeptPixels>(this);
    }

    /// <summary>Null once let go.</summary>
    public SKImage? Image { get; set; }

    /// <summary>Where visuals that draw the same find it; null for pixels of a visual's own.</summary>
    public DrawingCache.SharedKey? Key { get; }

    /// <summary>How many visuals show it.</summary>
    public int Users { get; set; }

    public LinkedListNode<KeptPixels> InUse { get; }
}
