using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

// Every record of the file is a positional record, so its fields are read-only properties, laid out in the order declared over
// the packed bytes, and all records are read alike: the item filter finds an item's fields by name among ItemStruct's properties.

/// <summary>A catalogue item as stored; dates are Unix seconds and the price is a 32-bit list by currency.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ItemStruct(
    short Id,
    DataRange Name,
    DataRange Description,
    Status Status,
    DataRange SourceUrl,
    DataRange Price,
    long AvailableFrom,
    long AvailableTo,
    long PurchasableFrom,
    long PurchasableTo,
    byte LockedByDefault,
    byte VisibleWhileLockedAndUnowned,
    DataRange ColorIds,
    DataRange BrandIds,
    DataRange TrendIds,
    DataRange EmbellishmentIds,
    DataRange PatternIds,
    DataRange SeasonIds,
    DataRange StyleIds,
    DataRange MaterialIds,
    DataRange OccasionIds,
    DataRange OriginIds,
    DataRange FashionWeekIds,
    short CategoryId,
    short ConsumableTierId,
    short ConflictsId,
    short VariationsId,
    short AssetVersion,
    short Layer,
    short ThumbnailVersion,
    DataRange Defaults,
    DataRange Unavailable,
    DataRange SwapTo,
    DataRange HairColorIds,
    short HairStyleId,
    DataRange ClothingVariationIds,
    DataRange JewelryVariationIds,
    DataRange ExclusiveToRewardTrackEventIds,
    DataRange Composite,
    DataRange LinkedProductIds,
    DataRange SchemaExclusions,
    DataRange MakeupVariationIds,
    byte ShowPurchasableTimer,
    byte HasCloseUpAsset);
