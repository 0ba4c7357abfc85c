/*
 * Turns an item id into a filled NewItemDetailPopupData in one synchronous pass. Map looks the
 * item up, tests its category against three category sets, and lets those flags pick the category
 * text. It keeps no state of its own but reads shared singletons, so these must be ready before
 * the call.
 */
using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.store;

/// <summary>Builds an item's detail from the game data and the player's charges.</summary>
public static class NewItemDetailPopupDataMapper
{
    /// <summary>
    /// Read anew through the resource manager at each access, so a changed size reaches the next
    /// Map call.
    /// </summary>
    internal static int ImageSize => UtilityManager.instance.resManager.resData.itemDetailSize;

    public static NewItemDetailPopupData Map(short itemId)
    {
        var item = BinaryData.instance.GetItemById(itemId);
        var categories = GameData.instance.categoriesRepository;
        var isMakeUp = categories.MakeupCategories.Contains(item.CategoryId);
        var isHair = categories.HairCategories.Contains(item.CategoryId);
        var isLocation = categories.LocationCategories.Contains(item.CategoryId);
        // One match is enough: a hair item gives false, true, false and takes GetCategoryName.
        var categoryName = isMakeUp || isHair || isLocation
            ? categories.GetCategoryName(item.CategoryId)
            : categories.GetCategoryString(item.CategoryId);
        Log.Info($"categoryName {categoryName}");
        PriceHelper.GetChargeCount(item, out var charges, out var purchasableCount);
        // Initialisers run in written order, so Price must stay above ConsumableTierId: its call
        // assigns tier, and a null tier gives id 0. IsSpecialCategory is left unset because its
        // getter derives it from the three category flags.
        return new NewItemDetailPopupData
        {
            Id = itemId,
            ImageUrl = FilenameHelper.GetItemThumbnailPath(itemId, item.ThumbnailVersion, ImageSize),
            SourceUrl = item.SourceUrl.GetStringDataSafe(),
            Brand = item.FirstBrandName(),
            SeasonTag = item.FirstSeasonName(),
            Name = item.Name.GetStringDataSafe(),
            CategoryName = categoryName,
            Price = new CurrencyValues(PriceHelper.GetItemPriceArray(item, out var tier)),
            ConsumableTierId = tier?.id ?? 0,
            ConsumableCount = charges,
            PurchasableCount = purchasableCount,
            IsMakeUp = isMakeUp,
            IsHair = isHair,
            IsLocation = isLocation,
            IsExclusive = item.IsEventExclusive(),
            ShowPurchasableTimer = item.ShowPurchasableTimer != 0,
            PurchaseableTo = BinaryData.GetDateTime(item.PurchasableTo),
        };
    }
}
