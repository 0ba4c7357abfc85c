using com.kelvo.file;
using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.components;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.challenges;

/// <summary>The older offer to pay for a look: its unpaid items in a carousel, priced in the currency of the first.</summary>
public sealed class BuyBeforeSubmitPopup : CancelablePopup
{
    private const int FirstWhiteCurrencySprite = 4;
    private const float CarouselHeight = 156;

    private readonly ItemsCarousel _itemsCarousel = new();
    private ItemCarouselData[] _entries = [];

    public void SetData(List<CatalogItemViewModel> items, bool firstTime, int currentChallengeID)
    {
        ArgumentOutOfRangeException.ThrowIfZero(items.Count);
        ChallengeSubmissionAnalyticsSender.UnpurchasedItemsShown(items, currentChallengeID);
        var header = firstTime ? BUY_BEFORE_SUBMIT_POPUP_IMPRESSIVE_STYLING : BUY_BEFORE_SUBMIT_POPUP_ALMOST_THERE;
        SetData(header, MessageFor(items), cancelLabel: null, BuyNowFor(items), ConfirmButtonClicked);

        var entries = _entries = [.. items.Select(item => new ItemCarouselData(item.Name, null))];
        foreach (var (index, item) in items.Index())
        {
            Log.Info("Item carousel: " + item.Name);
            ImageDownloader.Instance.DownloadImage(
                item.ImageURL, ImageSavingType.JPG, needToSave: true, sprite => ShowPicture(entries, index, sprite));
        }

        _itemsCarousel.SetData(entries);
    }

    protected override Node Build() =>
        Frame("BuyBeforeSubmit",
            Dialog("Dialog",
                Gap(Space.XS),
                Words(),
                _itemsCarousel.High(CarouselHeight),
                confirmButton = PrimaryButton("Confirm", ""),
                _xButton = CloseButton()));

    private static string MessageFor(List<CatalogItemViewModel> items)
    {
        var (one, several) = items[0].PriceStyleCredits > 0
            ? (BUY_BEFORE_SUBMIT_POPUP_UNLOCK_ONE_ITEM, BUY_BEFORE_SUBMIT_POPUP_UNLOCK_ITEMS)
            : (BUY_BEFORE_SUBMIT_POPUP_BUY_ONE_ITEM, BUY_BEFORE_SUBMIT_POPUP_BUY_ITEMS);
        return items is [var only] ? one.ToString(only.Name) : several.ToString($"{items.Count}");
    }

    private static string BuyNowFor(List<CatalogItemViewModel> items)
    {
        var currency = items[0].GetMainCurrency().currencyType;
        var sum = new CurrencyValues().GetCatalogItemsTotalPrice(items).GetCurrencyAmount(currency);
        return BUY_BEFORE_SUBMIT_POPUP_BUY_NOW.ToString($"<sprite={FirstWhiteCurrencySprite + (int)currency}>{sum}");
    }

    private void ShowPicture(ItemCarouselData[] entries, int index, Sprite? sprite)
    {
        if (!IsDestroyed && entries == _entries)
        {
            ImageDownloader.Instance.IncrementReference(sprite);
            entries[index] = entries[index] with { Sprite = sprite ?? Icons.Hanger };
            _itemsCarousel.SetData(entries);
        }
    }
}
