using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.tutorial;
using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

/// <summary>Offers the VIP pass of the current event, and closes once it is bought or the event is over.</summary>
public sealed partial class VIPPassPurchasePopupView : CancelablePopup
{
    private readonly StorePurchaseModule _purchases = ServiceLocator.Require<StorePurchaseModule>();
    private readonly ISpecialEventService _service = ServiceLocator.Require<ISpecialEventService>();
    private VIPPassViewData _offer = new();

    public void SetData(VIPPassViewData data)
    {
        _offer = data;
        _timerLabel.SetText(data.timeRemaining);
        // Without a pass on sale here there is nothing to buy: the button says so and cannot be pressed.
        var price = data.storeProductData?.storePriceLabel ?? LocalizedTexts.REWARD_TRACK_VIP_UNAVAILABLE;
        SetDataSingleConfirmButton(data.header, "", price, BuyItem, darkBackground: true, dismissOnConfirm: false);
        confirmButton?.Interactable = data.storeProductData is not null;
        _purchasePassLabel.Text = MarkdownText.ToRichText(data.message);
        // The header's own picture asks for the event's picture and owns it, letting go of the one before; the popup's file
        // requests would keep every picture until the popup is destroyed, and it lasts as long as the game. A picture that
        // cannot be read leaves the header as it was.
        if (data.headerUrl.Length > 0)
        {
            _header.DownloadImage(data.headerUrl, data.headerUrlSavePath);
        }

        _purchases.OnPurchaseSuccessful -= OnPurchaseSuccesssful;
        _purchases.OnPurchaseSuccessful += OnPurchaseSuccesssful;
    }

    public override void Show()
    {
        TutorialManager.OnUserPressedTab.Dispatch();
        base.Show();
    }

    public void BuyItem()
    {
        if (_offer.storeProductData is { } pass)
        {
            _purchases.PurchaseStoreItem(pass);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        TickUpdater.Instance.onTick += OnTimerUpdate;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _purchases.OnPurchaseSuccessful -= OnPurchaseSuccesssful;
        if (TickUpdater.HasInstance)
        {
            TickUpdater.Instance.onTick -= OnTimerUpdate;
        }
    }

    public void OnTimerUpdate()
    {
        var remaining = _service.GetEventRemainingTime();
        if (remaining > TimeSpan.Zero)
        {
            _timerLabel.SetText(DurationToStringHelper.GetTimeExtended(remaining));
        }
        else
        {
            // Hidden as a popup is, rather than switched off outright, so that the popup manager hears that it has closed.
            Hide();
        }
    }

    public void OnPurchaseSuccesssful(StoreProduct product)
    {
        if (_offer.storeProductData?.product is { } pass && pass.kelvoId == product.kelvoId)
        {
            Hide();
            SpecialEventService.OnPremimumEnabled?.Invoke(true);
        }
    }
}
