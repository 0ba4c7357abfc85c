namespace com.kelvo.content;

/// <summary>A styling brief. The calendar gives it an id and dates each time it comes round.</summary>
public sealed record Challenge
{
    /// <summary>Set only for a standing challenge, which is always open and lies outside the calendar.</summary>
    public int Id { get; init; }

    public required string Name { get; init; }

    /// <summary>Shown after the name, as the rest of the headline.</summary>
    public required string ShortBrief { get; init; }

    public required string Brief { get; init; }
    public required string Franchise { get; init; }
    public ChallengeType Type { get; init; }

    /// <summary>The styles that answer the brief, the best first.</summary>
    public required IReadOnlyList<string> Styles { get; init; }

    public required string Occasion { get; init; }
    public string? Season { get; init; }

    /// <summary>The colours that the brief asks for, if any.</summary>
    public IReadOnlyList<string> Colors { get; init; } = [];

    /// <summary>The item id of the background on which the story is set.</summary>
    public required int Background { get; init; }

    /// <summary>Chooses the look on the cover.</summary>
    public int CoverSeed { get; init; }

    public int CoverVersion { get; init; } = 1;
    public IReadOnlyList<Requirement> Requirements { get; init; } = [];

    /// <summary>The name of its entry among the economy's prizes.</summary>
    public string Prizes { get; init; } = "standard";

    public IReadOnlyList<int> StartingItems { get; init; } = [];

    /// <summary>When not empty, the only items offered.</summary>
    public IReadOnlyList<int> AllowedItems { get; init; } = [];

    public bool NoOwnershipNeeded { get; init; }
    public bool ReEnterable { get; init; }
    public bool IsTutorial { get; init; }
    public string Archetype { get; init; } = "";

    /// <summary>Published, but held back from players.</summary>
    public bool IsDraft { get; init; }

    /// <summary>For a standing challenge that runs only once: when it opens, counted from the making of the world.</summary>
    public TimeSpan? OpensAfter { get; init; }
}

/// <summary>What a challenge's photograph shows.</summary>
public enum ChallengeType
{
    Photoshoot,
    Beauty,
    Jewelry,
}
