using com.kelvo.analytics;
using com.kelvo.network;
using com.kelvo.store;
using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>
/// The items of a look as tiles, with a button that buys all of them that can be kept and are not yet owned: it names the total in
/// every currency that it takes, and asks before it takes anything.
/// </summary>
/// <remarks>
/// Prices of different currencies are never added into one number, and each currency's balance is checked against its own
/// total: a sum of dollars and gems would be compared with the dollars alone. As several items are paid for at once, the list
/// names them and waits for a yes.
/// </remarks>
public sealed partial class ItemList(ItemDetailPopup itemDetail, GenericCurrencyPopup genericCurrencyPopup, ShopTheLookPopup confirmPopup)
    : GenericList<ItemWidget, ItemDetailModel>(() => new ItemWidget())
{
    private readonly UserWallet _userWallet = UserWallet.Shared;

    protected override List<ItemDetailModel> itemUiModels { get; set; } = [];

    public event Action<ItemDetailModel>? Clicked;

    /// <summary>The challenge that the look was made for, as the buy-all event reports it.</summary>
    public short ChallengeId { get; set; }

    public override void Refresh()
    {
        base.Refresh();
        UpdateBuyAllButton();
    }

    /// <summary>The total of what a buy-all would take, every currency summed apart.</summary>
    public CurrencyValues GetPricesOfNonConsumables() => PriceOf(ItemsToBuy());

    public void UpdateBuyAllButton()
    {
        var total = GetPricesOfNonConsumables();
        (_allItemsOwnedText.Active, _buyAllButton.Node.Active) = (!total.HasAnyCurrency, total.HasAnyCurrency);
        _buyAllButton.Text = LocalizedTexts.ITEM_LIST_BUY_ALL.ToString(total.GetMultipleCurrencyStringWithSprite());
    }

    /// <summary>Offers the store for a currency that falls short, or else lists what would be bought and waits for a yes.</summary>
    public void BuyAll()
    {
        // A fault on the way to the purchase ends the buy-all as one during it does, with the same line, and not as a tap's fault.
        try
        {
            AskToBuyAll();
        }
        catch (Exception error)
        {
            Log.Error("Error while buying all items : " + error.Message);
        }
    }

    public void OnGoToStoreClicked()
    {
        // The store takes the page's place at once, and a closing transition would stop with the page and leave the popup
        // standing over it on the way back; so it closes without one.
        genericCurrencyPopup.OnClickFirstButton = genericCurrencyPopup.OnClickSecondButton = null;
        genericCurrencyPopup.CloseAtOnce();
        StoreLinks.OpenWithoutTabBar();
    }

    public void DisappearCurencyPopup()
    {
        genericCurrencyPopup.OnClickFirstButton = genericCurrencyPopup.OnClickSecondButton = null;
        genericCurrencyPopup.Close();
    }

    // The list is made with the item detail popup itself, so there is no list without one to report.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        itemDetail.OnClicked += OnItemDetailClosed;
        itemDetail.onBuyItem += UpdateBuyAllButton;
    }

    protected override void OnDisabled()
    {
        itemDetail.OnClicked -= OnItemDetailClosed;
        itemDetail.onBuyItem -= UpdateBuyAllButton;
        DisappearCurencyPopup();
        confirmPopup.Hide();
    }

    protected override void OnBeforeAddingItem(ItemWidget item) => item.OnClicked += OnItemClicked;

    protected override void OnBeforeRemovingItem(ItemWidget item) => item.OnClicked -= OnItemClicked;

    private void AskToBuyAll()
    {
        if (ItemsToBuy() is not [_, ..] items || _buyAllButton.IsBusy)
        {
            return;
        }

        BackendAnalyticsService.Instance.LogEventBuyAllTapped(
            ChallengeId.ToInvariantString(), "", new Dictionary<int, string>(), 0, "look");
        var total = PriceOf(items);
        var shortfall = new CurrencyValues(total.GetCurrenciesInArray())
            .GetDeductedValuesFromWallet(_userWallet)
            .KeepNegativeValuesAndInvert();
        if (shortfall.TryGetFirstAvaiableCurrency(out var currency, out _))
        {
            OfferStore(currency, total.GetCurrencyAmount(currency), _userWallet.GetAmount(currency), shortfall.CurrenciesInvolved);
            return;
        }

        confirmPopup.Show(items, total, () => Buy(items).Forget());
    }

    private async Task Buy(List<ItemDetailModel> items)
    {
        if (_buyAllButton.IsBusy)
        {
            return;
        }

        _buyAllButton.IsBusy = true;
        try
        {
            Pay(items, await PlayerInventoryAPI.Instance.PurchaseItem(items.ConvertAll(item => (int)item.Id)));
        }
        catch (Exception error)
        {
            Log.Error("Error while buying all items : " + error.Message);

            // A request that failed is told as a refusal is, so that the tap does not seem to have done nothing.
            PurchaseRefusal.Tell(PurchaseRefusal.CodeOf(error));
        }

        _buyAllButton.IsBusy = false;
        UpdateBuyAllButton();
    }

    private static CurrencyValues PriceOf(IEnumerable<ItemDetailModel> items)
    {
        var price = new CurrencyValues();
        foreach (var item in items)
        {
            price.AddCurrency(item.currency, item.Price);
        }

        return price;
    }

    public void OnItemClicked(ItemDetailModel model) => Clicked?.Invoke(model);

    public void OnItemDetailClosed(ItemDetailModel model) => UpdateBuyAllButton();

    private List<ItemDetailModel> ItemsToBuy() =>
        itemUiModels.FindAll(item => item.consumableTierId < 1 && !PlayerInventoryAPI.Instance.IsOwnedItem(item.Id));

    // The buttons get their work each time the popup opens: closing it clears that work, so work given only when the list shows
    // would leave a second opening with buttons that do nothing.
    private void OfferStore(InGameCurrencies currency, int total, int balance, int currenciesInvolved)
    {
        (genericCurrencyPopup.OnClickFirstButton, genericCurrencyPopup.OnClickSecondButton) = (OnGoToStoreClicked, DisappearCurencyPopup);
        genericCurrencyPopup.SetState(currency, total, balance, currenciesInvolved);
        genericCurrencyPopup.SetSingleButton();
        genericCurrencyPopup.Open();
    }

    private void Pay(List<ItemDetailModel> asked, PurchaseItemsResult result)
    {
        if (result.errors.Length > 0)
        {
            var refused = string.Concat(result.errors.Select(error => $"{error.itemId},"));
            Log.Error("Encountered error while purchasing these items: " + refused);

            // The player learns why nothing was bought, and the button comes back.
            PurchaseRefusal.Tell(result.errors[0].code);
            return;
        }

        // Each ownership the server granted is paid for once, whatever the look lists twice or the server leaves out.
        var granted = result.ownerships.Select(ownership => asked.Find(item => item.Id == ownership.itemId)).OfType<ItemDetailModel>();
        _userWallet.DeductWalletAmount(PriceOf(granted));
    }
}
