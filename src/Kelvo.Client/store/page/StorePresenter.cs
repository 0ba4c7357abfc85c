using com.kelvo.popups;
using com.kelvo.rewardtrack;

namespace com.kelvo.store;

/// <summary>Keeps the store's list current, and turns taps on its tiles into purchases, popups and adverts.</summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public sealed partial class StorePresenter : IDisposable
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Store;

    private readonly StoreListDelegate _scroller;
    private readonly IPopupsService _popupService = ServiceLocator.Require<IPopupsService>();
    private readonly CachedStoreSections _cachedStoreSections = new();
    private bool _initialized;
    private bool _isFetchingNewData;
    private StoreProductData? _storeProductData;

    /// <summary>Fills the list for the first time, and answers the store's taps and loaded adverts until disposed.</summary>
    public StorePresenter(StoreListDelegate scroller)
    {
        _scroller = scroller;
        StoreUISignals.OnWhatsIncludedButtonClicked.AddListener(OnWhatsIncludedButtonClicked);
        StoreUISignals.OnPurchaseButtonClicked.AddListener(OnPurchaseButtonClicked);
        _adverts.OnAdLoaded.AddListener(RefreshView);
        UpdateScrollerInfo(fetchNewData: true, keepPosition: false).Forget();
    }

    // Looked up each time they are needed, so that a service registered anew is the one used. A missing purchase history is
    // told in the log, not thrown; the purchase module is required, as no tap can be answered without it.
    private static StorePurchaseModule PurchaseModule => ServiceLocator.Require<StorePurchaseModule>();

    private static PlayerPurchaseService? History => ServiceLocator.Get<PlayerPurchaseService>();

    private List<StoreSectionData> Sections => _cachedStoreSections.GetStoreSections();

    public void RegisterListeners()
    {
        DeregisterListeners();
        PurchaseModule.OnPurchaseSuccessful += OnPurchaseSuccessful;
    }

    public void DeregisterListeners() => ServiceLocator.Get<StorePurchaseModule>()?.OnPurchaseSuccessful -= OnPurchaseSuccessful;

    /// <summary>A fetch that finds the same products, with the VIP pass on offer as before, leaves the list as it is.</summary>
    public async Task UpdateScrollerInfo(bool fetchNewData = true, bool keepPosition = false)
    {
        if (fetchNewData && !_isFetchingNewData)
        {
            await FetchHistory();
            // A page that was closed for good while the fetch ran has no list left to fill.
            if (_scroller.IsDestroyed || (_initialized && History?.HaveProductsChanged == false && !_cachedStoreSections.IsStale))
            {
                return;
            }

            _cachedStoreSections.FetchStoreSections();
        }

        AdjustStoreProductsOnAdsFeatureAvailability(Sections);
        _scroller.SetData(Sections, keepPosition);
        _initialized = true;
    }

    public void RefreshCorrespondingProductUI(StoreProduct product) => _scroller.RefreshCorrespondingProductUI(product);

    public void Dispose()
    {
        StoreUISignals.OnWhatsIncludedButtonClicked.RemoveListener(OnWhatsIncludedButtonClicked);
        StoreUISignals.OnPurchaseButtonClicked.RemoveListener(OnPurchaseButtonClicked);
        _adverts.OnAdLoaded.RemoveListener(RefreshView);
        DeregisterListeners();

        // An out-of-currency popup still open when the page goes would otherwise be reported, and answered, by a store that is gone.
        StopFollowingOutOfCurrency();
    }

    // The callback is awaited, since the fetch's own task ends at once when a tile's fetch is already under way.
    private async Task FetchHistory()
    {
        if (History is not { } history)
        {
            return;
        }

        var fetched = new TaskCompletionSource();
        _isFetchingNewData = true;
        await history.FetchPurchaseHistory(fetched.SetResult);
        await fetched.Task;
        _isFetchingNewData = false;
    }

    public void OnPurchaseButtonClicked(StoreProductData productData)
    {
        _storeProductData = productData;
        var product = productData.product;
        if (product.IsExtenderKit())
        {
            ExtenderKitsAnalyticsSender.SendStoreCarouselPurchaseTappedEvent(product);
        }

        if (product.IsExtenderKit() && product.PaymentType == PaymentTypes.InGame)
        {
            ShowPurchaseDetailsPopup(product);
        }
        else if (product.IsAdProduct())
        {
            HandleStoreAdProductTapped(productData);
        }
        else
        {
            Buy(productData);
        }
    }

    public void OnWhatsIncludedButtonClicked(StoreProductData productData)
    {
        if (productData.product.IsExtenderKit())
        {
            ExtenderKitsAnalyticsSender.SendStoreDetailTappedEvent(productData.product);
        }

        ShowPurchaseDetailsPopup(productData.product);
    }

    private void ShowPurchaseDetailsPopup(StoreProduct product)
    {
        if (PurchaseModule.GetStorePurchaseDetailsPopupData(product, OnResultsReady) is { } details)
        {
            _popupService.Show(details);
        }
    }

    private void Buy(StoreProductData productData) => PurchaseModule.PurchaseStoreItem(productData, onResultsReady: OnResultsReady);

    public void OnPurchaseSuccessful(StoreProduct product)
    {
        if (History is not { } history)
        {
            KelvoLogger.LogError(Feature, "Player purchase service is null; unable to grab purchase history or available products");
            return;
        }

        history.IncrementPurchaseCount(product);
        RefreshCorrespondingProductUI(product);
        UpdateScrollerInfo(keepPosition: true).Forget();
    }
}
