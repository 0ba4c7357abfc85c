using com.kelvo.popups;

namespace com.kelvo.store;

/// <summary>Shows the pieces of an extender kit before it is bought.</summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public sealed partial class StorePurchaseDetailsPopup : FramedPopup<StorePurchaseDetailsPopupData>
{
    private StorePurchaseDetailsPopupData? _details;

    protected override KelvoLoggerFeatureTypes LogFeature => KelvoLoggerFeatureTypes.Store;

    protected override void Display(StorePurchaseDetailsPopupData data)
    {
        _details = data;
        (_header.Text, _description.Text) = (data.Header, data.Description);
        var cta = _ctaSection;
        (cta.BottomLeftText.Text, cta.ButtonTopText.Text, cta.Button.Text) = (data.BottomLeftText, data.ButtonTopText, data.ButtonText);
        (cta.TagText.Text, cta.TagImage.Active) = (data.TagText, data.TagText.Length > 0);
        _scrollOfRewards.SetData(data.Rewards);
        OnImageDownloaded = (_, sprite) => _image.Sprite = sprite;
        DownloadImage(data.ImagePath);
    }

    // It leaves as the purchase starts: what a purchase shows next, such as an offer's pieces, comes through the popup queue
    // and would wait behind these details until the player closed them.
    private void Leave(Action? answer)
    {
        if (!IsHiding)
        {
            Hide();
            answer?.Invoke();
        }
    }
}
