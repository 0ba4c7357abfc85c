/*
 * Breaks a shaped text into lines, shrinks it if allowed, cuts what still overflows and aligns the
 * result, all in the constructor. Arrange does one complete layout at a given scale and records in
 * _fits whether it succeeded; Shrink repeats it to search for a larger scale that fits. Cutting
 * and measuring work in the text's own units, so box sizes are divided by Scale first. Alignment
 * comes last, because it moves the lines whose extent Size is taken from.
 */
namespace com.kelvo.engine;

/// <summary>
/// A shaped text fitted into a box, y down. Lines are in the text's own units, which <see cref="Scale"/> turns into the box's:
/// shrinking is laying out in a larger box and drawing smaller.
/// </summary>
internal sealed partial class TextLayout
{
    /// <summary>
    /// Each step halves the gap between a scale that fits and one that does not: from 0.5 to 1,
    /// seven steps leave about 0.004.
    /// </summary>
    private const int ShrinkSteps = 7;

    // A line counts as inside the box while its letters are; the blank half of its leading may stick out.
    private const float DescenderDepth = 0.2f;

    private readonly List<TextLine> _lines = [];
    /// <summary>
    /// The verdict of the latest Arrange, which Shrink steers by.
    /// </summary>
    private bool _fits;

    public TextLayout(ShapedText shaped, in TextBox box)
    {
        Shaped = shaped;
        Box = box;
        Arrange(1);
        if (!_fits && box.MinScale < 1)
        {
            Shrink();
        }

        if (box.Ellipsis)
        {
            CutWideLines();
        }

        // Arrange keeps the first line whatever its size, so there is always a line to measure.
        Size = new Vector2(_lines.Max(line => line.Width), _lines[^1].Bottom) * Scale;
        AlignLines();
    }

    public ShapedText Shaped { get; }

    public TextBox Box { get; }

    public IReadOnlyList<TextLine> Lines => _lines;

    public float Scale { get; private set; }

    /// <summary>The room that the lines take, in the box's units.</summary>
    public Vector2 Size { get; }

    public bool IsTruncated => _lines.Exists(line => line.HasEllipsis);

    public static (FontFace Face, ShapedGlyph Glyph) EllipsisAfter(GlyphRun run)
    {
        var face = Fonts.Covering('…', run.Face);
        return (face, face.Shape("…", default)[0]);
    }

    private void Shrink()
    {
        // MinScale is assumed to fit without a test; if nothing larger does, the text is laid out
        // at it even where it overflows.
        var fitting = Box.MinScale;
        var tooLarge = 1f;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            Arrange((fitting + tooLarge) / 2);
            (fitting, tooLarge) = _fits ? (Scale, tooLarge) : (fitting, Scale);
        }

        // The last scale tried may have been too large, so the best one is laid out again.
        Arrange(fitting);
    }

    private void Arrange(float scale)
    {
        Scale = scale;
        _lines.Clear();
        _fits = true;
        var room = new Vector2(Box.Width, Box.Height) / scale;
        var top = 0f;
        // A start equal to the length still gets a line, so empty text has one with a height and a
        // caret place.
        for (var start = 0; start <= Shaped.Text.Length;)
        {
            var lineBreak = LineBreaker.Next(Shaped, start, Box.Wrap ? room.X : float.PositiveInfinity);
            var line = MeasureLine(start, lineBreak.End, top);
            var isTooLow = line.Baseline + DescenderDepth * Shaped.RunAt(start).Span.Format.Size > room.Y + LineBreaker.Tolerance
                && line.Bottom > room.Y + LineBreaker.Tolerance;
            // The first line is exempt, and a MaxLines of 0 never matches here. Without an
            // ellipsis, a line that is too low stays and only clears _fits.
            if (_lines.Count > 0 && (_lines.Count == Box.MaxLines || (isTooLow && Box.Ellipsis)))
            {
                DropRest(start);
                return;
            }

            // A split word counts as not fitting, so the text shrinks before words are broken.
            _fits &= !isTooLow && !lineBreak.SplitsWord && line.Width <= room.X + LineBreaker.Tolerance;
            _lines.Add(line);
            top = line.Bottom;
            start = lineBreak.Next;
        }
    }

    private void DropRest(int start)
    {
        // Losing only white space is no loss: no ellipsis, and no reason to shrink.
        if (Shaped.Text.AsSpan(start).IsWhiteSpace())
        {
            return;
        }

        _fits = false;
        if (Box.Ellipsis)
        {
            var last = _lines[^1];
            // Breaks the last line anew without a width limit, so that the ellipsis follows as
            // much of the next words as fits, not the point where the line had wrapped.
            _lines[^1] = Cut(last, LineBreaker.Next(Shaped, last.Start, float.PositiveInfinity).End);
        }
    }

    private void CutWideLines()
    {
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            // A line of a single character stays whole, however wide.
            if (line.Width > Box.Width / Scale + LineBreaker.Tolerance && line.End - line.Start > 1)
            {
                _lines[i] = Cut(line, LineBreaker.TrimEnd(Shaped.Text, line.Start, line.End), onlyIfWide: true);
            }
        }
    }

    /// <summary>Keeps as much of the line, up to <paramref name="end"/>, as leaves room for an ellipsis.</summary>
    private TextLine Cut(TextLine line, int end, bool onlyIfWide = false)
    {
        var room = Box.Width / Scale + LineBreaker.Tolerance;
        // If trimming the end was enough, nothing visible is lost and no ellipsis is needed.
        if (onlyIfWide && Shaped.Width(line.Start, end) <= room)
        {
            return line with { End = end, Width = Shaped.Width(line.Start, end) };
        }

        // Steps back one character at a time, perhaps down to the ellipsis alone. Cutting "Hello,
        // world" from 7 passes over the space and the comma and stops at 5, giving "Hello…" if
        // that fits.
        while (end > line.Start && (!EndsCleanly(end) || Shaped.Advance(line.Start, end) > room || WidthWithEllipsis(line, end) > room))
        {
            end--;
        }

        return line with { End = end, Width = WidthWithEllipsis(line, end), HasEllipsis = true };
    }

    private bool EndsCleanly(int end) => Shaped.StartsCluster(end) && Shaped.Text[end - 1] is not (' ' or ',' or '.' or '\r');

    private float WidthWithEllipsis(in TextLine line, int end)
    {
        // Takes the run of the last kept character, or of the line's start if none is left, as
        // TextDrawing does, so that the measured and the drawn ellipsis match.
        var run = Shaped.RunAt(Math.Max(line.Start, end - 1));
        return Shaped.Advance(line.Start, end) + EllipsisAfter(run).Glyph.Advance * run.Span.Format.Size;
    }

    private TextLine MeasureLine(int start, int end, float top)
    {
        var above = 0f;
        var below = 0f;
        for (var i = Shaped.RunIndexAt(start); i <= Shaped.RunIndexAt(Math.Max(start, end - 1)); i++)
        {
            var run = Shaped.Runs[i];
            var half = run.Span.Format.Size / 2;
            // Centres the capitals in the line: size 20, line height 1.3 and cap height 0.7 give
            // 20 above the baseline and 6 below, so 6 is blank on either side of the capitals.
            // Each maximum is taken separately, so mixed runs share one baseline.
            above = Math.Max(above, half * (Shaped.Style.LineHeight + run.Face.CapHeight));
            below = Math.Max(below, half * (Shaped.Style.LineHeight - run.Face.CapHeight));
        }

        return new TextLine(start, end, Shaped.Width(start, end), top, top + above, top + above + below);
    }

    private void AlignLines()
    {
        // Slack is negative where the text overflows, which then shifts it up or left by the same
        // fraction.
        var down = Slack(Box.Height, _lines[^1].Bottom) * LayoutGroup.Fraction(Box.VerticalAlign);
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            _lines[i] = line with
            {
                Left = Slack(Box.Width, line.Width) * LayoutGroup.Fraction(Box.Align),
                Top = line.Top + down,
                Baseline = line.Baseline + down,
                Bottom = line.Bottom + down,
            };
        }
    }

    // Without bounds the text is aligned about the origin.
    private float Slack(float room, float taken) => (float.IsFinite(room) ? room / Scale : 0) - taken;
}

/// <summary>The characters of one line and where it lies.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Baseline, float Bottom)
{
    public float Left { get; init; }

    public bool HasEllipsis { get; init; }
}
