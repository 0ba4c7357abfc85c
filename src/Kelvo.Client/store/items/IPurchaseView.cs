using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

/// <summary>What buying, recharging and renewing need of the dressing scene's widget.</summary>
public interface IPurchaseView
{
    event Action<CatalogItemViewModel>? PurchaseItemButtonClicked;

    event Action<CatalogItemViewModel>? RechargeItemButtonClicked;

    /// <summary>Opens the out-of-currency flow for a whole price.</summary>
    void ShowOutOfCurrencyPopup(CurrencyValues currencyValues);

    /// <summary>Opens the older low-balance popup.</summary>
    void ShowOutOfCurrencyPopup(InGameCurrencies currency, int totalPrice, int currentAmount, int currenciesInvolved);

    void UpdateItemView(CatalogItemViewModel item);

    void RefreshWearingTapHeader();

    void UpdateBonusBar(bool isAnimated);
}
