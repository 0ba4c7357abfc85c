using com.kelvo.file;

namespace com.kelvo.rewards;

public sealed partial class GiftBoxManager
{
    public const string CONTENT_TYPE_EXPERIENCE = "Experience";
    public const string CONTENT_TYPE_CURRENCY = "Currency";
    public const string CONTENT_TYPE_ITEM = "Item";
    public const string CONTENT_TYPE_UNLOCK = "Unlock";
    public const string CONTENT_TYPE_CHARGE = "Charge";

    private readonly List<GiftBoxesViewData> itemsGiftData = [];
    private readonly List<GiftBoxesViewData> currenciesGiftData = [];
    private readonly List<GiftBoxesViewData> experienceGiftData = [];
    private readonly List<GiftBoxesViewData> _giftData = [];
    // Taken from the game's own icons as the manager is made: there is no editor in which to set them on the component.
    private readonly Sprite[] currencyIcons = [Icons.DollarHeap, Icons.GemHeap, Icons.StyleCreditHeap];
    private readonly Sprite experienceStarIcon = Icons.BigStar;
    private GiftBoxesViewData giftBoxesViewData = new();

    /// <summary>The cards of the box that was opened last, in the order in which they show.</summary>
    /// <remarks>
    /// A read-only view of the list that the manager fills: the cards are numbered by their place, which no one else may change.
    /// </remarks>
    public IReadOnlyList<GiftBoxesViewData> giftData => _giftData;

    /// <summary>Lays items, then currencies, then stars into <paramref name="giftData"/>, numbering them, and counts them.</summary>
    public static int SortGiftBoxes(
        List<GiftBoxesViewData> giftData,
        List<GiftBoxesViewData> experienceGiftData,
        List<GiftBoxesViewData> currenciesGiftData,
        List<GiftBoxesViewData> itemsGiftData)
    {
        giftData.Clear();
        giftData.AddRange(itemsGiftData);
        giftData.AddRange(currenciesGiftData);
        giftData.AddRange(experienceGiftData);
        foreach (var (position, card) in giftData.Index())
        {
            card.GiftIndex = position;
        }

        return giftData.Count;
    }

    private void BuildCards(IEnumerable<ContentJson> content)
    {
        itemsGiftData.Clear();
        currenciesGiftData.Clear();
        experienceGiftData.Clear();
        _giftData.Clear();
        foreach (var line in content)
        {
            var card = giftBoxesViewData = new GiftBoxesViewData();
            switch (line.type)
            {
                case CONTENT_TYPE_EXPERIENCE:
                    experienceGiftData.Add(card.SetForExperienceAsReward(line.amount, experienceStarIcon));
                    break;
                case CONTENT_TYPE_CURRENCY:
                    card.SetForCurrencyAsReward(line.currencyValues ?? [], line.type, currenciesGiftData, currencyIcons);
                    break;
                case CONTENT_TYPE_ITEM or CONTENT_TYPE_UNLOCK:
                    itemsGiftData.Add(card.SetForItemOrUnlockAsReward(line.itemId, line.amount, line.type == CONTENT_TYPE_UNLOCK));
                    // The server gives nothing more for a piece the player owns already, so its card says so in place of a price.
                    if (line.alreadyOwned)
                    {
                        card.RewardDescription = LocalizedTexts.GIFT_BOX_ALREADY_OWNED;
                    }

                    ImageDownloader.Instance.DownloadImageSelfTracking(card.IconUrl, this, ImageSavingType.PNG, needToSave: true);
                    break;
                case CONTENT_TYPE_CHARGE:
                    itemsGiftData.Add(card.SetForChargeAsReward(line.itemId, line.amount));
                    break;
            }
        }

        SortGiftBoxes(_giftData, experienceGiftData, currenciesGiftData, itemsGiftData);
    }
}
