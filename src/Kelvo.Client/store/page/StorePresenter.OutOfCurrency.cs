using com.kelvo.analytics;
using static com.kelvo.analytics.AnalyticsSignals.OutOfCurrency;

namespace com.kelvo.store;

public sealed partial class StorePresenter
{
    private readonly OutOfCurrencyService _outOfCurrency = ServiceLocator.Require<OutOfCurrencyService>();
    private StorePurchaseModule.StorePurchaseResultData? _crreuntStorePurchaseResultData;

    private static Store_Out_Of_Gems_Data ShortfallOf(StorePurchaseModule.StorePurchaseResultData outcome) =>
        new(outcome.gemsShortfall, AnalyticsText.Of(outcome.product.product.Id));

    public void OnResultsReady(StorePurchaseModule.StorePurchaseResultData outcome)
    {
        var isNewOutOfCurrency = GameFeature.Instance.IsNewOOCFeatureEnabled;
        if (isNewOutOfCurrency)
        {
            _crreuntStorePurchaseResultData = outcome;
        }

        if (outcome.result.type != InGamePurchaseResult.ResultType.CostMissing)
        {
            return;
        }

        // Either popup is seen; only the newer one is followed to how it ends, and once, however many shortfalls led to it.
        // The older low-balance popup is not the out-of-currency service's and raises none of its events, so handlers put on
        // for it would wait there and take the next popup of that service, on whichever page, for the store's.
        StopFollowingOutOfCurrency();
        if (isNewOutOfCurrency)
        {
            _outOfCurrency.OnChooseCurrencyPackButtonClicked += ChooseCurrencyPackButtonClicked;
            _outOfCurrency.OnPopupCancelled += OnOutOfCurrencyPopupCancelled;
            _outOfCurrency.OnPopupClosed += OnOutOfCurrencyPopupClosed;
        }

        STORE_OUT_OF_GEMS_POPUP_VIEWED.Dispatch(ShortfallOf(outcome));
    }

    public void ChooseCurrencyPackButtonClicked()
    {
        StopFollowingOutOfCurrency();
        if (Sections.Find(section => section.HasGemPurchaseProducts()) is { } gems)
        {
            JumpTo(gems);
        }

        Report(STORE_OUT_OF_GEMS_POPUP_PROGRESSED);
    }

    public void OnOutOfCurrencyPopupCancelled()
    {
        StopFollowingOutOfCurrency();
        Report(STORE_OUT_OF_GEMS_POPUP_CANCELLED);
    }

    // Otherwise the next popup, on whichever page, would be reported as the store's.
    private void OnOutOfCurrencyPopupClosed(bool hasBought)
    {
        if (hasBought)
        {
            StopFollowingOutOfCurrency();
        }
    }

    private void Report(Signal<Store_Out_Of_Gems_Data> signal)
    {
        if (_crreuntStorePurchaseResultData is { } kept)
        {
            signal.Dispatch(ShortfallOf(kept));
        }
    }

    private void StopFollowingOutOfCurrency()
    {
        _outOfCurrency.OnChooseCurrencyPackButtonClicked -= ChooseCurrencyPackButtonClicked;
        _outOfCurrency.OnPopupCancelled -= OnOutOfCurrencyPopupCancelled;
        _outOfCurrency.OnPopupClosed -= OnOutOfCurrencyPopupClosed;
    }
}
