using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;

namespace com.kelvo.store;

public sealed partial class StorePurchaseModule
{
    private const int DetailsImageSize = 512;

    /// <summary>The details popup's data for a product; null, with an error logged, for none.</summary>
    public StorePurchaseDetailsPopupData? GetStorePurchaseDetailsPopupData(
        StoreProduct? product, Action<StorePurchaseResultData>? onResultsReady)
    {
        if (product is null)
        {
            KelvoLogger.LogError(Feature, "StorePurchaseModule.GetStorePurchaseDetailsPopupData: product is null");
            return null;
        }

        return new(
            product.Name,
            product.Description,
            StoreTexts.PurchaseLimit(product),
            product.PromoText,
            Purchases.GetFormattedPriceLabel(product, whiteColor: true),
            product.Tag,
            product.GetImageURLAndSavePath(DetailsImageSize).Url,
            [.. product.UnlockItemIDs.Select(itemId => RewardOf(product, itemId))])
        {
            OnConfirm = () =>
            {
                KelvoLogger.Log(Feature, "StorePurchaseDetailsPopupData.OnConfirm");
                ExtenderKitsAnalyticsSender.SendStoreDetailPopupPurchaseTappedEvent(product);
                PurchaseStoreItem(new StoreProductData(product), onResultsReady: onResultsReady);
            },
            OnCancel = () =>
            {
                KelvoLogger.Log(Feature, "StorePurchaseDetailsPopupData.OnCancel");
                ExtenderKitsAnalyticsSender.SendStoreDetailPopupBackgroundTappedEvent(product);
            },
        };
    }

    private static RewardItemData RewardOf(StoreProduct kit, short itemId)
    {
        var reward = RewardShowcaseDetailFactory.GetItemDetail(itemId, false).ToRewardItemData();
        reward.Description = BinaryData.instance.GetItemById(itemId).Name.GetStringDataSafe();
        (reward.SpecialTagLine, reward.TagColor, reward.TagTextColor) = (kit.Name, Palette.Hairline, Rgba.Black);
        (reward.Amount, reward.IsExclusive, reward.CanOpenDetailPopup) = (kit.GetChargesAmountFor(itemId), true, false);
        return reward;
    }
}
