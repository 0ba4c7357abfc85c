namespace com.kelvo.gamedata;

/// <summary>A catalogue item with its texts decoded and its thumbnail loaded.</summary>
/// <remarks>A positional record: its constructor takes the members in their order, and they are read-only properties, not fields.</remarks>
public readonly record struct ItemModel(
    int Id,
    string Name,
    string Description,
    short VariationsId,
    short[] Prices,
    short CategoryId,
    string ConflictsWith,
    int ConflictsId,
    int[] ConflictingItemIds,
    Sprite? Thumbnail);
