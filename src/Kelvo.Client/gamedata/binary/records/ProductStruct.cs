using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

// Every record of the file is a positional record, so its fields are read-only properties, laid out in the order declared over
// the packed bytes, and all records are read alike: the item filter finds an item's fields by name among ItemStruct's properties.

/// <summary>A store product as stored; the store itself reads the richer products table.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ProductStruct(
    short Id,
    short ProductImageVersion,
    DataRange Name,
    DataRange Description,
    DataRange ImageUrl,
    byte PaymentType,
    DataRange StoreProductId,
    DataRange Cost,
    DataRange Currencies,
    DataRange ItemIDs,
    short RewardTrackEventId,
    Status Status,
    long PurchasableFrom,
    long PurchasableTo,
    DataRange Section);
