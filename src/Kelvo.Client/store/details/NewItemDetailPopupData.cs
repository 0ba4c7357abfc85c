using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.store;

/// <summary>One item as its detail popup shows it.</summary>
public sealed class NewItemDetailPopupData
{
    public NewItemDetailPopupData()
    {
    }

    [SetsRequiredMembers]
    public NewItemDetailPopupData(
        short id,
        string imageUrl,
        string sourceUrl,
        string brand,
        string seasonTag,
        string name,
        string categoryName,
        CurrencyValues price,
        short consumableTierId,
        int consumableCount,
        int purchasableCount,
        bool isSpecialCategory,
        bool isMakeUp,
        bool isHair,
        bool isLocation,
        bool isExclusive,
        bool showPurchasableTimer,
        DateTime purchaseableTo)
    {
        (Id, ImageUrl, SourceUrl, Brand, SeasonTag, Name, CategoryName, Price) =
            (id, imageUrl, sourceUrl, brand, seasonTag, name, categoryName, price);
        (ConsumableTierId, ConsumableCount, PurchasableCount) = (consumableTierId, consumableCount, purchasableCount);
        (IsMakeUp, IsHair, IsLocation, IsExclusive) = (isMakeUp, isHair, isLocation, isExclusive);
        (IsSpecialCategory, ShowPurchasableTimer, PurchaseableTo) = (isSpecialCategory, showPurchasableTimer, purchaseableTo);
    }

    // Init-only properties in place of fields: once the record is built every member but the charges left stays as the game
    // data gave it, and a field could not be set by the mapper's initialiser yet be held fixed after it.
    public required short Id { get; init; }

    public required string ImageUrl { get; init; }

    /// <summary>The item's page in a real shop; may be empty.</summary>
    public required string SourceUrl { get; init; }

    public required string Brand { get; init; }

    public required string SeasonTag { get; init; }

    public required string Name { get; init; }

    public required string CategoryName { get; init; }

    public required CurrencyValues Price { get; init; }

    public short ConsumableTierId { get; init; }

    /// <summary>The charges that the player has left.</summary>
    public int ConsumableCount;

    /// <summary>The charges that one purchase gives.</summary>
    public int PurchasableCount { get; init; }

    public bool IsMakeUp { get; init; }

    public bool IsHair { get; init; }

    public bool IsLocation { get; init; }

    public bool IsExclusive { get; init; }

    public bool ShowPurchasableTimer { get; init; }

    public DateTime PurchaseableTo { get; init; }

    /// <summary>Such an item is headed by its category instead of a brand.</summary>
    /// <remarks>
    /// The given value or what the three category flags say: a record that sets one of those flags but not this one would head a
    /// make-up, hair or location item by its brand.
    /// </remarks>
    public bool IsSpecialCategory { get => field || IsMakeUp || IsHair || IsLocation; init; }

    public TimeSpan TimeLeftToPurchase => PurchaseableTo - Clock.UtcNow;

    public bool IsPurchasable => TimeLeftToPurchase > TimeSpan.Zero;

    public void IncreaseConsumableCount(int amount) => ConsumableCount += amount;
}
