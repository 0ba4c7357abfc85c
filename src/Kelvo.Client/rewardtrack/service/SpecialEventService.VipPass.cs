using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.rewardtrack;

public sealed partial class SpecialEventService
{
    // The backend hears of a purchase from the platform's store, a moment after the client does.
    private static readonly TimeSpan PassDeliveryTime = TimeSpan.FromSeconds(1);

    private StoreProductData? _linkedVIPPassProduct;

    public VIPPassViewData GetVIPPopupDetails()
    {
        if (GetCurrentRewardTrackEvent() is not { } current)
        {
            return new();
        }

        var pass = GameData.instance.jsonData.productData.products.Find(product => product.RewardTrackEventId == current.Id);
        var (url, savePath) = this.VipPromoOf(current, EventPictures.OfferSize);

        // A product record always holds a product, so a pass that cannot be bought here is told by no record at all.
        _linkedVIPPassProduct = pass is { PaymentType: PaymentTypes.Store, CanShow: true } ? new StoreProductData(pass) : null;
        return new()
        {
            // The title in the player's language.
            header = LocalizedTexts.REWARD_TRACK_VIP_PASS,
            message = current.VipPromoText,
            storeProductData = _linkedVIPPassProduct,
            timeRemaining = DurationToStringHelper.GetTimeExtended(GetEventRemainingTime()),
            headerUrl = url,
            headerUrlSavePath = savePath,
        };
    }

    private void OnPurchaseSuccessful(StoreProduct? product)
    {
        if (product?.IsValidVIPPass() == true)
        {
            ReceivePass().Forget();
        }
    }

    private async Task ReceivePass()
    {
        KelvoLogger.Log(Feature, "Updating progress as user has purchased VIP pass successfully");
        await Clock.Delay(PassDeliveryTime);
        await UpdateMyProgressData();
        OnPremimumEnabled?.Invoke(true);
    }
}
