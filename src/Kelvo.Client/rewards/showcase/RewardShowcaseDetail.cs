using com.kelvo.analytics;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.store;
using static com.kelvo.narrative.QuestRewardShowcasePopupData;

namespace com.kelvo.rewards;

/// <summary>The reward that a quest or chapter stage shows off.</summary>
/// <remarks>
/// The details are records, their values read-only properties: a detail is made whole once and never changed, and the factory
/// makes a catalogue item's detail by copying a bare one with the item's price, names and category filled in.
/// </remarks>
public abstract record RewardShowcaseDetail
{
    public static RewardItemData GetRewardDataForItem(int itemId)
    {
        var item = BinaryData.instance.GetItemById(itemId);
        var price = new CurrencyValues(PriceHelper.GetItemPriceArray(item, out _));
        var thumbnail = ThumbnailPathOf(itemId);
        return new RewardItemData
        {
            Type = ClaimRewardTypes.SingleItem,
            ImageUrl = thumbnail,
            ImageSavePath = thumbnail,
            Title = item.FirstBrandName(),
            Description = item.Description.GetStringDataSafe(),
            Currency = price.MainCurrency,
            Price = price.GetMainCurrencyAmount(),
            rewardTypeGA = RemoteAnalyticsRewardType.Item,
            SeasonTag = item.FirstSeasonName(),
            IsExclusive = item.IsEventExclusive(),
        };
    }

    public static RewardItemData GetRewardDataForCurrency(int price, InGameCurrencies currency) => new()
    {
        Type = ClaimRewardTypes.Currency,
        Price = price,
        Currency = currency,
        rewardTypeGA = currency switch
        {
            InGameCurrencies.KelvoDollars => RemoteAnalyticsRewardType.Dollar,
            InGameCurrencies.Gem => RemoteAnalyticsRewardType.Gems,
            InGameCurrencies.StyleCredit => RemoteAnalyticsRewardType.StyleCredits,
            _ => RemoteAnalyticsRewardType.None,
        },
    };

    /// <summary>The picture of an item at the size of a tile.</summary>
    public static string ThumbnailPathOf(int itemId) =>
        FilenameHelper.GetItemThumbnailPath(
            itemId, BinaryData.instance.GetItemById(itemId).ThumbnailVersion, UtilityManager.instance.resManager.resData.itemThumbnailSize);

    public abstract QuestRewardShowcasePopupData CreateRewardShowcasePopupData(QuestDialogueStage stage);

    public abstract RewardItemData ToRewardItemData();

    private protected static QuestRewardShowcasePopupData PopupOf(
        GiftBoxesViewData card, RewardTypes type, QuestDialogueStage stage, short? giftBoxId = null) =>
        new(
            hasBoldTextAtCentre: card.IsCategoryItem || card.IsCurrency || card.IsExperience,
            type,
            card.IconUrl,
            stage.ButtonLabel,
            card.Description,
            card.Header,
            card.RewardDescription,
            hideAndDestroyAfterFinish: stage.IsLastStage(),
            giftBoxId);
}
