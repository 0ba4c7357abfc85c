namespace com.kelvo.content;

/// <summary>Something a look must hold, or earns a bonus for. An item counts when it matches one word of every list given.</summary>
public sealed record Requirement
{
    public required string Name { get; init; }
    public int Quantity { get; init; } = 1;
    public bool Bonus { get; init; }

    /// <summary>Categories or their roots; any garment when left out.</summary>
    public IReadOnlyList<string> Categories { get; init; } = [];

    public IReadOnlyList<string> Cuts { get; init; } = [];
    public IReadOnlyList<string> Colors { get; init; } = [];
    public IReadOnlyList<string> Materials { get; init; } = [];
    public IReadOnlyList<string> Patterns { get; init; } = [];
    public IReadOnlyList<string> Brands { get; init; } = [];

    public bool Accepts(Item item, Catalogue catalogue)
    {
        var category = catalogue.CategoryOf(item);
        var inCategory = Categories.Count == 0 ? category.Kind == ItemKind.Garment : Matches(Categories, category.Name, category.Root);
        return inCategory
            && Matches(Cuts, item.Art.Cut)
            && Matches(Colors, [.. item.Colors])
            && Matches(Materials, item.Material)
            && Matches(Patterns, item.Pattern)
            && Matches(Brands, item.Brand);
    }

    public bool IsMetBy(IEnumerable<Item> items, Catalogue catalogue) => items.Count(item => Accepts(item, catalogue)) >= Quantity;

    private static bool Matches(IReadOnlyList<string> wanted, params string?[] words) => wanted.Count == 0 || words.Any(wanted.Contains);
}
