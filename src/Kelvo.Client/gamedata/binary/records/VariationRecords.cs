using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

// Every record of the file is a positional record, so its fields are read-only properties, laid out in the order declared over
// the packed bytes, and all records are read alike: the item filter finds an item's fields by name among ItemStruct's properties.

/// <summary>A hair colour: a base and five tints.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct HairColorVariationStruct(
    short Id,
    DataRange Name,
    Status Status,
    byte UiChoice,
    DataRange BaseColor,
    DataRange HighlightsColor,
    float HighlightsIntensity,
    DataRange LowlightsColor,
    float LowlightsIntensity,
    DataRange WarmthColor,
    float WarmthIntensity,
    DataRange CoolColor,
    float CoolIntensity,
    DataRange SpareColor,
    float SpareIntensity);

/// <summary>A hair style and where its assets lie.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct HairStyleVariationStruct(
    short Id,
    DataRange Name,
    Status Status,
    byte UiChoice,
    short AssetVersion,
    DataRange Path);

/// <summary>A way to wear a garment.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ClothingVariationStruct(short Id, DataRange Name, Status Status, byte UiChoice, DataRange AssetPrefix);

/// <summary>A way to wear a piece of jewellery.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct JewelryVariationStruct(short Id, DataRange Name, Status Status, byte UiChoice, DataRange AssetPrefix);

/// <summary>A body shape and the part of the asset path that names it.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct BodyVariationStruct(
    short Id,
    DataRange Name,
    Status Status,
    byte UiChoice,
    byte Default,
    DataRange AssetFragment);

/// <summary>A way to wear make-up.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct MakeupVariationStruct(short Id, DataRange Name, Status Status, byte UiChoice, short MakeupType);
