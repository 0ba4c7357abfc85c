using System.Runtime.InteropServices;

namespace com.kelvo.gamedata.cms;

// Every record of the file is a positional record, so its fields are read-only properties, laid out in the order declared over
// the packed bytes, and all records are read alike: the item filter finds an item's fields by name among ItemStruct's properties.

/// <summary>The start of the binary: how many records of each kind there are, how large they are and where they begin.</summary>
/// <remarks>
/// It keeps the binary format's own namespace below the game data's, so that a name as plain as this one stays out of the namespace that
/// the features use.
/// </remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Header(
    int BrandCount, int BrandSize,
    int TrendCount, int TrendSize,
    int EmbellishmentCount, int EmbellishmentSize,
    int PatternCount, int PatternSize,
    int SeasonCount, int SeasonSize,
    int StyleCount, int StyleSize,
    int MaterialCount, int MaterialSize,
    int OccasionCount, int OccasionSize,
    int OriginCount, int OriginSize,
    int FashionWeekCount, int FashionWeekSize,
    int ProductCount, int ProductSize,
    int ChallengeCount, int ChallengeSize,
    int ColorCount, int ColorSize,
    int ItemCount, int ItemSize,
    int ItemCategoryCount, int ItemCategorySize,
    int LayerCount, int LayerSize,
    int RestrictionCount, int RestrictionSize,
    int GoalCount, int GoalSize,
    int GoalTypeCount, int GoalTypeSize,
    int BonusMultiplierStageCount, int BonusMultiplierStageSize,
    int HairColorVariationCount, int HairColorVariationSize,
    int HairStyleVariationCount, int HairStyleVariationSize,

    // From here on the file holds the size before the count.
    int ClothingVariationSize, int ClothingVariationCount,
    int JewelryVariationSize, int JewelryVariationCount,
    int BodyVariationSize, int BodyVariationCount,
    int MakeupVariationSize, int MakeupVariationCount,
    int Start);
