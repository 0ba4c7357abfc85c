using com.kelvo.popups;
using com.kelvo.rewardtrack;

namespace com.kelvo.store;

/// <summary>Keeps the store's list current, and turns taps on its tiles into purchases, popups and adverts.</summary>
public sealed partial class StorePresenter : IDisposable
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Store;

    private readonly StoreListDelegate _scroller;
    private readonly CachedStoreSections _cachedStoreSections = new();
    private readonly IPopupsService _popupService = ServiceLocator.Require<IPopupsService>();
    private readonly StorePurchaseModule _purchaseModule = ServiceLocator.Require<StorePurchaseModule>();
    private readonly PlayerPurchaseService _history = ServiceLocator.Require<PlayerPurchaseService>();
    private bool _initialized;
    private bool _isFetchingNewData;

    public StorePresenter(StoreListDelegate scroller)
    {
        _scroller = scroller;
        StoreUISignals.OnWhatsIncludedButtonClicked.AddListener(OnWhatsIncludedButtonClicked);
        StoreUISignals.OnPurchaseButtonClicked.AddListener(OnPurchaseButtonClicked);
        _adverts.OnAdLoaded.AddListener(RefreshView);
    }

    private List<StoreSectionData> Sections => _cachedStoreSections.GetStoreSections();

    public void RegisterListeners()
    {
        DeregisterListeners();
        _purchaseModule.OnPurchaseSuccessful += OnPurchaseSuccessful;
    }

    public void DeregisterListeners() => _purchaseModule.OnPurchaseSuccessful -= OnPurchaseSuccessful;

    /// <summary>A fetch that finds the same products, with the VIP pass on offer as before, leaves the list as it is.</summary>
    public async Task UpdateScrollerInfo(bool fetchNewData = true, bool keepPosition = false)
    {
        if (fetchNewData && !_isFetchingNewData)
        {
            await FetchHistory();
            if (_scroller.IsDestroyed || (_initialized && !_history.HaveProductsChanged && !_cachedStoreSections.IsStale))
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
        StopFollowingOutOfCurrency();
    }

    // The callback is awaited, since the fetch's own task ends at once when a tile's fetch is already under way.
    private async Task FetchHistory()
    {
        var fetched = new TaskCompletionSource();
        _isFetchingNewData = true;
        await _history.FetchPurchaseHistory(fetched.SetResult);
        await fetched.Task;
        _isFetchingNewData = false;
    }

    private void OnPurchaseButtonClicked(StoreProductData productData)
    {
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

    private void OnWhatsIncludedButtonClicked(StoreProductData productData)
    {
        if (productData.product.IsExtenderKit())
        {
            ExtenderKitsAnalyticsSender.SendStoreDetailTappedEvent(productData.product);
        }

        ShowPurchaseDetailsPopup(productData.product);
    }

    private void ShowPurchaseDetailsPopup(StoreProduct product)
    {
        if (_purchaseModule.GetStorePurchaseDetailsPopupData(product, OnResultsReady) is { } details)
        {
            _popupService.Show(details);
        }
    }

    private void Buy(StoreProductData productData) => _purchaseModule.PurchaseStoreItem(productData, onResultsReady: OnResultsReady);

    private void OnPurchaseSuccessful(StoreProduct product)
    {
        _history.IncrementPurchaseCount(product);
        RefreshCorrespondingProductUI(product);
        UpdateScrollerInfo(keepPosition: true).Forget();
    }
}
