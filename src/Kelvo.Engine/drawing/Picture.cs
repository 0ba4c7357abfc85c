using SkiaSharp;

namespace com.kelvo.engine;

public enum PictureFit
{
    /// <summary>Whole, with its aspect kept.</summary>
    Contain,

    /// <summary>Fills the rectangle with its aspect kept, and is cropped.</summary>
    Cover,

    Stretch,
}

/// <summary>Shows a sprite, multiplied by its colour. It asks layout for no size of its own, so nothing jumps when one arrives.</summary>
public sealed class Picture : Visual
{
    private double _arrivedAt = double.NegativeInfinity;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field is null or { IsReleased: true })
            {
                _arrivedAt = Clock.ExactUnscaledTime;
            }

            Repaint(ref field, value);
        }
    }

    /// <summary>Shows a whole texture, which stays its owner's.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : Sprite.From(value);
    }

    public PictureFit Fit { get; set => Repaint(ref field, value); }

    /// <summary>The point of the sprite that stays in view when it is cropped, or where it sits when it leaves room.</summary>
    public Vector2 Focus { get; set => Repaint(ref field, value); } = Anchor.Center;

    public Corners Radius { get; set => Repaint(ref field, value); }

    /// <summary>Fills the rectangle until there is a sprite.</summary>
    public Rgba Placeholder { get; set => Repaint(ref field, value); } = Rgba.Clear;

    /// <summary>Seconds over which a sprite that arrives in an empty picture fades in.</summary>
    public float FadeIn { get; set; }

    internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        DrawUnderKept(canvas, context);
        DrawSprite(canvas, context, context.Opacity * Shown);
    }

    /// <summary>The sprite alone, at full strength; the placeholder under it is drawn afresh while it fades in.</summary>
    internal override void DrawKept(SKCanvas canvas, in DrawContext context) => DrawSprite(canvas, context, context.Opacity);

    internal override void DrawUnderKept(SKCanvas canvas, in DrawContext context)
    {
        var shown = Shown;
        if (shown < 1 && Placeholder.A > 0)
        {
            canvas.DrawRoundRect(Radius.Around(context.Bounds), Brush.Fill(Placeholder, context.Opacity * (1 - shown * shown)));
        }

        if (shown < 1 && Sprite is { IsReleased: false })
        {
            Redraw();
        }
    }

    internal override float KeptOpacity => Shown;

    /// <summary>Any sprite: a drawing is kept at each size that it is shown at, but tinting and copying it still costs more.</summary>
    internal override bool IsSteady => Sprite is { IsReleased: false };

    /// <summary>How far the sprite has faded in: 0 without one.</summary>
    private float Shown =>
        Sprite is not { IsReleased: false } ? 0 : FadeIn > 0 ? (float)Math.Min(1, (Clock.ExactUnscaledTime - _arrivedAt) / FadeIn) : 1;

    private void DrawSprite(SKCanvas canvas, in DrawContext context, float opacity)
    {
        if (Sprite is not { IsReleased: false } sprite || !(opacity > 0))
        {
            return;
        }

        var saved = canvas.Save();
        if (Radius != default)
        {
            canvas.ClipRoundRect(Radius.Around(context.Bounds), antialias: true);
        }
        else if (Fit == PictureFit.Cover)
        {
            canvas.ClipRect(context.Bounds);
        }

        sprite.Draw(canvas, Frame(sprite.Size, context.Size), Color, opacity, context.PixelScale);
        canvas.RestoreToCount(saved);
    }

    private SKRect Frame(Vector2 natural, Vector2 room)
    {
        var scales = room / natural;
        var size = Fit switch
        {
            PictureFit.Contain => natural * MathF.Min(scales.X, scales.Y),
            PictureFit.Cover => natural * MathF.Max(scales.X, scales.Y),
            _ => room,
        };
        return SKRect.Create((room.X - size.X) * Focus.X, (room.Y - size.Y) * (1 - Focus.Y), size.X, size.Y);
    }
}
