/*
 * Carries a kit from offer to delivery. GetToasterData builds the offer, whose confirm callback
 * runs Buy; the outcome comes back through the purchase module's OnPurchaseSuccessful event, which
 * the constructor subscribes to. From there UpdateItems writes unlocks and charges into the shared
 * PlayerInventoryAPI, has the items highlighted and dispatches OnItemsUpdated, and then the
 * success popup replaces the current one. A kit purchase that the module reports takes this path
 * whether or not it began in the toaster.
 */
using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.rewardtrack;

/// <summary>Turns a bought kit into unlocked, charged and highlighted items, and makes the dressing room's offer of one.</summary>
public sealed class ExtenderKitsService : IExtenderKitsService
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Extender_Kits;
    private const int IMAGE_RESOLUTION = 512;

    private readonly StorePurchaseModule _purchases;
    private readonly InAppPurchaseService _prices;
    private readonly IPopupsService _popups;
    private readonly IHighlightService _highlights;

    public ExtenderKitsService(
        StorePurchaseModule purchases, InAppPurchaseService prices, IPopupsService popups, IHighlightService highlights)
    {
        (_purchases, _prices, _popups, _highlights) = (purchases, prices, popups, highlights);
        purchases.OnPurchaseSuccessful += OnPurchaseSuccessful;
    }

    public Signal<List<ExtenderKitItemUpdateData>> OnItemsUpdated { get; set; } = new();

    /// <summary>The id of the challenge being played, which the toaster's analytics report.</summary>
    public required Func<int> ChallengeBeingPlayed { get; init; }

    private static PlayerInventoryAPI Inventory => PlayerInventoryAPI.Instance;

    public void UpdateItems(short[] unlockedItems, IReadOnlyList<StoreProductItemCharges> extenderkitProductAdditionalCharges)
    {
        // ToList runs GiveFreeCharges at once, which must happen before UnlockItems: that method
        // gives charges only to items that are still locked. Left lazy, the query would run after
        // the unlock, find the items unlocked and give them nothing.
        var updates = unlockedItems.Select(GiveFreeCharges).ToList();
        if (unlockedItems.Length > 0)
        {
            Inventory.UnlockItems(unlockedItems);
            _highlights.AddHighlightedItems([.. unlockedItems]);
        }

        foreach (var charges in extenderkitProductAdditionalCharges)
        {
            Inventory.AddOrUpdateChargesItem(charges.itemId, charges.amount);
            // An item has one entry even when it gains charges twice. With 3 free charges on
            // unlock and 5 from the kit, the inventory gets two calls and the entry ends at 8. An
            // item that the kit charges without unlocking gets its own entry, with IsUnlock false.
            if (updates.Find(update => update.ItemId == charges.itemId) is { } known)
            {
                known.AddAdditionalCharges(charges.amount);
            }
            else
            {
                updates.Add(new(charges.itemId, IsUnlock: false, charges.amount));
            }
        }

        OnItemsUpdated.Dispatch(updates);
    }

    public ExtenderKitsSuccessPopupData? GetPurchaseSuccessPopupData(StoreProduct? product)
    {
        if (product is null)
        {
            KelvoLogger.LogError(Feature, "ExtenderKitsService.GetSuccessPopupData: product is null");
            return null;
        }

        var (url, savePath) = product.GetImageURLAndSavePath(IMAGE_RESOLUTION);
        return new(LocalizedTexts.EXTENDER_KITS_PURCHASE_SUCCESS_POPUP.ToString(product.Name), url, savePath);
    }

    public ExtenderKitsToasterData? GetToasterData(short productId, int itemId)
    {
        if (!GameData.instance.jsonData.productData.TryGet(productId, out var kit))
        {
            KelvoLogger.LogError(Feature, $"Product with id: {productId} not found in product data");
            return null;
        }

        // The item id must fit a short, the type that the catalogue lookups take. The picked item
        // need not be among the kit's UnlockItemIDs, as its tile is built separately for the
        // header and picture.
        var picked = TileOf((short)itemId, kit);
        return new(
            LocalizedTexts.EXTENDER_KIT_TOASTER_HEADER.ToString(picked.Description ?? "", kit.Name),
            kit.Description,
            LocalizedTexts.EXTENDER_KIT_TOASTER_BUTTON.ToString(_prices.GetFormattedPriceLabel(kit, whiteColor: true)),
            picked.ImageUrl,
            [.. kit.UnlockItemIDs.Select(id => TileOf(id, kit))],
            OnConfirm: () => Buy(kit),
            OnCancel: () => ExtenderKitsAnalyticsSender.SendToasterBackgroundTappedEvent(kit.Id, ChallengeBeingPlayed()));
    }

    private static ExtenderKitItemUpdateData GiveFreeCharges(short itemId)
    {
        // An item that the player already had is still reported, with 0 charges, so OnItemsUpdated
        // covers all the unlocked ids that were passed in.
        if (Inventory.IsItemUnlock(itemId))
        {
            return new(itemId, IsUnlock: true, ChargesAdded: 0);
        }

        var charges = PriceHelper.GetChargeOnUnlock(itemId);
        Inventory.AddOrUpdateChargesItem(itemId, charges);
        return new(itemId, IsUnlock: true, charges);
    }

    /// <summary>A piece of a kit as its offers list it.</summary>
    internal static RewardItemData TileOf(short itemId, StoreProduct kit)
    {
        var tile = RewardShowcaseDetailFactory.GetItemDetail(itemId, isUnlockDetail: false).ToRewardItemData();
        // Description is overwritten with the item's name, and GetToasterData relies on that when
        // it fills the toaster's header.
        tile.Description = BinaryData.instance.GetItemById(itemId).Name.GetStringDataSafe();
        (tile.SpecialTagLine, tile.TagColor, tile.TagTextColor) = (kit.Name, Palette.Hairline, Rgba.Black);
        (tile.Amount, tile.IsExclusive, tile.CanOpenDetailPopup) = (kit.GetChargesAmountFor(itemId), true, false);
        return tile;
    }

    private void Buy(StoreProduct kit)
    {
        _purchases.PurchaseStoreItem(new StoreProductData(kit));
        ExtenderKitsAnalyticsSender.SendToasterPurchaseTappedEvent(kit.Id, ChallengeBeingPlayed());
    }

    private void OnPurchaseSuccessful(StoreProduct? product)
    {
        // Other products and a null product stop at the first test, so the error for a null
        // product is not logged from here. The popup data is made before the inventory changes,
        // but shown after.
        if (product?.IsExtenderKit() == true && GetPurchaseSuccessPopupData(product) is { } success)
        {
            UpdateItems(product.UnlockItemIDs, product.Charges);
            _popups.HideCurrentPopup();
            _popups.Show(success);
        }
    }
}
