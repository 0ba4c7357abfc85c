using com.kelvo.rewards;

namespace com.kelvo.store;

public sealed partial class StorePresenter
{
    // Kept from the start, as the loaded-advert listener must come off the service that it was put on.
    private readonly IAdsMonetizationService _adverts = ServiceLocator.Require<IAdsMonetizationService>();
    private bool _adInProgress;

    private IEnumerable<StoreProduct> Products => Sections.SelectMany(section => section.products).Select(data => data.product);

    private void AdjustStoreProductsOnAdsFeatureAvailability(List<StoreSectionData> sections)
    {
        if (!_adverts.CanShowAdToThisUser() || !_adverts.IsFeatureEnabled())
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.AdsMonetization, "Removing products as user can't see ads");
            sections.ForEach(section => section.products.RemoveAll(data => data.product.IsAdProduct()));
            return;
        }

        RefreshProductsAdsStatus();
        foreach (var product in Products)
        {
            product.IsAdFeatureEnabled = true;
        }
    }

    private void RefreshProductsAdsStatus()
    {
        foreach (var product in Products.Where(product => product.IsAdProduct()))
        {
            product.IsAdAvailable = _adverts.IsRewardedAdAvailable(product.GetAdUnitId());
        }
    }

    public void RefreshView(string adUnit)
    {
        if (_adverts.IsRewardedAdAvailable(adUnit))
        {
            RefreshAdsProducts(adUnit, isAvailable: true);
        }
    }

    // One method for both states: a loaded advert, which the service has confirmed, shows its tiles as available, and a tapped
    // one shows them as not available at once, without asking the service. Only advert products have an ad unit to match.
    private void RefreshAdsProducts(string adUnit, bool isAvailable)
    {
        foreach (var product in Products.Where(product => product.GetAdUnitId() == adUnit))
        {
            product.IsAdAvailable = isAvailable;
            RefreshCorrespondingProductUI(product);
        }
    }

    private void HandleStoreAdProductTapped(StoreProductData productData)
    {
        if (!productData.product.IsAdAvailable)
        {
            return;
        }

        if (_adInProgress)
        {
            KelvoLogger.Log(Feature, "Ad Is already in progress, Avoidind multi clicks");
            return;
        }

        _adInProgress = true;
        var adUnit = productData.product.GetAdUnitId();
        RewardAdsAnalyticsSender.SendVideoWatchTappedEvent(adUnit, AdsLocation.STORE);
        RefreshAdsProducts(adUnit, isAvailable: false);
        _adverts.ShowRewardedAd(
            adUnit,
            onStarted: () => RewardAdsAnalyticsSender.SendVideoStartedEvent(adUnit),
            onCompleted: (watchedUnit, _, canRewardPlayer) => OnAdCompleted(productData, watchedUnit, canRewardPlayer),
            onFailed: OnAdFailed);
    }

    private void OnAdCompleted(StoreProductData productData, string adUnit, bool canRewardPlayer)
    {
        if (canRewardPlayer)
        {
            RewardAdsAnalyticsSender.SendVideoCompletedEvent(adUnit);
            OnRewardedAdWatched(productData, adUnit);
        }
        else
        {
            KelvoLogger.Log(Feature, "Ad was completed but user was not rewarded");
        }

        EndAd(adUnit);
    }

    // The advert pays for the product whose tile started it, which the completion carries; a product kept from the last tap
    // could be another one by then, and there is always one here.
    private void OnRewardedAdWatched(StoreProductData productData, string adUnit)
    {
        if (adUnit == productData.product.GetAdUnitId())
        {
            KelvoLogger.Log(Feature, "Start giving user a reward");
            Buy(productData);
        }
    }

    private void OnAdFailed(string adUnit)
    {
        EndAd(adUnit);
        KelvoLogger.Log(Feature, "Ad Failed");
    }

    // An advert that is still loaded after a failure raises no event, so its tiles are brought back here.
    private void EndAd(string adUnit)
    {
        RefreshProductsAdsStatus();
        RefreshView(adUnit);
        _adInProgress = false;
    }
}
