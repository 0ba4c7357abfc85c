using System.Globalization;
using SkiaSharp;

namespace com.kelvo.engine;

// Between characters and points of the box, for carets, selections and links.
internal sealed partial class TextLayout
{
    /// <summary>Where the pen stands before a character of a line, in the text's own units.</summary>
    public float PenAt(in TextLine line, int character) => line.Left + Shaped.Advance(line.Start, Math.Max(character, line.Start));

    public TextLine LineOf(int character)
    {
        var index = _lines.Count - 1;
        while (index > 0 && _lines[index].Start > character)
        {
            index--;
        }

        return _lines[index];
    }

    /// <summary>The box around some characters of a line; an empty range gives the caret's place.</summary>
    public SKRect BoundsOf(in TextLine line, int start, int end) =>
        new(PenAt(line, start) * Scale, line.Top * Scale, PenAt(line, end) * Scale, line.Bottom * Scale);

    /// <summary>The caret position nearest to a point.</summary>
    public int CaretNear(Vector2 point)
    {
        point /= Scale;
        var line = _lines.FirstOrDefault(candidate => point.Y < candidate.Bottom, _lines[^1]);
        for (var i = line.Start; i < line.End;)
        {
            var next = Math.Min(line.End, i + StringInfo.GetNextTextElementLength(Shaped.Text.AsSpan(i)));
            if (point.X < (PenAt(line, i) + PenAt(line, next)) / 2)
            {
                return i;
            }

            i = next;
        }

        return line.End;
    }

    public string? LinkAt(Vector2 point)
    {
        foreach (var line in _lines)
        {
            foreach (var span in Shaped.Runs.Select(run => run.Span).Where(span => span.Format.Link is not null))
            {
                var start = Math.Max(span.Start, line.Start);
                var end = Math.Min(span.End, line.End);
                if (start < end && BoundsOf(line, start, end).Contains(point.X, point.Y))
                {
                    return span.Format.Link;
                }
            }
        }

        return null;
    }
}
