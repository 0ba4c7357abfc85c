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

    /// <summary>What an item's entry shows when its picture does not come.</summary>
    public Sprite defaultItemSprite { get; init; } = Icons.Hanger;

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
        var build = items[0].PriceStyleCredits > 0 ? Texts.UNLOCK_ITEMS : Texts.BUY_ITEMS;
        return build(items.Count, items[0].Name);
    }

    private static string BuyNowFor(List<CatalogItemViewModel> items) => Texts.BUY_NOW_FOR(items);

    private void ShowPicture(ItemCarouselData[] entries, int index, Sprite? sprite)
    {
        // A picture that comes after the popup was filled again belongs to the old list: put in the new one, it would show one
        // item's picture beside another's name.
        if (!IsDestroyed && entries == _entries)
        {
            ImageDownloader.Instance.IncrementReference(sprite);
            entries[index] = entries[index] with { Sprite = sprite ?? defaultItemSprite };
            _itemsCarousel.SetData(entries);
        }
    }

    /// <summary>The offer's words: for one item by its name, for several by their count; the button by the first item's currency.</summary>
    public static class Texts
    {
        public static readonly Func<int, string, string> BUY_ITEMS = (count, itemName) =>
            count == 1
                ? BUY_BEFORE_SUBMIT_POPUP_BUY_ONE_ITEM.ToString(itemName)
                : BUY_BEFORE_SUBMIT_POPUP_BUY_ITEMS.ToString($"{count}");

        public static readonly Func<int, string, string> UNLOCK_ITEMS = (count, itemName) =>
            count == 1
                ? BUY_BEFORE_SUBMIT_POPUP_UNLOCK_ONE_ITEM.ToString(itemName)
                : BUY_BEFORE_SUBMIT_POPUP_UNLOCK_ITEMS.ToString($"{count}");

        public static readonly Func<List<CatalogItemViewModel>, string> BUY_NOW_FOR = items =>
        {
            var currency = items[0].GetMainCurrency().currencyType;
            var sum = new CurrencyValues().GetCatalogItemsTotalPrice(items).GetCurrencyAmount(currency);
            return BUY_BEFORE_SUBMIT_POPUP_BUY_NOW.ToString($"<sprite={FirstWhiteCurrencySprite + (int)currency}>{sum}");
        };
    }
}
