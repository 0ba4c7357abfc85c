namespace com.kelvo.store;

/// <summary>The tile of the special event's VIP pass.</summary>
/// <remarks>Its second buy button is the whole card, which takes the tap only where the clickable area is on.</remarks>
public sealed partial class StoreVIPPassCellView : StoreProductView
{
    protected override void Present(StoreProduct product)
    {
        _newBuyButton.Enabled = HasClickableArea;
        UpdateTime();
        FollowTick(UpdateTime, true);
    }

    public override int GetImageSize() => LargeImageSize;

    protected override void Rest() => FollowTick(UpdateTime, false);

    private void UpdateTime() => _timeText.Text = DurationToStringHelper.GetTimeExtended(Data?.product.RemainingTime ?? TimeSpan.Zero);
}
