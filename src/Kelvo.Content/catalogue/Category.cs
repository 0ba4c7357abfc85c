namespace com.kelvo.content;

/// <summary>A tab of the catalogue, with what its items cover and exclude.</summary>
public sealed record Category
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public string? Parent { get; init; }
    public bool Hidden { get; init; }
    public IReadOnlyList<BodyZone> Covers { get; init; } = [];

    /// <summary>Categories that cannot be worn with this one, in either direction. A category always excludes itself.</summary>
    public IReadOnlyList<string> Excludes { get; init; } = [];

    public IReadOnlyList<ChallengeType> OfferedIn { get; init; } = [ChallengeType.Photoshoot];

    /// <summary>How often, from 0 to 1, the stylist considers it as a finishing touch.</summary>
    public double Popularity { get; init; }

    /// <summary>For make-up, the slot on the face.</summary>
    public int MakeupSlot { get; init; }

    /// <summary>For make-up, its place in the layer stack.</summary>
    public int Z { get; init; }

    public string Root => Parent ?? Name;

    public ItemKind Kind => Root switch
    {
        "Models" => ItemKind.Model,
        "Hair" => ItemKind.Hair,
        "Makeup" => ItemKind.Makeup,
        "Location" => ItemKind.Background,
        _ => ItemKind.Garment,
    };
}

/// <summary>How an item is put on the figure.</summary>
public enum ItemKind
{
    Model,
    Hair,
    Garment,
    Makeup,
    Background,
}

/// <summary>What a full-length look has to cover.</summary>
public enum BodyZone
{
    Top,
    Bottom,
    Feet,
}
