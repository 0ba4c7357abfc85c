using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>The blinking caret and the selection of a text field, drawn over its label in the label's colour.</summary>
internal sealed class TextCursor(Label label, EditBuffer buffer) : Visual
{
    private const float CaretWidth = 1.5f;
    private const float BlinkSeconds = 0.53f;
    private const float SelectionAlpha = 0.18f;

    private float _sinceWoken;
    private bool _isLit;

    public SKRect CaretBounds
    {
        get
        {
            var bounds = label.Layout.BoundsOf(label.Layout.LineOf(buffer.Caret), buffer.Caret, buffer.Caret);

            // Spaces at the end of a wrapped line hang over the edge, where the caret must not follow them.
            return label.Wrap && bounds.Left > Node.Size.X ? bounds with { Left = Node.Size.X, Right = Node.Size.X } : bounds;
        }
    }

    internal override float Overhang => label.Overhang;

    /// <summary>Keeps the caret lit while the player is typing or moving it.</summary>
    public void Wake()
    {
        _sinceWoken = 0;
        _isLit = true;
        Redraw();
    }

    internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        if (buffer.HasSelection)
        {
            DrawSelection(canvas, Brush.Fill(label.Color, context.Opacity * SelectionAlpha));
        }
        else if (_isLit)
        {
            canvas.DrawRect(SKRect.Inflate(CaretBounds, CaretWidth / 2, 0), Brush.Fill(label.Color, context.Opacity));
        }
    }

    protected override void OnFrame()
    {
        _sinceWoken += Clock.UnscaledDelta;
        Repaint(ref _isLit, (int)(_sinceWoken / BlinkSeconds) % 2 == 0);
    }

    private void DrawSelection(SKCanvas canvas, SKPaint paint)
    {
        var layout = label.Layout;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var start = Math.Max(line.Start, buffer.SelectionStart);
            var end = Math.Min(line.End, buffer.SelectionEnd);
            if (start < end)
            {
                canvas.DrawRect(layout.BoundsOf(line, start, end), paint);
            }
        }
    }
}
