namespace com.kelvo.gamedata;

/// <summary>A catalogue item with its texts decoded and its thumbnail loaded.</summary>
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
