using com.kelvo.store;

namespace com.kelvo.rewardtrack;

/// <summary>What the purchase of an extender kit changed about one item.</summary>
public sealed record ExtenderKitItemUpdateData(short ItemId, bool IsUnlock, int ChargesAdded)
{
    public int ChargesAdded { get; private set; } = ChargesAdded;

    public void AddAdditionalCharges(int charges) => ChargesAdded += charges;
}

/// <summary>Offers extender kits, and tells what a bought one has changed.</summary>
public interface IExtenderKitsService
{
    Signal<List<ExtenderKitItemUpdateData>> OnItemsUpdated { get; set; }

    /// <summary>Applies a kit to the local inventory; the backend has done the same on its side.</summary>
    /// <remarks>The charges are taken as a read-only list, since a product keeps its charges in a list rather than an array.</remarks>
    void UpdateItems(short[] unlockedItems, IReadOnlyList<StoreProductItemCharges> extenderkitProductAdditionalCharges);

    ExtenderKitsSuccessPopupData? GetPurchaseSuccessPopupData(StoreProduct? product);

    /// <summary>The popup that offers the kit for one of its items; null for an unknown kit.</summary>
    ExtenderKitsToasterData? GetToasterData(short productId, int itemId);
}
