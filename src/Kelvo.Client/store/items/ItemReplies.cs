using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

/// <summary>What purchases, recharges and renewals have in common.</summary>
internal static class ItemReplies
{
    // An item id names one catalogue item, which the look wears in one place only, so the order in which the garments, hair,
    // background and make-up are searched cannot change which model is found.
    public static CatalogItemViewModel? FindWorn(this PhotoshootState look, int itemId) =>
        look.GetAllSelectedViewModels(includedModel: false).Find(item => item.Id == itemId);

    public static IEnumerable<CatalogItemViewModel> GrantedBy(
        this IEnumerable<CatalogItemViewModel> requested, IEnumerable<ItemTransaction> transactions) =>
        requested.IntersectBy(transactions.Select(transaction => (int)transaction.itemId), item => item.Id);

    /// <summary>
    /// Logs the server's refusals under the code of what was asked, a line each naming the item ("… when recharge : 290"), tells
    /// the player in plain words, and says whether there were none. The error popup would show the code and those lines under
    /// "Please check your connection", blaming the connection for what the server refused on purpose, in words that mean
    /// nothing to a player; so they go to the log, and the player reads why and sees the server's balances.
    /// </summary>
    public static bool ReportErrors(IReadOnlyList<ItemError> errors, GameErrorCodes code, string when)
    {
        if (errors.Count > 0)
        {
            var lines = string.Concat(errors.Select(error => $"{error.msg} {when} : {error.itemId}\n"));
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, $"{code}\n{lines}");
            PurchaseRefusal.Tell(errors[0].code);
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
