using com.kelvo.analytics;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.ui.catalogpicker;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.challenges;

/// <summary>
/// Lists the unpaid items of a look with their total, and offers to buy them and submit in one step; with every item paid for,
/// shows what the entry itself costs before it is taken.
/// </summary>
public sealed class BuyAndSubmitPopup() : PricedItemsPopup("BuyAndSubmit")
{
    private List<CatalogItemViewModel> _ownedItems = [];

    public List<CatalogItemViewModel> UnPurchasedItems { get; private set; } = [];

    // Read from the list rather than kept beside it, so that the two can never tell the dressing scene different things.
    public bool HaveUnPurchasedItems => UnPurchasedItems.Count > 0;

    /// <param name="stateController">The look, whose unpaid items are offered.</param>
    /// <param name="currentChallengeID">The challenge that the look is for.</param>
    /// <param name="entryCost">
    /// What the entry itself takes, shown under the items' cost when it is anything: every spend shows all that it takes before
    /// it is taken, and a re-entry costs currency of its own.
    /// </param>
    public void ShowPopup(PhotoshootStateController stateController, int currentChallengeID, CurrencyValues entryCost)
    {
        BackendAnalyticsService.Instance.LogBuyAndSubmitPopupViewed(currentChallengeID);
        var look = stateController.GetState();
        UnPurchasedItems = look.GetAllUnpurchasedSelectedViewModels();
        var entry = entryCost.HasAnyCurrency ? BUY_AND_SUBMIT_ENTRY_COST.ToString(CostText(entryCost)) : "";
        if (HaveUnPurchasedItems)
        {
            ChallengeSubmissionAnalyticsSender.UnpurchasedItemsShown(UnPurchasedItems, currentChallengeID);
            OfferUnpaid(entry);
        }
        else
        {
            SetWords(BUY_AND_SUBMIT_TITLE_ALL_ITEMS_OWNED, BUY_AND_SUBMIT_MESSAGE_ALL_ITEMS_OWNED, BUY_AND_SUBMIT_BUTTON_ALL_ITEMS_OWNED);
            ShowCost(entry);
            _ownedItems = look.GetAllSelectedViewModels(includedModel: false).FindAll(item => !item.isInfiniteCount);
            LoadItems(_ownedItems, itemsAreOwned: true);
        }

        Show();
    }

    private void OfferUnpaid(string entry)
    {
        var total = new CurrencyValues().GetCatalogItemsTotalPrice(UnPurchasedItems);
        var message = (total.CurrenciesInvolved, UnPurchasedItems.Count) switch
        {
            (1, 1) => BUY_AND_SUBMIT_MESSAGE_ONE_ITEM,
            (1, _) => BUY_AND_SUBMIT_MESSAGE_MULTIPLE_ITEMS,
            _ => BUY_AND_SUBMIT_MESSAGE_MULTIPLE_CURRENCIES,
        };
        SetWords(BUY_AND_SUBMIT_TITLE_MULTIPLE_ITEMS_CURRENCIES, message, BUY_AND_SUBMIT_BUTTON_MULTIPLE_ITEMS_CURRENCIES);
        // "Cost: " is looked up in the text table, so that it is translated with the rest of the popup; the parts are its tag.
        var cost = BUY_AND_SUBMIT_COST.ToString(CostText(total));
        ShowCost(entry.Length > 0 ? $"{cost}\n{entry}" : cost);
        LoadItems(UnPurchasedItems, itemsAreOwned: false);
    }

    // The row centres the cards while they fit and starts at its left edge once they overflow; up to three narrow to fit, so
    // more than two start at the left, as a row of that many should.
    private void LoadItems(List<CatalogItemViewModel> items, bool itemsAreOwned)
    {
        foreach (var (card, item) in ShowCards(items.Count).Zip(items))
        {
            card.SetData(item, itemsAreOwned);
        }
    }
}
