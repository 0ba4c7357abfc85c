namespace com.kelvo.engine;

/// <summary>How text is set; make a variant with <c>style with { Size = 13 }</c>.</summary>
public sealed record TextStyle(string Family, float Size, int Weight = FontWeight.Regular)
{
    /// <summary>Body text in the first family registered.</summary>
    public static TextStyle Default { get; } = new("", 15);

    public bool Italic { get; init; }

    /// <summary>Extra room after each letter, as a fraction of the size.</summary>
    public float LetterSpacing { get; init; }

    public bool UpperCase { get; init; }

    /// <summary>The height of a line as a multiple of the size. Capitals are centred in it.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Gives all digits one width, so that a countdown stands still.</summary>
    public bool TabularFigures { get; init; }
}

/// <summary>The usual weights; a family answers with the nearest that it has.</summary>
public static class FontWeight
{
    public const int Regular = 400;
    public const int Medium = 500;
    public const int SemiBold = 600;
    public const int Bold = 700;
}
