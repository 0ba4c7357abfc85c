using com.kelvo.content.art;

namespace com.kelvo.content;

/// <summary>A wrapped reward. Opening it gives every one of its loots.</summary>
public sealed record GiftBox(int Id, string Name, string Caption, string Description, ItemArt Art, IReadOnlyList<Loot> Loot)
{
    public int Version { get; init; } = 1;
}

/// <summary>One line of a gift box. A random kind draws one of its items; a specific kind gives them all.</summary>
public sealed record Loot(LootType Type)
{
    public IReadOnlyList<int> Items { get; init; } = [];
    public int Charges { get; init; }
    public Money Currency { get; init; }
    public int Experience { get; init; }
}

/// <summary>What a loot gives.</summary>
public enum LootType
{
    RandomItems,
    RandomConsumables,
    SpecificConsumables,
    SpecificItems,
    SpecificUnlocks,
    Currency,
    Experience,
}
