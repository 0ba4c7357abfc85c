using com.kelvo.content.art;

namespace com.kelvo.content;

/// <summary>One thing that can be put on the figure. What a garment's entry leaves out comes from its cut and its fabric.</summary>
public sealed record Item
{
    public required int Id { get; init; }
    public required string Name { get; init; }

    /// <summary>The name of a category; a garment takes its cut's.</summary>
    public string Category { get; init; } = "";

    public string? Brand { get; init; }

    /// <summary>A garment's palette is its main colour, its print or trim, and its hardware. A full make-up look has no drawing.</summary>
    public ItemArt Art { get; init; } = new("", null, []);

    /// <summary>Raised whenever the art changes, since clients never ask twice for the same version.</summary>
    public int Version { get; init; } = 1;

    /// <summary>Has a picture of its own for close-up challenges.</summary>
    public bool CloseUp { get; init; }

    public IReadOnlyList<string> Colors { get; init; } = [];
    public IReadOnlyList<string> Styles { get; init; } = [];
    public IReadOnlyList<string> Occasions { get; init; } = [];
    public IReadOnlyList<string> Seasons { get; init; } = [];
    public string? Material { get; init; }
    public string? Pattern { get; init; }

    public Money Price { get; init; }

    /// <summary>Every new player owns it. So they do every item without a price.</summary>
    public bool Starter { get; init; }

    /// <summary>The consumable tier; 0 for an item that is bought once and kept.</summary>
    public int Tier { get; init; }

    /// <summary>Cannot be bought until a gift box or a kit has unlocked it.</summary>
    public bool Locked { get; init; }

    /// <summary>The store product that unlocks it.</summary>
    public int Kit { get; init; }

    /// <summary>The event theme to which it is exclusive, counted from 1.</summary>
    public int Event { get; init; }

    /// <summary>Sold only until the end of the current week, with a countdown.</summary>
    public bool Timed { get; init; }

    public string? ShopUrl { get; init; }

    /// <summary>For a model, the hair she starts with; its variation is the colour.</summary>
    public WornItem? DefaultHair { get; init; }

    /// <summary>For a model, the hair that is not offered; variation 0 stands for every colour.</summary>
    public IReadOnlyList<WornItem> Unavailable { get; init; } = [];

    /// <summary>For hair, the colours it comes in; all of them when left out.</summary>
    public IReadOnlyList<int> HairColors { get; init; } = [];

    /// <summary>For a hat, the hair styles that do not fit under it.</summary>
    public IReadOnlyList<HairSwap> SwapHair { get; init; } = [];

    /// <summary>For a full make-up look, the items it is made of. It has no layer of its own.</summary>
    public IReadOnlyList<int> Parts { get; init; } = [];

    public bool IsOwnedFromStart => Starter || (Price.IsZero && Tier == 0 && !Locked);
}

/// <summary>An item as worn. The variation is the body type of a model, the colour of hair, and the way a garment is worn.</summary>
public readonly record struct WornItem(int ItemId, int VariationId = 0);

/// <summary>Replaces one hair style by another, in the same colour.</summary>
public sealed record HairSwap(int From, int To);
