using com.kelvo.ui.navigation;

namespace com.kelvo.store;

/// <summary>The way from the out-of-currency popup to the store's section for the missing currency.</summary>
public sealed class OutOfCurrencyStoreSectionView : Component
{
    private static readonly Dictionary<InGameCurrencies, string> CURRENCY_STORE_SECTION_NAMES = new()
    {
        [InGameCurrencies.Gem] = "Gems",
        [InGameCurrencies.StyleCredit] = "Style Credits",
        [InGameCurrencies.KelvoDollars] = "Kelvo Dollars",
    };

    // A pill button carries its own label, so the large button's text is set on it; the area shows and hides as a whole node,
    // which needs no fading group of its own.
    private readonly PillButton _storeLargeButton = PrimaryButton("GoToStore", "");
    private readonly PillButton _storeButtonTextOnly = TextButton("VisitStore", LocalizedTexts.OUT_OF_CURRENCY_VISIT_STORE);
    private CurrencyValues _currencyValues = new();
    private Action? _onGoToStore;

    public event Action? OnChooseCurrencyPackButtonClicked;

    // The mode is read from the values last given, so each fill sets or clears it with them; gems alone lead to the gem packs.
    private bool _isChoosingCurrencyPack => _currencyValues is { CurrenciesInvolved: 1, HasGems: true };

    public void SetData(CurrencyValues currencyValues, bool hasBundleAvailable, Action onGoToStore)
    {
        (_currencyValues, _onGoToStore) = (currencyValues, onGoToStore);

        // Beside an offer the store is the second choice, and a white gem would not show on an outlined button.
        var gem = hasBundleAvailable ? InGameCurrencies.Gem.GetColoredTextIcon() : InGameCurrencies.Gem.GetWhiteTextIcon();
        _storeLargeButton.Style = hasBundleAvailable ? PillStyle.Outline : PillStyle.Solid;
        _storeLargeButton.Text = _isChoosingCurrencyPack
            ? LocalizedTexts.STORE_CHOOSE_A_CURRENCY_PACK.ToString(gem)
            : LocalizedTexts.TOP_UP_IN_THE_STORE;
        _storeLargeButton.Node.Active = _isChoosingCurrencyPack || !hasBundleAvailable;
        // Both buttons lead to the same store section, so the small text button stands in only where the large one is gone.
        _storeButtonTextOnly.Node.Active = !_storeLargeButton.Node.Active;
    }

    public void SetVisibility(bool visible) => Node.Active = visible;

    protected override Node Build()
    {
        _storeLargeButton.Clicked += GoToStore;
        _storeButtonTextOnly.Clicked += GoToStore;
        return Column("StoreSection", gap: 0, padding: new Insets(Top: Space.XS), _storeLargeButton, _storeButtonTextOnly.Small());
    }

    private void GoToStore()
    {
        _onGoToStore?.Invoke();
        if (_isChoosingCurrencyPack)
        {
            OnChooseCurrencyPackButtonClicked?.Invoke();
        }

        if (NavigationUtils.CurrentPage != PagesNames.Store)
        {
            StoreLinks.OpenSection(CURRENCY_STORE_SECTION_NAMES[_currencyValues.MainCurrency]);
        }
    }
}
