/*
 * Sets what the dressed look still costs against what the wallet holds, and sorts items by how
 * they are to be paid for. The unpaid totals come from the look's state and the balances from the
 * wallet, both read afresh on each call, so nothing here is cached. The purchase flow prices a
 * list with these helpers before it asks the server.
 */
using com.kelvo.photoshoot;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

public sealed partial class PurchaseService
{
    /// <summary>
    /// Asked of the controller on each use, so code that resumes after a server reply does not rely
    /// on a state fetched before the wait.
    /// </summary>
    public PhotoshootState PhotoshootState => stateController.GetState();

    public int UnpurchasedDollars => PhotoshootState.UnpurchasedDollars;

    public int UnpurchasedGems => PhotoshootState.UnpurchasedGem;

    public int UnpurchasedStyleCredits => PhotoshootState.UnpurchasedStyleCredits;

    public int DollarsLeft => userWallet.GetAmount(InGameCurrencies.KelvoDollars);

    public int GemsLeft => userWallet.GetAmount(InGameCurrencies.Gem);

    public int StyleCreditLeft => userWallet.GetAmount(InGameCurrencies.StyleCredit);

    /// <summary>The totals by currency, in which each item counts with its main currency alone.</summary>
    public static int[] GetTotalCostFromMultipleItems(IReadOnlyList<CatalogItemViewModel> items, out int currenciesInvolved)
    {
        var totals = new CurrencyValues();
        foreach (var (amount, currency) in items.Select(item => item.GetMainCurrency()))
        {
            totals.AddCurrency(currency, amount);
        }

        currenciesInvolved = GetTotalCurrenciesInvolved(items);
        return totals.GetCurrenciesInArray();
    }

    /// <summary>
    /// Counts currencies, not items: main currencies of gem, gem and dollars give 2, and an empty
    /// list gives 0. A price of zero still counts its currency.
    /// </summary>
    public static int GetTotalCurrenciesInvolved(IEnumerable<CatalogItemViewModel> items) =>
        items.DistinctBy(item => item.GetMainCurrency().currencyType).Count();

    /// <summary>The consumables that have run out.</summary>
    public static List<CatalogItemViewModel> GetConsumableItems(IEnumerable<CatalogItemViewModel> items) =>
        [.. items.Where(item => item.IsConsumable && !item.HasCharges())];

    /// <summary>The other items, as far as they are not owned.</summary>
    public static List<CatalogItemViewModel> GetNonConsumableItems(IEnumerable<CatalogItemViewModel> items) =>
        [.. items.Where(item => !item.IsConsumable && !item.isOwned)];

    public List<CatalogItemViewModel> GetUnpurchasedItemsByCurrency(InGameCurrencies currency) =>
        PhotoshootState.GetAllUnpurchasedSelectedViewModels().FindAll(item => item.GetMainCurrency().currencyType == currency);

    /// <summary>
    /// The comparison is strict, so a balance equal to the unpaid total is enough.
    /// </summary>
    public bool CannotPurchaseWithDollars() => DollarsLeft < UnpurchasedDollars;

    public bool CannotPurchaseWithGems() => GemsLeft < UnpurchasedGems;

    public bool CannotPurchaseWithStyleCredits() => StyleCreditLeft < UnpurchasedStyleCredits;
}
