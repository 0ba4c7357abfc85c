using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

// Every record of the file is a positional record, so its fields are read-only properties, laid out in the order declared over
// the packed bytes, and all records are read alike: the item filter finds an item's fields by name among ItemStruct's properties.

/// <summary>A label that makes items.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct BrandStruct(short Id, DataRange Name, Status Status, byte UiChoice);

/// <summary>A trend that items can follow.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct TrendStruct(short Id, DataRange Name, Status Status, byte UiChoice);

/// <summary>A trimming that items can carry.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EmbellishmentStruct(short Id, DataRange Name, Status Status, byte UiChoice);

/// <summary>A print or weave that items can have.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct PatternStruct(short Id, DataRange Name, Status Status, byte UiChoice);

/// <summary>A season that items can belong to.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct SeasonStruct(short Id, DataRange Name, Status Status, byte UiChoice);

/// <summary>A style that items can belong to.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct StyleStruct(short Id, DataRange Name, Status Status, byte UiChoice);

/// <summary>A material that items can be made of.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct MaterialStruct(short Id, DataRange Name, Status Status, byte UiChoice);

/// <summary>An occasion that items can suit.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct OccasionStruct(short Id, DataRange Name, Status Status, byte UiChoice);

/// <summary>A place that items can come from.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct OriginStruct(short Id, DataRange Name, Status Status, byte UiChoice);

/// <summary>A fashion week at which items were shown.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct FashionWeekStruct(short Id, DataRange Name, Status Status, byte UiChoice);

/// <summary>A colour that items can have, with its family in <c>L1</c> and its shade in <c>L2</c>.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ColorStruct(short Id, DataRange Choice, DataRange L1, DataRange L2, byte UiChoice);
