namespace com.kelvo.engine;

/// <summary>Decides where the lines of a text end.</summary>
internal static class LineBreaker
{
    // Layout hands a label the width it asked for, give or take rounding; that must not wrap its last word.
    public const float Tolerance = 0.05f;

    private const char ZeroWidthSpace = '\u200B';

    /// <summary>The longest line from <paramref name="start"/> that fits. It holds at least one cluster, however narrow the room.</summary>
    public static LineBreak Next(ShapedText shaped, int start, float width)
    {
        var text = shaped.Text;
        var lastChance = -1;
        var lastCluster = -1;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return new LineBreak(i, i + 1, SplitsWord: false);
            }

            if (i > start && shaped.StartsCluster(i))
            {
                lastCluster = i;
                lastChance = MayBreakBefore(shaped, i) ? i : lastChance;
            }

            if (lastCluster > 0 && !IsBlank(text[i]) && shaped.Width(start, i + 1) > width + Tolerance)
            {
                var next = lastChance > 0 ? lastChance : lastCluster;
                return new LineBreak(TrimEnd(text, start, next), next, SplitsWord: lastChance < 0);
            }
        }

        return new LineBreak(text.Length, text.Length + 1, SplitsWord: false);
    }

    public static int TrimEnd(string text, int start, int end)
    {
        while (end > start && IsBlank(text[end - 1]))
        {
            end--;
        }

        return end;
    }

    private static bool MayBreakBefore(ShapedText shaped, int index)
    {
        var text = shaped.Text;
        if (IsBlank(text[index]) || (shaped.RunAt(index).Span.Format.NoBreak && shaped.RunAt(index - 1).Span.Format.NoBreak))
        {
            return false;
        }

        return text[index - 1] switch
        {
            // An icon and the amount after it read as one word.
            ' ' when index >= 2 && text[index - 2] == RichText.SpriteMark => !char.IsDigit(text[index]),
            '-' or '–' or '—' or '/' => index >= 2 && char.IsLetter(text[index - 2]) && char.IsLetter(text[index]),
            var before => IsBlank(before),
        };
    }

    private static bool IsBlank(char character) => character is ' ' or '\t' or '\r' or ZeroWidthSpace;
}

/// <summary>Where a line's characters end and where the next line starts, which is past the text after the last line.</summary>
internal readonly record struct LineBreak(int End, int Next, bool SplitsWord);
