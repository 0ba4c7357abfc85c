namespace com.kelvo.content;

/// <summary>The shape of a garment, drawn once and shared by every item made in it.</summary>
public sealed record Cut
{
    /// <summary>The drawing's path in the art folder.</summary>
    public required string Name { get; init; }
    public required string Category { get; init; }
    public required int Z { get; init; }

    /// <summary>Shown to players, and what the drawing has to be true to.</summary>
    public required string Description { get; init; }

    /// <summary>The keys of the ways it can be worn, the default first; empty when there is only one.</summary>
    public IReadOnlyList<string> Variations { get; init; } = [];

    /// <summary>Categories and cuts that the stylist never puts with it. Players may.</summary>
    public IReadOnlyList<string> Avoid { get; init; } = [];

    /// <summary>Set when the drawing has a material of its own, whatever the fabric.</summary>
    public string? Material { get; init; }

    public IReadOnlyList<string> Styles { get; init; } = [];
    public IReadOnlyList<string> Occasions { get; init; } = [];
    public IReadOnlyList<string> Seasons { get; init; } = [];
}

/// <summary>A finish of a cut, with the attributes it gives to an item.</summary>
public sealed record Fabric(string Name, string Material, string Pattern = Fabric.Unpatterned)
{
    public const string Unpatterned = "Solid";
}
