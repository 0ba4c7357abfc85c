using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.store;

/// <summary>The tile of an offer or an extender kit: a model wearing it, beside what it holds and costs.</summary>
// One set of buttons serves with and without the clickable area: with it, the whole card takes the tap as well.
// The words stand in a column that closes up around the what's-included link, so no panel is moved by the kind of offer.
public sealed partial class StoreOfferCellView : StoreProductView
{
    protected override void Present(StoreProduct product)
    {
        _currencyAndItemTexts.SetTexts(product);
        _secondaryDescriptionLabel.Text = StoreTexts.PurchaseLimit(product);
        _whatsIncludedButton.Node.Active = product.IsExtenderKit();
        _timer.Active = product.ShowTimer;
        SetPurchasable(true);
        FollowTick(CheckPurchasabilityThenUpdateUI, product.ShowTimer);
        if (product.ShowTimer)
        {
            CheckPurchasabilityThenUpdateUI();
        }
    }

    public override int GetImageSize() => LargeImageSize;

    protected override void Rest() => FollowTick(CheckPurchasabilityThenUpdateUI, false);

    protected override void DisableBuyButton() => SetPurchasable(false);

    private void CheckPurchasabilityThenUpdateUI()
    {
        if (Data?.product is { IsExpired: false } product)
        {
            var time = DurationToStringHelper.GetFormattedTimeFollowingKelvoStandards(product.RemainingTime);
            _timeText.Text = $"{time} {TIME_LIMITED_LEFT_TEXT}";
            return;
        }

        _timeText.Text = $"0 {TIME_LIMITED_LEFT_TEXT}";
        DisableBuyButton();
        Rest();
    }

    // An expired offer hides its buy button and switches its card and what's-included link off rather than stripping their
    // listeners: those two keep one handler each for the tile's whole life, and a fill with a product on sale switches them on.
    private void SetPurchasable(bool isPurchasable)
    {
        _button.Node.Active = _whatsIncludedButton.Enabled = isPurchasable;
        _card.Enabled = isPurchasable && HasClickableArea;
    }

    private void OnCardTapped()
    {
        if (Data is { } data && data.product.IsExtenderKit())
        {
            StoreUISignals.OnWhatsIncludedButtonClicked.Dispatch(data);
        }
        else
        {
            Buy();
        }
    }
}
