namespace com.kelvo.engine;

/// <summary>What the style and the open tags make of a stretch of text. Lengths are in units.</summary>
internal readonly record struct TextFormat(float Size, int Weight, bool Italic, bool UpperCase)
{
    /// <summary>None means the label's colour.</summary>
    public Rgba? Color { get; init; }

    public bool Underline { get; init; }

    public bool Strike { get; init; }

    public bool NoBreak { get; init; }

    public float Rise { get; init; }

    public float Spacing { get; init; }

    /// <summary>The width that every character gets, or 0 for their own.</summary>
    public float CellWidth { get; init; }

    public string? Link { get; init; }
}

/// <summary>A picture that stands in the text as one character.</summary>
internal sealed record InlineSprite(Sprite Sprite, float Scale, bool TakesTextColor, Rgba? Color);

/// <summary>Characters <paramref name="Start"/> up to <paramref name="End"/> of a parsed text, all in one format.</summary>
internal readonly record struct TextSpan(int Start, int End, TextFormat Format, InlineSprite? Sprite = null);
