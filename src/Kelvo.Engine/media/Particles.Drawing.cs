/*
 * Draws the live particles, each in its own canvas space where the picture is one unit across.
 * Draw works out position, turn, size and opacity from the particle's age and hands over to
 * DrawOne, which paints the sprite or, without one, the chosen shape. Nothing here changes the
 * particles: the pull towards the target exists only in the drawn position, and motion is left to
 * OnFrame.
 */
using SkiaSharp;

namespace com.kelvo.engine;

public sealed partial class Particles
{
    /// <summary>The share of its life for which a particle flies free before the target draws it in.</summary>
    private const float ScatterShare = 0.3f;
    /// <summary>
    /// Height of a strip seen face on, as a share of its width.
    /// </summary>
    private const float ConfettiThickness = 0.45f;

    /// <summary>A four-pointed star one unit across.</summary>
    private static readonly SKPath Sparkle = SKPath.ParseSvgPathData("M0-.5Q.07-.07.5 0Q.07.07 0 .5Q-.07.07-.5 0Q-.07-.07 0-.5Z");

    internal override float Overhang => Count > 0 ? Display.Height : 0;

    internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        // Measured from the node's middle, like particle positions, so the two can be blended. A
        // destroyed target counts as none.
        Vector2? target = Target is { IsDestroyed: false } node ? Node.ToLocal(node.WorldRect.Center) - Node.LocalRect.Center : null;
        var fade = AlphaOverLife ?? (target is null ? FadeInAndOut : Constant);
        foreach (var particle in _particles)
        {
            // Maps the rest of the life onto 0 to 1 before easing: age 0.3 gives 0, 0.65 gives 0.5
            // and 1 gives 1, where the particle sits on the target.
            var pull = Ease.InCubic.At((particle.Age - ScatterShare) / (1 - ScatterShare));
            var position = Vector2.Lerp(particle.Position, target ?? particle.Position, pull);
            canvas.Save();
            // Particles count y upwards and the canvas downwards, so y is subtracted and the angle
            // below is negated. Moving first, then turning and scaling, keeps each particle
            // spinning about its own middle.
            canvas.Translate(context.Size.X / 2 + position.X, context.Size.Y / 2 - position.Y);
            canvas.RotateDegrees(-particle.Angle);
            canvas.Scale(particle.Size * SizeOverLife.At(particle.Age));
            // The colour is made opaque because Alpha enters through the opacity on the next line.
            var color = particle.Color ?? Color.WithAlpha(1);
            DrawOne(canvas, particle, color, context with { Opacity = context.Opacity * Alpha * fade.At(particle.Age) });
            canvas.Restore();
        }
    }

    private void DrawOne(SKCanvas canvas, in Particle particle, Rgba color, in DrawContext context)
    {
        // A sprite takes precedence over Shape. Its longer side becomes one unit, so 200 by 100
        // gets half extents of 0.5 and 0.25.
        if (Sprite is not null)
        {
            // Every particle asks for the same number of pixels, so a drawing is rasterised once.
            var half = Sprite.Size / Math.Max(Sprite.Size.X, Sprite.Size.Y) / 2;
            Sprite.Draw(canvas, new SKRect(-half.X, -half.Y, half.X, half.Y), color, context.Opacity, context.PixelScale * Size.Max);
            return;
        }

        var paint = Brush.Fill(color, context.Opacity);
        switch (Shape)
        {
            case ParticleShape.Sparkle:
                canvas.DrawPath(Sparkle, paint);
                break;
            case ParticleShape.Dot:
                canvas.DrawCircle(0, 0, 0.5f, paint);
                break;
            case ParticleShape.Confetti:
                // A strip that tumbles shows more and less of its face.
                var height = ConfettiThickness * Math.Abs(MathF.Cos(float.DegreesToRadians(particle.Angle * 2)));
                // The height is 0.45 at angle 0, nothing at 45 degrees and 0.45 again at 90.
                canvas.DrawRect(-0.5f, -height / 2, 1, height, paint);
                break;
        }
    }
}
