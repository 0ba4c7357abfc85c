using com.kelvo.store;
using Newtonsoft.Json;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The rules that read the stored fields; a log line holds the fields and none of these.</summary>
public sealed partial class CatalogItemViewModel
{
    /// <summary>Whether the tile's countdown has ended or the purchase window has closed.</summary>
    [JsonIgnore]
    public bool IsExpired
    {
        get => _isExpired || PurchasableTo <= Clock.UtcNow;
        set => _isExpired = value;
    }

    [JsonIgnore]
    public short ExtenderKitId => IsLinkedProduct() ? LinkedProductIds[0] : (short)0;

    [JsonIgnore]
    public bool IsInExtenderKit => IsLinkedProduct();

    /// <summary>Analytics knows the variations of models and garments only.</summary>
    [JsonIgnore]
    public int ReportedVariationId => Type is CatalogItemTypes.Model or CatalogItemTypes.Garment ? SelectedVariationId : 0;

    [JsonIgnore]
    public bool IsConsumable => consumableTierId > 0;

    [JsonIgnore]
    public bool IsTimeLimitedConsumable => ShowPurchasableTimer;

    [JsonIgnore]
    public bool IsLocked => isLockedByDefault && !isUnlocked;

    [JsonIgnore]
    public bool IsExtenderLockedWithCharges => IsExtenderLocked() && HasCharges();

    [JsonIgnore]
    public bool IsExtenderLockedWithoutCharges => IsExtenderLocked() && !HasCharges();

    [JsonIgnore]
    public bool RequiresUnlockToBeUsed => IsExtenderLockedWithoutCharges;

    /// <summary>Looks only at the tile's countdown, not at the clock.</summary>
    public bool NotExpired() => !_isExpired;

    /// <summary>Whether the two stand for the same item, and for hair in the same colour.</summary>
    public bool IsSameTile(CatalogItemViewModel other) => Id == other.Id && HairColorId == other.HairColorId;

    /// <remarks>The array is a public field that anyone may set to null, which counts as no linked product.</remarks>
    public bool IsLinkedProduct() => LinkedProductIds is { Length: > 0 };

    public bool HasCharges() => isInfiniteCount || ChargeCount > 0;

    public bool HasNoChargesAndExpired() => !HasCharges() && IsExpired;

    public bool IsAvailable() => IsNowBetween(AvailableFrom, AvailableTo);

    public bool IsPurchasable() => IsNowBetween(PurchasableFrom, PurchasableTo);

    public bool IsLockedConsumable() => IsLocked && IsConsumable && !IsLinkedProduct();

    public bool IsLockedDurable() => IsLocked && !IsConsumable && !isOwned && !IsLinkedProduct();

    /// <summary>Whether buying the item's extender kit would unlock it.</summary>
    public bool IsExtenderLocked() => IsLocked && IsLinkedProduct();

    public bool IsLockedCantUseNotLinkedProduct() => IsLocked && !CanUse() && !IsLinkedProduct();

    /// <summary>Whether the catalogue lists the item; also refreshes <see cref="isPurchasable"/> and <see cref="isUsable"/>.</summary>
    public bool CanShow()
    {
        var now = Clock.UtcNow;
        var isLive = isActive && AvailableFrom <= now && now <= AvailableTo;
        var isOnSale = isLive && PurchasableFrom <= now && now <= PurchasableTo;
        isPurchasable = isOnSale && !IsLocked;
        isUsable = isLive && (isOwned || HasCharges());
        return isPurchasable || isUsable || (isOnSale && isVisibleWhilelockedAndUnknowned);
    }

    public bool CanPurchase() => CanShow() && isPurchasable;

    public bool CanUse() => CanShow() && isUsable;

    public ItemPriceStruct GetMainCurrency() => PriceHelper.GetMainCurrency(PriceGem, PriceStyleCredits, PriceDollars);

    // The clock is read once, so that both bounds are tested at the same instant.
    private static bool IsNowBetween(DateTime from, DateTime to) => Clock.UtcNow is var now && from <= now && now <= to;
}
