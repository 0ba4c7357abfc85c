using com.kelvo.file;

namespace com.kelvo.rewards;

public sealed partial class GiftBoxManager
{
    public const string CONTENT_TYPE_EXPERIENCE = "Experience";
    public const string CONTENT_TYPE_CURRENCY = "Currency";
    public const string CONTENT_TYPE_ITEM = "Item";
    public const string CONTENT_TYPE_UNLOCK = "Unlock";
    public const string CONTENT_TYPE_CHARGE = "Charge";

    /// <summary>The cards of the box that was opened last, in the order in which they show.</summary>
    public IReadOnlyList<GiftBoxesViewData> giftData { get; private set; } = [];

    private static Sprite[] CurrencyIcons => [Icons.DollarHeap, Icons.GemHeap, Icons.StyleCreditHeap];

    /// <summary>Items, then currencies, then stars; each kind stays in the order in which the server listed it.</summary>
    /// <remarks>A stable sort of one list by kind gives the same order as three lists by kind laid end to end, with less to keep.</remarks>
    private static List<GiftBoxesViewData> SortGiftBoxes(IEnumerable<GiftBoxesViewData> cards)
    {
        var sorted = cards.OrderBy(card => card.IsExperience).ThenBy(card => card.IsCurrency).ToList();
        foreach (var (position, card) in sorted.Index())
        {
            card.GiftIndex = position;
        }

        return sorted;
    }

    private List<GiftBoxesViewData> CardsOf(IEnumerable<ContentJson> content)
    {
        List<GiftBoxesViewData> cards = [];
        foreach (var line in content)
        {
            var card = new GiftBoxesViewData();
            switch (line.type)
            {
                case CONTENT_TYPE_EXPERIENCE:
                    cards.Add(card.SetForExperienceAsReward(line.amount, Icons.BigStar));
                    break;
                case CONTENT_TYPE_CURRENCY:
                    card.SetForCurrencyAsReward(line.currencyValues ?? [], line.type, cards, CurrencyIcons);
                    break;
                case CONTENT_TYPE_ITEM or CONTENT_TYPE_UNLOCK:
                    cards.Add(card.SetForItemOrUnlockAsReward(line.itemId, line.amount, line.type == CONTENT_TYPE_UNLOCK));
                    if (line.alreadyOwned)
                    {
                        card.RewardDescription = LocalizedTexts.GIFT_BOX_ALREADY_OWNED;
                    }

                    ImageDownloader.Instance.DownloadImageSelfTracking(card.IconUrl, this, ImageSavingType.PNG, needToSave: true);
                    break;
                case CONTENT_TYPE_CHARGE:
                    cards.Add(card.SetForChargeAsReward(line.itemId, line.amount));
                    break;
            }
        }

        return SortGiftBoxes(cards);
    }
}
