using com.kelvo.network;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>A panel with one item's name, season and price, from which it can be bought.</summary>
public class ItemDetailWidget : ItemWidget
{
    protected readonly CurrencyWidget price = new();
    protected readonly GenericCurrencyPopup genericCurrencyPopup = new();
    protected readonly UserWallet userWallet = UserWallet.Shared;

    /// <summary>The store page's path among the panel's settings.</summary>
    // The low-balance popup does not read it: it opens the store through the store's own link, which names the same page and
    // hides the tab bar, so every way into the store from an item looks the same.
    public FullPathUIState storeState = new(PagesNames.Store);

    protected Label itemName = null!;
    protected Label tagLabel = null!;

    public override void Refresh()
    {
        base.Refresh();
        itemName.Text = data.ItemName;
        tagLabel.Text = data.SeasonId;
        price.SetData(data.currency, data.Price);
    }

    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    public void BuyNow()
    {
        var balance = userWallet.GetAmount(data.currency);
        if (balance >= data.Price)
        {
            BuyItem().Forget();
            return;
        }

        genericCurrencyPopup.OnClickFirstButton = ShowShopModal;
        genericCurrencyPopup.OnClickSecondButton = DisappearError;
        genericCurrencyPopup.SetState(data.currency, data.Price, balance);

        // The state brings its own wording for both buttons, so the skip text goes on after it, or it would never be seen.
        genericCurrencyPopup.SetSecondaryButtonText(LocalizedTexts.CURRENCY_POPUP_SKIP);
        genericCurrencyPopup.Open();
    }

    public void ShowShopModal()
    {
        // The store takes the page's place at once, and a closing transition would stop with the page and leave the popup
        // standing over it on the way back; so it closes without one.
        genericCurrencyPopup.OnClickFirstButton = genericCurrencyPopup.OnClickSecondButton = null;
        genericCurrencyPopup.CloseAtOnce();
        StoreLinks.OpenWithoutTabBar();
    }

    public void DisappearError()
    {
        genericCurrencyPopup.OnClickFirstButton = genericCurrencyPopup.OnClickSecondButton = null;
        genericCurrencyPopup.Close();
    }

    // The refusal popup names a low or full balance where the server gives that reason, and the game error otherwise.
    public virtual async Task BuyItem()
    {
        if (await TryPurchase(data) is { } refusal)
        {
            PurchaseRefusal.Tell(refusal.code);
        }
    }

    /// <summary>Pays for the item once the server has granted it; otherwise gives the server's refusal.</summary>
    protected async Task<ItemError?> TryPurchase(ItemDetailModel item)
    {
        var refusal = (await PlayerInventoryAPI.Instance.PurchaseItem(item.Id)).errors.FirstOrDefault();
        if (refusal is null)
        {
            userWallet.DeductWalletAmount(item.currency, item.Price);
        }

        return refusal;
    }

    protected override Node Build() =>
        Box("ItemDetail", Sheet("Sheet", ItemSheet.Showcase(image), Caption(), ItemSheet.Close(OnButtonClick)), genericCurrencyPopup);

    protected Node Caption() => Column("About", gap: Space.S, ItemSheet.Caption(out brand, out itemName, out tagLabel), price);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        DisappearError();
    }
}
