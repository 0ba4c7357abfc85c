using com.kelvo.analytics;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.components;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.challenges;

/// <summary>Lists the unpaid items of a look with their total, and offers to buy them and submit in one step.</summary>
public sealed partial class BuyAndSubmitPopup : CancelablePopup
{
    public const string PriceDivider = "<color=grey>|</color>";

    private readonly List<ItemAndCurrenciesWithFixedSize> _basicItemDetails = [];

    public List<CatalogItemViewModel> UnPurchasedItems { get; private set; } = [];

    public bool HaveUnPurchasedItems => UnPurchasedItems.Count > 0;

    public void ShowPopup(PhotoshootStateController stateController, int currentChallengeID)
    {
        BackendAnalyticsService.Instance.LogBuyAndSubmitPopupViewed(currentChallengeID);
        var look = stateController.GetState();
        UnPurchasedItems = look.GetAllUnpurchasedSelectedViewModels();
        Show();
        _costDetails.Node.Active = HaveUnPurchasedItems;
        if (HaveUnPurchasedItems)
        {
            ChallengeSubmissionAnalyticsSender.UnpurchasedItemsShown(UnPurchasedItems, currentChallengeID);
            OfferUnpaid();
            return;
        }

        SetWords(BUY_AND_SUBMIT_TITLE_ALL_ITEMS_OWNED, BUY_AND_SUBMIT_MESSAGE_ALL_ITEMS_OWNED, BUY_AND_SUBMIT_BUTTON_ALL_ITEMS_OWNED);
        LoadItems(look.GetAllSelectedViewModels(includedModel: false).FindAll(item => !item.isInfiniteCount), itemsAreOwned: true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        HideCards();
    }

    private void OfferUnpaid()
    {
        var total = new CurrencyValues().GetCatalogItemsTotalPrice(UnPurchasedItems);
        var message = (total.CurrenciesInvolved, UnPurchasedItems.Count) switch
        {
            (1, 1) => BUY_AND_SUBMIT_MESSAGE_ONE_ITEM,
            (1, _) => BUY_AND_SUBMIT_MESSAGE_MULTIPLE_ITEMS,
            _ => BUY_AND_SUBMIT_MESSAGE_MULTIPLE_CURRENCIES,
        };
        SetWords(BUY_AND_SUBMIT_TITLE_MULTIPLE_ITEMS_CURRENCIES, message, BUY_AND_SUBMIT_BUTTON_MULTIPLE_ITEMS_CURRENCIES);

        var parts = Enum.GetValues<InGameCurrencies>()
            .Where(currency => total.GetCurrencyAmount(currency) > 0)
            .Select(currency => $"{currency.GetCurrencySpriteAsset()}{total.GetCurrencyAmount(currency)}");
        _costDetails.Text = "Cost: " + string.Join($" {PriceDivider} ", parts);
        LoadItems(UnPurchasedItems, itemsAreOwned: false);
    }

    private void SetWords(string header, string message, string button) => SetData(header, message, null, button, ConfirmButtonClicked);

    private void LoadItems(List<CatalogItemViewModel> items, bool itemsAreOwned)
    {
        HideCards();
        while (_basicItemDetails.Count < items.Count)
        {
            _basicItemDetails.Add(_cards.AddChild(NewCard()));
        }

        foreach (var (card, item) in _basicItemDetails.Zip(items))
        {
            card.Node.Active = true;
            card.SetData(item, itemsAreOwned);
        }

        _itemsScrollRect.Offset = 0;
    }

    private void HideCards() => _basicItemDetails.ForEach(card => card.Node.Active = false);
}
