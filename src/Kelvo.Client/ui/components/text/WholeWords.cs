namespace com.kelvo.ui.components;

/// <summary>Shortens a text to what a few lines hold, ending on a whole word and an ellipsis rather than in a word.</summary>
public static class WholeWords
{
    private const string Ellipsis = "…";

    public static string Within(string text, TextStyle style, float width, int lines)
    {
        var room = lines * style.Size * style.LineHeight + 0.5f;
        if (engine.Label.Measure(text, style, width).Y <= room)
        {
            return text;
        }

        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var count = words.Length - 1; count > 0; count--)
        {
            var shortened = string.Join(' ', words[..count]).TrimEnd(',', ';', ':', '.', '-', '–') + Ellipsis;
            if (engine.Label.Measure(shortened, style, width).Y <= room)
            {
                return shortened;
            }
        }

        // A first word too long for the room is left to the label's own ellipsis.
        return words.Length > 0 ? words[0] : text;
    }
}
