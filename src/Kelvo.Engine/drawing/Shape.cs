using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>Two colours blended between two points, given as fractions of the shape (see <see cref="Anchor"/>).</summary>
public readonly record struct Gradient(Rgba From, Rgba To, Vector2 Start, Vector2 End, bool IsRadial = false)
{
    public static Gradient Down(Rgba top, Rgba bottom) => new(top, bottom, Anchor.Top, Anchor.Bottom);

    public static Gradient Across(Rgba left, Rgba right) => new(left, right, Anchor.Left, Anchor.Right);

    public static Gradient Diagonal(Rgba topLeft, Rgba bottomRight) => new(topLeft, bottomRight, Anchor.TopLeft, Anchor.BottomRight);

    public static Gradient Radial(Rgba middle, Rgba rim) => new(middle, rim, Anchor.Center, Anchor.Right, IsRadial: true);

    internal SKShader ToShader(Vector2 size)
    {
        var (start, end) = (new SKPoint(Start.X * size.X, (1 - Start.Y) * size.Y), new SKPoint(End.X * size.X, (1 - End.Y) * size.Y));
        SKColor[] colors = [From.ToSkia(), To.ToSkia()];
        return IsRadial
            ? SKShader.CreateRadialGradient(start, SKPoint.Distance(start, end), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(start, end, colors, SKShaderTileMode.Clamp);
    }
}

/// <summary>A soft shadow, dropped downward.</summary>
public readonly record struct Shadow(Rgba Color, float Blur, float Drop = 0);

/// <summary>A slanted band of light. Its offset runs from 0, just left of the shape, to 1, just right of it.</summary>
public readonly record struct Shine(Rgba Color, float Offset, float Width = 48, float Slant = 20);

/// <summary>A rectangle with round corners that stretches to any size: a background, a pill, a circle or a hairline.</summary>
public sealed class Shape : Visual
{
    public Shape() => Hittable = true;

    public Corners Radius { get; set => Repaint(ref field, value); }

    /// <summary>Replaces the colour of the interior; the colour's alpha still applies.</summary>
    public Gradient? Gradient { get; set => Repaint(ref field, value); }

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set => Repaint(ref field, value); }

    public Rgba OutlineColor { get; set => Repaint(ref field, value); } = Rgba.Black;

    public Gradient? OutlineGradient { get; set => Repaint(ref field, value); }

    public Shadow? Shadow { get; set => Repaint(ref field, value); }

    /// <summary>
    /// A band of light that crosses the shape a little each frame. It is drawn over the shape's kept pixels rather than kept
    /// with them, so a passing shine costs its band and not the whole shape drawn again.
    /// </summary>
    public Shine? Shine { get; set => Repaint(ref field, value, restyles: false); }

    /// <summary>Off while the frame is captured without its passing shines (<see cref="Stage.Capture"/>).</summary>
    internal static bool DrawsShines { get; set; } = true;

    /// <summary>A plain fill or outline is drawn about as fast as its pixels could be copied.</summary>
    internal override bool IsSteady => Shadow is not null || Gradient is not null || OutlineGradient is not null;

    /// <summary>Everything that it is drawn from but its size.</summary>
    internal override object DrawingKey => new Looks(Color, Radius, Gradient, OutlineWidth, OutlineColor, OutlineGradient, Shadow);

    internal override float Overhang => Shadow is { } shadow ? shadow.Blur * 2 + MathF.Abs(shadow.Drop) : 1;

    internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        DrawKept(canvas, context);
        DrawOverKept(canvas, context);
    }

    internal override void DrawOverKept(SKCanvas canvas, in DrawContext context)
    {
        if (DrawsShines && Shine is { Offset: > 0 and < 1 } shine && context.Size.X > 0 && context.Size.Y > 0)
        {
            DrawShine(canvas, context, shine);
        }
    }

    internal override void DrawKept(SKCanvas canvas, in DrawContext context)
    {
        if (context.Size.X <= 0 || context.Size.Y <= 0)
        {
            return;
        }

        if (Shadow is { } shadow)
        {
            DrawShadow(canvas, context, shadow);
        }

        if (Color.A > 0)
        {
            Trace(canvas, context, Brush.Fill(Color, context.Opacity), Gradient, inset: 0);
        }

        if (OutlineWidth > 0)
        {
            Trace(canvas, context, Brush.Stroke(OutlineColor, context.Opacity, OutlineWidth), OutlineGradient, OutlineWidth / 2);
        }
    }

    private readonly record struct Looks(
        Rgba Color, Corners Radius, Gradient? Gradient, float OutlineWidth, Rgba OutlineColor, Gradient? OutlineGradient,
        Shadow? Shadow);

    private void Trace(SKCanvas canvas, in DrawContext context, SKPaint paint, Gradient? gradient, float inset)
    {
        using var shader = gradient?.ToShader(context.Size);
        paint.Shader = shader;
        canvas.DrawRoundRect(Radius.Around(context.Bounds, inset), paint);
    }

    private void DrawShadow(SKCanvas canvas, in DrawContext context, Shadow shadow)
    {
        // Squared, so that the shadow does not show through a card that is fading.
        var paint = Brush.Fill(shadow.Color, context.Opacity * context.Opacity * Color.A);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2);
        paint.MaskFilter = blur;
        canvas.DrawRoundRect(Radius.Around(SKRect.Create(0, shadow.Drop, context.Size.X, context.Size.Y)), paint);
    }

    private void DrawShine(SKCanvas canvas, in DrawContext context, Shine shine)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(shine.Slant));
        var reach = (shine.Width + context.Size.Y * MathF.Abs(sin)) / 2 / cos;
        var middle = new SKPoint(float.Lerp(-reach, context.Size.X + reach, shine.Offset), context.Size.Y / 2);
        var half = new SKPoint(cos * shine.Width / 2, sin * shine.Width / 2);
        var clear = shine.Color.ToSkia(0);
        using var band =
            SKShader.CreateLinearGradient(middle - half, middle + half, [clear, shine.Color.ToSkia(), clear], SKShaderTileMode.Clamp);
        var paint = Brush.Fill(Rgba.White, context.Opacity);
        paint.Shader = band;

        // Only the band's strip is shaded: beyond it the gradient is clear and leaves every pixel as it was, and a shaded pixel
        // costs many times a plain one. The margin of two pixels keeps the smoothed pixels just outside the shape's edge.
        var saved = canvas.Save();
        if (context.PixelScale > 0)
        {
            var margin = 2 / context.PixelScale;
            canvas.ClipRect(new SKRect(middle.X - reach - margin, -margin, middle.X + reach + margin, context.Size.Y + margin));
        }

        canvas.DrawRoundRect(Radius.Around(context.Bounds), paint);
        canvas.RestoreToCount(saved);
    }
}
