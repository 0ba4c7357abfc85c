using com.kelvo.popups;
using com.kelvo.social;

namespace com.kelvo.store;

/// <summary>One item of another player's look, with its shop link and a buy button. Consumables are not sold here.</summary>
public sealed class ItemDetailPopup : ItemDetailWidget
{
    private PillButton _buyButton = null!;
    private Button _shopNowButton = null!;
    private SheetFrame _frame = null!;
    private Node _ownedBadge = null!;
    private Node _purchaseOnlineSection = null!;

    /// <summary>Raised after a purchase went through.</summary>
    /// <remarks>
    /// An event rather than a plain action, so that a listener can add and remove itself but not raise it or drop the others.
    /// </remarks>
    public event Action? onBuyItem;

    public override void Refresh()
    {
        base.Refresh();
        UpdateButtons();
    }

    public override void Show()
    {
        base.Show();
        _frame.Show();
    }

    public override void Hide() => _frame.Hide();

    /// <summary>The link comes from downloaded data; only a web address is opened, and an item without one opens nothing.</summary>
    public void OpenUrl()
    {
        _shopNowButton.Interactable = false;
        if (data.sourceURL.Length > 0)
        {
            App.OpenUrl(data.sourceURL);
        }

        _shopNowButton.Interactable = true;
    }

    public override async Task BuyItem()
    {
        _buyButton.IsBusy = true;
        var refusal = await TryPurchase(data);
        _buyButton.IsBusy = false;
        // A refusal is told, or the player's tap would seem to do nothing at all.
        if (refusal is not null)
        {
            PurchaseRefusal.Tell(refusal.code);
            return;
        }

        Hide();
        UpdateButtons();
        onBuyItem?.Invoke();
    }

    public void UpdateButtons()
    {
        if (data is null)
        {
            return;
        }

        var isOwned = PlayerInventoryAPI.Instance.IsOwnedItem(data.Id);
        // The separator line is the section's own first element, so the two are shown and hidden as one.
        _purchaseOnlineSection.Active = data.sourceURL.Length > 0;
        _buyButton.Node.Active = !isOwned && data.consumableTierId < 1;
        // The buy label is the buy button's own text, so the two are shown and hidden as one.
        _buyButton.Text = $"{data.currency.GetCurrencySpriteAsset()}{data.Price}";
        _ownedBadge.Active = isOwned;

        // The button names the price itself.
        price.Node.Active = !_buyButton.Node.Active;
    }

    protected override Node Build()
    {
        _frame = new SheetFrame(
            ItemSheet.Showcase(image, _ownedBadge = ItemSheet.OwnedBadge()),
            Caption(),
            _purchaseOnlineSection = ItemSheet.OnlineSection(),
            _buyButton = PrimaryButton("BuyItem", ""));
        _shopNowButton = _purchaseOnlineSection.Find("ShopNow")!.Get<Button>()!;
        _frame.CancelButtonClicked = (Action)Hide + OnButtonClick;
        _frame.OnHideFinished += base.Hide;
        return Box("LookItemDetail", _frame, genericCurrencyPopup).Overlay().Hidden();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _shopNowButton.Clicked += OpenUrl;
        _buyButton.Clicked += BuyNow;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _shopNowButton.Clicked -= OpenUrl;
        _buyButton.Clicked -= BuyNow;
    }

    private sealed class SheetFrame(params IElement[] content) : CancelablePopup
    {
        protected override Node Build() => Frame("Frame", Sheet("Sheet", [.. content, _xButton = ItemSheet.Close()]));
    }
}
