using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

/// <summary>What purchases, recharges and renewals have in common.</summary>
internal static class ItemReplies
{
    public static CatalogItemViewModel? FindWorn(this PhotoshootState look, int itemId) =>
        look.GetAllSelectedViewModels(includedModel: false).Find(item => item.Id == itemId);

    public static IEnumerable<CatalogItemViewModel> GrantedBy(
        this IEnumerable<CatalogItemViewModel> requested, IEnumerable<ItemTransaction> transactions) =>
        requested.IntersectBy(transactions.Select(transaction => (int)transaction.itemId), item => item.Id);

    /// <summary>
    /// Shows the server's refusals in the error popup, a line each naming the item, and says whether there were none. The popup
    /// is not awaited: the items that did go through are already applied and paid. The balances are loaded again, since the
    /// ones on screen may be what made the client ask for what the server refused.
    /// </summary>
    public static bool ReportErrors(IReadOnlyList<ItemError> errors, GameErrorCodes code, string when)
    {
        if (errors.Count > 0)
        {
            var lines = string.Concat(errors.Select(error => $"{error.msg} {when} : {error.itemId}\n"));
            ErrorPopupManager.Instance.ShowError(forceQuit: false, code, lines);
            PurchaseRefusal.ReloadBalances();
        }

        return errors.Count == 0;
    }

    /// <summary>The out-of-currency flow takes the whole price; the older popup names one currency.</summary>
    public static void ShowShortfall(
        this IPurchaseView ui, CurrencyValues price, InGameCurrencies currency, int needed, int owned, int currenciesInvolved)
    {
        if (GameFeature.Instance.IsNewOOCFeatureEnabled)
        {
            ui.ShowOutOfCurrencyPopup(price);
        }
        else
        {
            ui.ShowOutOfCurrencyPopup(currency, needed, owned, currenciesInvolved);
        }
    }
}
