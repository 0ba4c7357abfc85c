/*
 * Gives features two ways to tell a player of a shortfall, one that leads to the store and one for
 * use within it. Each asks the feature switch first: when it is on, the out-of-currency service
 * takes over, otherwise the older popup is opened, filled and given its button actions here.
 */
using com.kelvo.popups;
using ButtonBehaviour = com.kelvo.store.GenericCurrencyViewData.ButtonBehaviour;

namespace com.kelvo.store;

/// <summary>Opens the out-of-currency flow, or the older low-balance popup while that is switched off.</summary>
public static class PopupManagerExtensions
{
    private static OutOfCurrencyService Service => ServiceLocator.Require<OutOfCurrencyService>();

    /// <param name="onClosed">May be left out: the branded chapters, which send the player here, have nothing to do when it closes.</param>
    public static void ShowOutOfCurrencyPopupWithNavigateToStore(
        this PopupManager popupManager, InGameCurrencies currency, int missingAmount, int currentAmount, Action? onClosed = null)
    {
        if (GameFeature.Instance.IsNewOOCFeatureEnabled)
        {
            // The amount is already the shortfall, so the flag keeps the wallet from being
            // deducted again.
            Service.ShowOutOfCurrencyPopup(new(currency, missingAmount), onClosed: _ => onClosed?.Invoke(), isMissingAmount: true);
            return;
        }

        // Only the first button is shown, the one that leads to the store.
        var data = new GenericCurrencyViewData(currency, missingAmount, currentAmount, ButtonBehaviour.HideSecondaryButton)
        {
            FirstButtonText =
                LocalizedTexts.CURRENCY_POPUP_BUT_PARAM_IN_STORE_LABEL.ToString(currency.GetCurrencySpriteAsset(isWhite: true)),
        };
        if (popupManager.OpenLowBalancePopup(data) is { } popup)
        {
            popup.Closed.AddListener(() => onClosed?.Invoke());
            popup.OnClickFirstButton = () =>
            {
                popup.Close();
                StoreLinks.OpenWithoutTabBar();
            };
        }
    }

    /// <summary>For a shortfall met inside the store.</summary>
    public static void ShowOutOfCurrencyPopupForStore(
        this PopupManager popupManager, InGameCurrencies currency, int missingAmount, int currentAmount)
    {
        if (GameFeature.Instance.IsNewOOCFeatureEnabled)
        {
            // The service is given a whole price here and works out the shortfall from the wallet:
            // with 30 missing and 70 held it gets 100, and a wallet of 70 leaves 30 to cover.
            Service.ShowOutOfCurrencyPopup(new(currency, missingAmount + currentAmount));
            return;
        }

        var data = new GenericCurrencyViewData(currency, missingAmount, currentAmount, ButtonBehaviour.HideFirstButton)
        {
            SecondButtonText = LocalizedTexts.CURRENCY_POPUP_GO_BACK,
        };
        if (popupManager.OpenLowBalancePopup(data) is { } popup)
        {
            // The player is already in the store, so the one button shown only closes the popup.
            popup.OnClickSecondButton = popup.Close;
        }
    }

    /// <summary>
    /// Gives null when the manager opens a popup of another kind, and the callers then attach
    /// nothing.
    /// </summary>
    private static GenericCurrencyPopup? OpenLowBalancePopup(this PopupManager popupManager, GenericCurrencyViewData data)
    {
        var popup = popupManager.OpenPopup(PopupManager.PopupTypes.OutOfCurrency, priority: 0) as GenericCurrencyPopup;
        popup?.SetState(data);
        return popup;
    }
}
