/*
 * Turns the visible part of a laid-out text into glyph blobs, underline and strike bars, and
 * inline sprites, once, so that drawing only replays three lists. The constructor goes line by
 * line, AddLine splits a line into runs, and AddPiece sorts each piece into the lists. Positions
 * stay in the layout's own units; Draw and DrawBorder scale the canvas by Layout.Scale to reach
 * the box's. A piece without its own colour stores null and takes the one passed to Draw. The
 * blobs hold native memory until Dispose.
 */
using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>The first characters of a layout, made ready to draw. Drawing it again, in any colour, costs no allocation.</summary>
internal sealed class TextDrawing : IDisposable
{
    // As fractions of the text size.
    private const float RuleThickness = 0.065f;
    private const float UnderlineDrop = 0.13f;
    private const float StrikeRise = 0.33f;

    /// <summary>
    /// Shared by all drawings: Build hands over the run just added and leaves the builder empty for
    /// the next.
    /// </summary>
    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<(SKTextBlob Blob, Rgba? Color)> _glyphs = [];
    private readonly List<(SKRect Bounds, Rgba? Color)> _rules = [];
    private readonly List<(SKRect Bounds, InlineSprite Inline, Rgba? Color)> _sprites = [];

    public TextDrawing(TextLayout layout, int visibleCharacters)
    {
        Layout = layout;
        VisibleCharacters = visibleCharacters;
        foreach (var line in layout.Lines)
        {
            AddLine(line);
        }
    }

    public TextLayout Layout { get; }

    public int VisibleCharacters { get; }

    public void Draw(SKCanvas canvas, Rgba color, in DrawContext context)
    {
        // The label's alpha moves into the opacity and the ink becomes opaque, so that pieces with
        // their own colour and sprites fade along with it: alpha 0.5 under opacity 0.8 gives 0.4.
        var opacity = context.Opacity * color.A;
        var ink = color.WithAlpha(1);
        canvas.Save();
        canvas.Scale(Layout.Scale);
        foreach (var (blob, own) in _glyphs)
        {
            canvas.DrawText(blob, 0, 0, Brush.Fill(own ?? ink, opacity));
        }

        foreach (var (bounds, own) in _rules)
        {
            canvas.DrawRect(bounds, Brush.Fill(own ?? ink, opacity));
        }

        foreach (var (bounds, inline, own) in _sprites)
        {
            var tint = inline.Color ?? (inline.TakesTextColor ? own ?? ink : Rgba.White);
            inline.Sprite.Draw(canvas, bounds, tint, opacity, context.PixelScale * Layout.Scale);
        }

        canvas.Restore();
    }

    /// <summary>Strokes the letters, to be drawn under them.</summary>
    public void DrawBorder(SKCanvas canvas, Rgba color, float width, float opacity)
    {
        // A stroke straddles the outline, so only half of it shows outside the letters, hence the
        // doubling. Dividing by the scale undoes the canvas scaling: width 2 at scale 0.5 strokes
        // 8 units, drawn as 4, of which 2 lie outside.
        var paint = Brush.Stroke(color, opacity, 2 * width / Layout.Scale);
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.Save();
        canvas.Scale(Layout.Scale);
        foreach (var (blob, _) in _glyphs)
        {
            canvas.DrawText(blob, 0, 0, paint);
        }

        canvas.Restore();
    }

    public void Dispose() => _glyphs.ForEach(static piece => piece.Blob.Dispose());

    private void AddLine(in TextLine line)
    {
        var shaped = Layout.Shaped;
        // VisibleCharacters counts from the start of the whole text. With 7 visible, a line from 5
        // to 12 shows characters 5 and 6, and a line starting at 7 or later adds no pieces.
        var end = Math.Min(line.End, VisibleCharacters);
        for (var start = line.Start; start < end; start = shaped.RunAt(start).Span.End)
        {
            var run = shaped.RunAt(start);
            AddPiece(line, run, start, Math.Min(end, run.Span.End));
        }

        // The ellipsis waits until the last kept character of its line is visible.
        if (line.HasEllipsis && end == line.End)
        {
            var run = shaped.RunAt(Math.Max(line.Start, end - 1));
            var (face, glyph) = TextLayout.EllipsisAfter(run);
            AddGlyphs(face, run.Span.Format, [glyph.Id], [new SKPoint(Layout.PenAt(line, end), line.Baseline)]);
        }
    }

    private void AddPiece(in TextLine line, GlyphRun run, int start, int end)
    {
        var format = run.Span.Format;
        var baseline = line.Baseline - format.Rise;
        var left = Layout.PenAt(line, start);
        var width = Layout.Shaped.Width(start, end);
        if (run.Span.Sprite is { } inline)
        {
            // Scales the sprite to a height of format.Size times inline.Scale and keeps its
            // proportions: 32 by 16 at size 20 and scale 1 becomes 40 by 20. It is centred on its
            // advance and on half the height of the capitals.
            var size = inline.Sprite.Size * (format.Size * inline.Scale / inline.Sprite.Size.Y);
            var corner = new Vector2(left + width / 2, baseline - run.Face.CapHeight * format.Size / 2) - size / 2;
            _sprites.Add((SKRect.Create(corner.X, corner.Y, size.X, size.Y), inline, format.Color));
        }
        else
        {
            AddText(line, run, start, end, baseline);
        }

        if (format.Underline)
        {
            AddRule(left, baseline + UnderlineDrop * format.Size, width, format);
        }

        if (format.Strike)
        {
            AddRule(left, baseline - StrikeRise * format.Size, width, format);
        }
    }

    private void AddText(in TextLine line, GlyphRun run, int start, int end, float baseline)
    {
        List<ushort> ids = [];
        List<SKPoint> points = [];
        for (var i = run.FirstGlyph; i < run.EndGlyph; i++)
        {
            var glyph = Layout.Shaped.Glyph(i);
            // A piece may cover only part of its run, so glyphs are picked by the character they
            // belong to.
            if (glyph.Character >= start && glyph.Character < end)
            {
                ids.Add(glyph.Id);
                points.Add(new SKPoint(Layout.PenAt(line, glyph.Character) + glyph.Offset.X, baseline + glyph.Offset.Y));
            }
        }

        AddGlyphs(run.Face, run.Span.Format, [.. ids], [.. points]);
    }

    private void AddGlyphs(FontFace face, in TextFormat format, ReadOnlySpan<ushort> ids, ReadOnlySpan<SKPoint> points)
    {
        // Build returns null when no run was added, so an empty piece must stop here.
        if (!ids.IsEmpty)
        {
            Builder.AddPositionedRun(ids, face.Sized(format.Size, format.Italic), points);
            _glyphs.Add((Builder.Build()!, format.Color));
        }
    }

    private void AddRule(float left, float middle, float width, in TextFormat format)
    {
        var thickness = RuleThickness * format.Size;
        _rules.Add((SKRect.Create(left, middle - thickness / 2, width, thickness), format.Color));
    }
}
