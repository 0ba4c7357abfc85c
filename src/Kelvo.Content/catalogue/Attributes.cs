namespace com.kelvo.content;

/// <summary>The words by which items are filtered and looks are judged. A word's id is its position plus one, so lists only grow.</summary>
public sealed record Attributes(
    IReadOnlyList<string> Brands,
    IReadOnlyList<string> Styles,
    IReadOnlyList<string> Occasions,
    IReadOnlyList<string> Seasons,
    IReadOnlyList<string> Materials,
    IReadOnlyList<string> Patterns,
    IReadOnlyList<ColorFamily> Colors)
{
    public IReadOnlyList<string> ColorNames => [.. Colors.Select(color => color.Name)];

    /// <summary>0 for a word that is not in the list.</summary>
    public static int IdOf(string word, IReadOnlyList<string> vocabulary) => vocabulary.ToList().IndexOf(word) + 1;
}

/// <summary>A named colour with its place on the colour wheel; a neutral has none and goes with everything.</summary>
public sealed record ColorFamily(string Name, int? Hue = null);
