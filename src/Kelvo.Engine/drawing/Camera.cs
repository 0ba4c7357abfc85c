using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>An orthographic view of a world (see <see cref="Node.IsWorld"/>), on screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The subtree that the camera shows.</summary>
    public Node? Subject { get; set => Repaint(ref field, value); }

    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Position { get; set => Repaint(ref field, value); }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set => Repaint(ref field, value); } = 5;

    /// <summary>An opaque background hides and blocks everything that lower cameras draw.</summary>
    public Rgba Background { get; set => Repaint(ref field, value); } = Rgba.Clear;

    /// <summary>Higher cameras draw later. The main camera, which shows the ordinary interface, is at 0.</summary>
    public int Depth { get; set => Repaint(ref field, value); } = 1;

    /// <summary>False for a camera that only takes pictures.</summary>
    public bool DrawsToScreen { get; set => Repaint(ref field, value); } = true;

    /// <summary>Width over height of the view on screen.</summary>
    public float Aspect => Display.Width / Display.Height;

    /// <summary>The part of the world that the screen shows.</summary>
    public Rect View => Rect.Around(Position, new Vector2(Aspect, 1) * Size * 2);

    public Vector2 ScreenToWorld(Vector2 point) => Position + (point - Display.Size / 2) * (Size * 2 / Display.Height);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, Projection(Display.Size));

    /// <summary>Draws the view now into a new texture, which the caller owns. The camera need not be live.</summary>
    public Texture Render(int width, int height) => Texture.Paint(width, height, canvas => Draw(canvas, new Vector2(width, height), 1));

    /// <summary>Notes the view as it is now and turns it into pixels off the main thread.</summary>
    public Task<Texture> RenderAsync(int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        Draw(recorder.BeginRecording(SKRect.Create(width, height)), new Vector2(width, height), 1);
        var recording = recorder.EndRecording();
        return engine.Background.Run(() =>
        {
            using (recording)
            {
                return Texture.Paint(width, height, recording);
            }
        });
    }

    internal void Draw(SKCanvas canvas, Vector2 area, float pixelScale, bool onScreen = false)
    {
        canvas.DrawColor(Background.ToSkia(), SKBlendMode.SrcOver);
        if (Subject is { Active: true } subject && Size > 0)
        {
            new Painter(canvas, area, pixelScale, keepsDrawings: onScreen).DrawWorld(subject, Projection(area));
        }
    }

    private Matrix3x2 Projection(Vector2 area) =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(area.Y / (Size * 2)) * Matrix3x2.CreateTranslation(area / 2);
}
