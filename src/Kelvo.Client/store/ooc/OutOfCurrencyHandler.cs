using com.kelvo.popups;

namespace com.kelvo.store;

/// <summary>Works out what is missing, picks the offer, and opens the popup for it.</summary>
public sealed class OutOfCurrencyHandler(int popupPriority = 10)
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Out_Of_Currency;
    private const string NoBundle = "No bundle found";

    private readonly CurrencyConversionService _currencyConversionService = ServiceLocator.Require<CurrencyConversionService>();

    public event Action? OnChooseCurrencyPackButtonClicked;

    /// <param name="isInPhotoshoot">Not consulted: the reward popups stand over whatever page is current.</param>
    public void HandleOutOfCurrency(
        CurrencyValues? currencyValues,
        Action? onCompleted,
        Action<string>? onError,
        Action<bool>? onClosed,
        Action? onPopupCancelled,
        bool isMissingAmount,
        bool isInPhotoshoot,
        Action? onStoreButtonPressed,
        bool hideStoreOptions) =>
        HandleOutOfCurrency(
            currencyValues,
            new OutOfCurrencyCallbacks(onCompleted, onError, onClosed, onPopupCancelled, onStoreButtonPressed),
            isMissingAmount,
            hideStoreOptions);

    /// <summary>The caller's five callbacks travel together, as each round keeps them until its last reward.</summary>
    public void HandleOutOfCurrency(
        CurrencyValues? currencyValues, OutOfCurrencyCallbacks callbacks, bool isMissingAmount, bool hideStoreOptions)
    {
        if (currencyValues is null)
        {
            Fail(callbacks, "CurrencyValues is null");
            return;
        }

        var shortfall = isMissingAmount
            ? new CurrencyValues(currencyValues.GetCurrenciesInArray())
            : _currencyConversionService.GetDeductedValuesFromWalet(currencyValues).KeepNegativeValuesAndInvert();
        // Asked before the popup opens, which would otherwise stand empty over a wallet that can pay.
        if (!isMissingAmount && !shortfall.HasAnyCurrency)
        {
            Fail(callbacks, "Wallet has enough currency");
            return;
        }

        var opened = PopupManager.Instance.OpenPopup(PopupManager.PopupTypes.OutOfCurrency, popupPriority);
        if (opened is not OutOfCurrencyPopup popup)
        {
            // A popup of another kind would stand over the screen with nothing to offer and no way to be answered.
            PopupManager.Instance.ClosePopup(opened);
            Fail(callbacks, opened is LegacyPopup ? "CurrencyAlertPopupView is not found" : "LegacyPopup is not found");
            return;
        }

        var offer = ChooseOffer(shortfall);
        if (offer is null)
        {
            KelvoLogger.Log(Feature, NoBundle);
            callbacks.OnError?.Invoke(NoBundle);
        }

        new OutOfCurrencyRound(popup, offer, callbacks, _currencyConversionService, () => OnChooseCurrencyPackButtonClicked?.Invoke())
            .Present(shortfall, hideStoreOptions);
    }

    private static void Fail(OutOfCurrencyCallbacks callbacks, string reason)
    {
        KelvoLogger.LogError(Feature, reason);
        callbacks.OnError?.Invoke(reason);
    }

    private OutOfCurrencyOffer? ChooseOffer(CurrencyValues shortfall)
    {
        if (!shortfall.HasGems && _currencyConversionService.TryGetGemsToCurrency(shortfall, out var gemsNeeded, out var offered))
        {
            KelvoLogger.Log(Feature, "Gems conversion bundle found");
            return new ExchangeOffer(offered, gemsNeeded);
        }

        if (IAPBundleSystem.TryGetBundle(shortfall, out var bundle))
        {
            KelvoLogger.Log(Feature, $"IAP bundle found: {bundle}");
            return new BundleOffer(bundle);
        }

        return null;
    }
}
