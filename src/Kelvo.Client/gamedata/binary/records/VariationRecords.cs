using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

/// <summary>A hair colour: a base and five tints.</summary>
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
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct HairStyleVariationStruct(
    short Id,
    DataRange Name,
    Status Status,
    byte UiChoice,
    short AssetVersion,
    DataRange Path);

/// <summary>A way to wear a garment.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ClothingVariationStruct(short Id, DataRange Name, Status Status, byte UiChoice, DataRange AssetPrefix);

/// <summary>A way to wear a piece of jewellery.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct JewelryVariationStruct(short Id, DataRange Name, Status Status, byte UiChoice, DataRange AssetPrefix);

/// <summary>A body shape and the part of the asset path that names it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct BodyVariationStruct(
    short Id,
    DataRange Name,
    Status Status,
    byte UiChoice,
    byte Default,
    DataRange AssetFragment);

/// <summary>A way to wear make-up.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct MakeupVariationStruct(short Id, DataRange Name, Status Status, byte UiChoice, short MakeupType);
