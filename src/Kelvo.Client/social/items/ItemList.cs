using com.kelvo.analytics;
using com.kelvo.network;
using com.kelvo.store;
using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>The items of a look as tiles, with a button that buys all of them that can be kept and are not yet owned.</summary>
public sealed partial class ItemList(ItemDetailPopup itemDetail, GenericCurrencyPopup genericCurrencyPopup)
    : GenericList<ItemWidget, ItemDetailModel>(() => new ItemWidget())
{
    private readonly UserWallet _userWallet = UserWallet.Shared;

    public event Action<ItemDetailModel>? Clicked;

    /// <summary>The challenge that the look was made for, as the buy-all event reports it.</summary>
    public short ChallengeId { get; set; }

    public override void Refresh()
    {
        base.Refresh();
        UpdateBuyAllButton();
    }

    public int GetPricesOfNonConsumables() => ItemsToBuy().Sum(item => item.Price);

    public void UpdateBuyAllButton()
    {
        var total = GetPricesOfNonConsumables();
        (_allItemsOwnedText.Active, _buyAllButton.Node.Active) = (total < 1, total >= 1);
        _buyAllButton.Text = LocalizedTexts.ITEM_LIST_BUY_ALL.ToString(PriceOf(ItemsToBuy()).GetPriceTextWithIcon());
    }

    public async Task BuyAll()
    {
        if (ItemsToBuy() is not [_, ..] items || _buyAllButton.IsBusy)
        {
            return;
        }

        BackendAnalyticsService.Instance.LogEventBuyAllTapped(
            ChallengeId.ToInvariantString(), "", new Dictionary<int, string>(), 0, "look");
        var (total, balance) = (GetPricesOfNonConsumables(), _userWallet.GetAmount(InGameCurrencies.KelvoDollars));
        if (balance < total)
        {
            OfferStore(total, balance);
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
        }

        _buyAllButton.IsBusy = false;
        UpdateBuyAllButton();
    }

    public void OnGoToStoreClicked()
    {
        genericCurrencyPopup.CloseAtOnce();
        StoreLinks.OpenWithoutTabBar();
    }

    public void DisappearCurencyPopup()
    {
        genericCurrencyPopup.OnClickFirstButton = genericCurrencyPopup.OnClickSecondButton = null;
        genericCurrencyPopup.Close();
    }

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
    }

    protected override void OnBeforeAddingItem(ItemWidget item) => item.OnClicked += OnItemClicked;

    protected override void OnBeforeRemovingItem(ItemWidget item) => item.OnClicked -= OnItemClicked;

    private static CurrencyValues PriceOf(IEnumerable<ItemDetailModel> items)
    {
        var price = new CurrencyValues();
        foreach (var item in items)
        {
            price.AddCurrency(item.currency, item.Price);
        }

        return price;
    }

    private void OnItemClicked(ItemDetailModel model) => Clicked?.Invoke(model);

    private void OnItemDetailClosed(ItemDetailModel model) => UpdateBuyAllButton();

    private List<ItemDetailModel> ItemsToBuy() =>
        itemUiModels.FindAll(item => item.consumableTierId < 1 && !PlayerInventoryAPI.Instance.IsOwnedItem(item.Id));

    private void OfferStore(int total, int balance)
    {
        (genericCurrencyPopup.OnClickFirstButton, genericCurrencyPopup.OnClickSecondButton) = (OnGoToStoreClicked, DisappearCurencyPopup);
        genericCurrencyPopup.SetState(InGameCurrencies.KelvoDollars, total, balance);
        genericCurrencyPopup.SetSingleButton();
        genericCurrencyPopup.Open();
    }

    private void Pay(List<ItemDetailModel> asked, PurchaseItemsResult result)
    {
        if (result.errors.Length > 0)
        {
            var refused = string.Concat(result.errors.Select(error => $"{error.itemId},"));
            Log.Error("Encountered error while purchasing these items: " + refused);
            return;
        }

        _userWallet.DeductWalletAmount(PriceOf(asked.Where(item => result.ownerships.Any(ownership => ownership.itemId == item.Id))));
    }
}
