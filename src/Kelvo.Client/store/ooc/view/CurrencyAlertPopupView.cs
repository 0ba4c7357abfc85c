using com.kelvo.popups;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.store;

/// <summary>Says which currencies are missing, shows the offer if there is one, and leads to the store.</summary>
public sealed partial class CurrencyAlertPopupView : Component
{
    private readonly LegacyPopup _popup;
    // One offer, a bundle or a gem exchange, holds the offered product or the exchange's gem price and what it gives: the
    // view never holds both kinds at once.
    private OutOfCurrencyOffer? _offer;
    private bool _isPopupCanceled;

    public CurrencyAlertPopupView(LegacyPopup popup)
    {
        _popup = popup;
        popup.BeforeOpening += () => OnBeforeOpening?.Invoke();
        popup.BeforeClosing += () => OnBeforeClosing?.Invoke();
        popup.Opened.AddListener(() => OnOpened?.Invoke());
        popup.Closed.AddListener(() => (_isPopupCanceled ? OnPopupCancelled : OnClosed)?.Invoke());
        // The buy button and the store area's relay are wired once, for the view's life, rather than each time it is enabled:
        // a disabled view takes no taps, so there is nothing that they could hear while it is off.
        _storeSectionView.OnChooseCurrencyPackButtonClicked += () => OnChooseCurrencyPackButtonClicked?.Invoke();
    }

    public event Action? OnBeforeOpening;

    public event Action? OnOpened;

    public event Action? OnBeforeClosing;

    public event Action? OnClosed;

    /// <summary>Raised in place of <see cref="OnClosed"/> when the player dismissed the popup.</summary>
    public event Action? OnPopupCancelled;

    public event Action? OnBuyButtonClicked;

    public event Action? OnPressedStoreButton;

    public event Action? OnChooseCurrencyPackButtonClicked;

    public event Action? OnObjectDestroy;

    /// <summary>Whether the last fill left out the way to the store.</summary>
    /// <remarks>Readable from outside, as the offer's state is, and set only by a fill.</remarks>
    public bool _hideStoreOptions { get; private set; }

    /// <summary>The bundle on offer, if the offer is one.</summary>
    public StoreProduct? _storeProduct => (_offer as BundleOffer)?.Product;

    /// <summary>The exchange's price in gems; 0 when the offer is no exchange.</summary>
    public int _conversionRateFromGems => (_offer as ExchangeOffer)?.GemsNeeded ?? 0;

    public bool hasAnyBundleAvailable => _storeProduct is not null || _conversionRateFromGems > 0;

    /// <summary>Offers a bundle, which gives <paramref name="bundleCurrencies"/>.</summary>
    public void SetData(
        CurrencyValues requiredCurrencies, StoreProduct storeProduct, CurrencyValues bundleCurrencies, bool hideStoreOptions) =>
        SetData(requiredCurrencies, new BundleOffer(storeProduct) { Currencies = bundleCurrencies }, hideStoreOptions);

    /// <summary>Offers an exchange of <paramref name="conversionRateFromGems"/> gems for <paramref name="bundleCurrencies"/>.</summary>
    public void SetData(
        CurrencyValues requiredCurrencies, int conversionRateFromGems, CurrencyValues bundleCurrencies, bool hideStoreOptions) =>
        SetData(requiredCurrencies, new ExchangeOffer(bundleCurrencies, conversionRateFromGems), hideStoreOptions);

    /// <summary>Fills the popup again for the offer that it holds, which now gives <paramref name="bundleCurrencies"/>.</summary>
    public void SetData(CurrencyValues requiredCurrencies, CurrencyValues bundleCurrencies, bool hideStoreOptions) =>
        SetData(requiredCurrencies, _offer is null ? null : _offer with { Currencies = bundleCurrencies }, hideStoreOptions);

    public void SetData(CurrencyValues requiredCurrencies, OutOfCurrencyOffer? offer, bool hideStoreOptions)
    {
        (_offer, _hideStoreOptions) = (offer, hideStoreOptions);
        var isOneCurrency = requiredCurrencies.CurrenciesInvolved == 1;
        _currencyIconView.SetIcons(requiredCurrencies);
        _iconsContainer.High(isOneCurrency ? _iconsContainerSmall : _iconsContainerLarge);
        FillInfoCard(requiredCurrencies.GetCurrencyValuesWithAmount());

        // The buy button stands on the offer's card, which goes when there is no offer: the button would then only repeat
        // the store button below it, and a press would buy nothing.
        _offerCard.Active = _spacerAboveBuyButton.Active = hasAnyBundleAvailable;
        _requiredCurrenciesPresenter.SetData(hasAnyBundleAvailable ? offer?.Currencies : null);
        _buyButton.Wide(hasAnyBundleAvailable && isOneCurrency ? _buyButtonSmallWidth : _buyButtonLargeWidth);
        _buyButton.Text = offer switch
        {
            ExchangeOffer { GemsNeeded: > 0 } exchange => $"{InGameCurrencies.Gem.GetWhiteTextIcon()}{exchange.GemsNeeded}",
            BundleOffer bundle => bundle.Product.GetPriceLabel(),
            _ => TOP_UP_IN_THE_STORE,
        };

        // The store area holds the popup's store buttons itself and shows its large one when there is no offer, so the way to
        // the store needs no container of its own beside it; the gem pack's button stands there beside an offer too.
        _storeSectionView.SetData(requiredCurrencies, hasAnyBundleAvailable, GoToStore);
        _storeSectionView.SetVisibility(!hideStoreOptions);
    }

    public void ResetData() => _offer = null;

    public void ShowBuying(bool isBuying) => _buyButton.IsBusy = isBuying;

    /// <summary>Too late once the popup is leaving: a purchase that closes it must still be rewarded.</summary>
    public void CancelPopup()
    {
        if (!_popup.IsClosing())
        {
            _isPopupCanceled = true;
            _popup.Close();
        }
    }

    protected override void OnEnabled() => _isPopupCanceled = false;

    protected override void OnDestroyed() => OnObjectDestroy?.Invoke();

    private static string Icon(CurrencyValue value) => value.CurrencyType.GetColoredTextIcon();

    // The icon and its figure keep to one line: wrapped between them, a figure would stand without its currency.
    private static string IconAndAmount(CurrencyValue value) => $"<nobr>{Icon(value)} {value.Amount}</nobr>";

    private void FillInfoCard(CurrencyValue[] missing)
    {
        string title = missing is [var only]
            ? NOT_ENOUGH_CURRENCY.ToString(only.CurrencyType.GetNameInPlural())
            : CURRENCY_POPUP_RUNNING_LOW;
        string[] statements = (missing, hasAnyBundleAvailable) switch
        {
            ([var one], true) => [YOU_NEED_ONE_CURRENCY.ToString(IconAndAmount(one)), ""],
            ([var one], false) => [YOU_NEED_ONE_CURRENCY.ToString(IconAndAmount(one))],
            ([var first, var second], true) =>
                [YOU_NEED_TWO_CURRENCIES.ToString(IconAndAmount(first), IconAndAmount(second)), SPECIAL_OFFER],
            ([var first, var second], false) => [TOP_UP_YOUR_TWO_CURRENCIES.ToString(Icon(first), Icon(second))],
            ([_, _, _], true) => [TOP_UP_YOUR_CURRENCY, SPECIAL_OFFER],
            ([var dollars, var gems, var credits], false) =>
                [TOP_UP_YOUR_CURRENCY_TO_BUY_CURRENCIES.ToString(Icon(gems), Icon(dollars) + Icon(credits))],
            _ => [],
        };
        if (statements.Length > 0)
        {
            _infoCard.SetData(title, statements);
        }
    }

    private void OnBuyPressed()
    {
        if (hasAnyBundleAvailable)
        {
            OnBuyButtonClicked?.Invoke();
        }
        else
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Out_Of_Currency, "No bundle available to buy.");
        }
    }

    private void GoToStore()
    {
        OnPressedStoreButton?.Invoke();
        _popup.Close();
    }
}
