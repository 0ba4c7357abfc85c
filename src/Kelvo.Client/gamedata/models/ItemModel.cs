namespace com.kelvo.gamedata;

/// <summary>A catalogue item with its texts decoded and its thumbnail loaded.</summary>
/// <remarks>
/// A positional record, so that one declaration gives the constructor that takes the members in their order; C# makes
/// such members read-only properties rather than fields, and nothing reads them by reflection.
/// </remarks>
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
