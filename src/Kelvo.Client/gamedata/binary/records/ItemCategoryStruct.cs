using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

// Every record of the file is a positional record, so its fields are read-only properties, laid out in the order declared over
// the packed bytes, and all records are read alike: the item filter finds an item's fields by name among ItemStruct's properties.

/// <summary>A node of the category tree: its whole path in <c>Choice</c>, level by level in <c>L1</c> to <c>L4</c>.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ItemCategoryStruct(
    short Id,
    DataRange Choice,
    DataRange L1,
    DataRange L2,
    DataRange L3,
    DataRange L4,
    byte CoversTop,
    byte CoversBottom,
    byte CoversShoes,
    Status Status,
    byte UiChoice,
    short Layer,
    DataRange AssetQuality);
