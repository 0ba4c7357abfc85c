using SkiaSharp;

namespace com.kelvo.engine;

public static partial class Stage
{
    /// <summary>
    /// Past this share of the screen, it is all drawn. What lies outside the part that changed is passed over at little cost,
    /// so even a list that fills most of the screen, without its bars, is cheaper to draw alone.
    /// </summary>
    private const float MostDamage = 0.9f;

    /// <summary>Units around a change that are drawn again too, for smoothed edges and whole-pixel snapping.</summary>
    private const float DamageMargin = 2;

    private static readonly List<DrawPass> Passes = [];
    private static readonly List<Visual> ChangedVisuals = [];

    /// <summary>Nodes that clip a change of place among their children: the change shows only inside them.</summary>
    private static readonly HashSet<Node> ChangedClips = [];

    /// <summary>Draws the frame with its top-left corner at the canvas's origin, at <see cref="Display.PixelScale"/>.</summary>
    public static void Paint(SKCanvas canvas)
    {
        LayoutPass.Settle(Root);
        BeginPaint();
        ForgetChanges();
        DrawOrder.Collect(Passes);
        Draw(canvas, Screen);
    }

    /// <summary>
    /// Like <see cref="Paint"/>, onto a canvas that still holds the frame painted last: where only the look of some visuals has
    /// changed, only the part of the screen under them is drawn again. Answers the part that was drawn.
    /// </summary>
    public static Rect PaintChanges(SKCanvas canvas)
    {
        LayoutPass.Settle(Root);
        var redrawsAll = BeginPaint();
        DrawOrder.Collect(Passes);
        var damage = redrawsAll ? null : Damage();
        ForgetChanges();
        if (damage is not { } area)
        {
            Draw(canvas, Screen);
            return Screen;
        }

        if (!area.IsEmpty)
        {
            var scale = Display.PixelScale;
            var saved = canvas.Save();
            canvas.ClipRect(SKRectI.Ceiling(
                SKRect.Create(area.Left * scale, (Display.Height - area.Top) * scale, area.Width * scale, area.Height * scale), true));
            Draw(canvas, area);
            canvas.RestoreToCount(saved);
        }

        return area;
    }

    /// <summary>
    /// The frame as a new texture, which the caller owns. Without <paramref name="passingShines"/>, the bands of light that sweep
    /// over shapes are left out, so that the frame does not hang on how far each sweep has got.
    /// </summary>
    public static Texture Capture(bool passingShines = true)
    {
        Shape.DrawsShines = passingShines;
        try
        {
            return Texture.Paint((int)MathF.Round(Display.PixelSize.X), (int)MathF.Round(Display.PixelSize.Y), Paint);
        }
        finally
        {
            Shape.DrawsShines = true;
            RequestRedraw();
        }
    }

    private static Rect Screen => new(Vector2.Zero, Display.Size);

    /// <summary>Takes the requests so far, and answers whether one was for the whole screen.</summary>
    /// <remarks>In this order, a request from another thread meanwhile is kept for the next frame.</remarks>
    private static bool BeginPaint()
    {
        Interlocked.Exchange(ref _needsRedraw, 0);
        return Interlocked.Exchange(ref _redrawsAll, 0) != 0;
    }

    private static void ForgetChanges()
    {
        ChangedVisuals.Clear();
        ChangedClips.Clear();
    }

    /// <summary>Draws the passes collected for this frame, and lets go of them.</summary>
    private static void Draw(SKCanvas canvas, Rect area)
    {
        canvas.Clear(SKColors.White);
        foreach (var pass in Passes)
        {
            pass.Camera?.Draw(canvas, Display.Size, Display.PixelScale, onScreen: true);
            if (pass.Subtree is { } subtree)
            {
                new Painter(canvas, Display.Size, Display.PixelScale, keepsDrawings: true).DrawInterface(subtree, area);
            }
        }

        Passes.Clear();
    }

    private static bool HoldsAPass(Node clip)
    {
        foreach (var pass in Passes)
        {
            if ((pass.Subtree ?? pass.Camera?.Node) is { } top && top != clip && top.IsWithin(clip))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Lets go of new looks that nothing on screen shows: those of visuals that lie, and were last drawn, wholly outside the
    /// screen or a mask above them, as a shine that passes over a card further down a list. Only what shows costs a frame.
    /// </summary>
    private static void ForgetUnseenChanges()
    {
        if (ChangedVisuals.Count == 0 || Volatile.Read(ref _redrawsAll) != 0)
        {
            return;
        }

        ChangedVisuals.RemoveAll(static visual => ChangedArea(visual) is { IsEmpty: true });
        if (ChangedVisuals.Count == 0 && ChangedClips.Count == 0)
        {
            // A request for the whole screen from another thread meanwhile set its own flag first, and is kept.
            Interlocked.Exchange(ref _needsRedraw, 0);
            if (Volatile.Read(ref _redrawsAll) != 0)
            {
                Volatile.Write(ref _needsRedraw, 1);
            }
        }
    }

    /// <summary>Where a changed visual was and is now drawn, within what clips it; null when that cannot be told.</summary>
    private static Rect? ChangedArea(Visual visual)
    {
        var area = visual.PaintedArea;
        if (visual.IsLive)
        {
            if (Painter.ScreenRect(visual.Node) is not { } rect)
            {
                return null;
            }

            area = area.Union(rect.Inset(-visual.Overhang));
        }

        // What a mask clips shows only inside it, as the rows of a list that reach past its edge.
        return area.Intersect(ShownArea(visual.Node));
    }

    /// <summary>The part of the screen where what a node draws can show: inside the masks above it, up to a sorted subtree.</summary>
    private static Rect ShownArea(Node node)
    {
        var shown = Screen;
        for (var above = node.Parent; above is not null && node.Sorting is null; above = above.Parent)
        {
            foreach (var component in above.ComponentList)
            {
                if (component is Mask { Enabled: true } && above.ActiveInTree && Painter.ScreenRect(above) is { } bound)
                {
                    shown = shown.Intersect(bound);
                }
            }

            if (above.Sorting is not null)
            {
                break;
            }
        }

        return shown;
    }

    /// <summary>Where the changed visuals were and are now drawn; null when that is most of the screen or cannot be told.</summary>
    private static Rect? Damage()
    {
        var damage = default(Rect);
        foreach (var visual in ChangedVisuals)
        {
            if (ChangedArea(visual) is not { } area)
            {
                return null;
            }

            damage = damage.Union(area);
        }

        foreach (var clip in ChangedClips)
        {
            // One that went away asked for its own part of the screen; a sorted subtree within draws outside it.
            if (!clip.ActiveInTree)
            {
                continue;
            }

            if (Painter.ScreenRect(clip) is not { } rect || HoldsAPass(clip))
            {
                return null;
            }

            damage = damage.Union(rect);
        }

        damage = damage.IsEmpty ? damage : damage.Inset(-DamageMargin).Intersect(Screen);
        return damage.IsEmpty || damage.Width * damage.Height < MostDamage * Display.Width * Display.Height ? damage : null;
    }
}
