/*
 * Turns a reward's amounts and item ids into the words, flags and picture of a GiftBoxesViewData,
 * which GiftBoxesView then shows. Items and charges share SetItem, which reads the item and its
 * category from the game data and leaves an address for the picture; currencies and experience are
 * given ready-made sprites instead. Only the currency path clears the card first. The others leave
 * the fields they do not write as they were, so they need a new or cleared card.
 */
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.rewards;

/// <summary>Fills a gift box card's words and picture from the game data.</summary>
public static class GiftBoxedViewDataExtensions
{
    private const string ExperienceName = "Stars";
    private const string UnlockLabel = "<color=#DFAD4C>Item unlock </color>";

    /// <summary>
    /// GiftIndex goes back to 0 as well, so a card's place in the reveal has to be set after this
    /// has run.
    /// </summary>
    public static void Clear(this GiftBoxesViewData card)
    {
        card.IsCurrency = card.IsCategoryItem = card.IsExperience = false;
        card.Header = card.Description = card.RewardDescription = card.IconUrl = "";
        (card.ItemId, card.Icon, card.Currency, card.amount, card.GiftIndex) = (null, null, null, 0, 0);
    }

    public static GiftBoxesViewData SetForExperienceAsReward(this GiftBoxesViewData card, int amount, Sprite? experienceStarIcon)
    {
        (card.Header, card.Description, card.RewardDescription) = (LocalizedTexts.GIFTBOX_HEADER_XP, ExperienceName, Times(amount));
        (card.IsExperience, card.IsCurrency, card.amount) = (true, false, amount);
        (card.Icon, card.IconUrl) = (experienceStarIcon, "");
        return card;
    }

    /// <summary>Appends a card for each currency that is paid; the first of them is <paramref name="card"/> itself.</summary>
    public static void SetForCurrencyAsReward(
        this GiftBoxesViewData card,
        IEnumerable<int> currencies,
        string header,
        List<GiftBoxesViewData> currenciesGiftData,
        IReadOnlyList<Sprite>? currencyIcons)
    {
        // Amounts are matched to currencies by position, numbered before the unpaid ones drop out:
        // 0, 500, 0, 20 gives cards for currencies 1 and 3. With nothing paid, the card is left
        // blank and is not added to the list.
        card.Clear();
        // Entries past the last currency name none, and are left out rather than shown as a currency that does not exist.
        foreach (var (index, amount) in currencies.Take(CurrencyValues.NumberOfCurrencies).Index().Where(entry => entry.Item > 0))
        {
            (card.Header, card.Description, card.RewardDescription) = (header, UtilsGeneric.GetCurrencyName(index), Times(amount));
            (card.IsCurrency, card.IsCategoryItem, card.amount) = (true, true, amount);
            (card.Currency, card.Icon) = ((InGameCurrencies)index, currencyIcons?[index]);
            currenciesGiftData.Add(card);
            // The list keeps a reference to each card, so the next paid currency needs an object
            // of its own; the one made after the last is dropped.
            card = new GiftBoxesViewData();
        }
    }

    public static GiftBoxesViewData SetForItemOrUnlockAsReward(this GiftBoxesViewData card, int itemId, int amount, bool isTypeUnlock)
    {
        SetPrices(BinaryData.instance, itemId, out var currency, out var price);
        // An unlock with 3 uses reads as the label, "+ 3 uses" and the price; with 0 the middle
        // part is left out. Without an unlock, the line is the price alone.
        var freeUses = amount > 0 ? $" + {Uses(amount)}" : "";
        return card.SetItem(
            itemId, amount, isTypeUnlock ? $"{UnlockLabel}{freeUses}\t<sprite={currency}> {price}" : $"<sprite={currency}> {price:N0}");
    }

    public static GiftBoxesViewData SetForChargeAsReward(this GiftBoxesViewData card, int itemId, int amount)
    {
        card.SetItem(itemId, amount, "");
        card.SetRewardDescription(BinaryData.instance, itemId, amount);
        return card;
    }

    /// <summary>The count line of a charge: its uses, then the item's price.</summary>
    public static void SetRewardDescription(this GiftBoxesViewData card, BinaryData binaryData, int itemId, int amount)
    {
        // Prices of 0, 250, 10 give currency 1 and 250. With no price above 0 the result is
        // currency 0 at 0, and the line still shows it. GiftDescription widens the tab into a
        // visible gap.
        SetPrices(binaryData, itemId, out var currency, out var price);
        card.RewardDescription = $"{Uses(amount)}\t<sprite={currency}> {price:N0}";
    }

    /// <summary>The first currency in which the item costs anything, or no Kelvo Dollars.</summary>
    public static void SetPrices(BinaryData binaryData, int itemId, out int priceIndex, out int price) =>
        (priceIndex, price) = PriceHelper.GetItemPriceArray(binaryData.GetItemById(itemId), out _)
            .Index().FirstOrDefault(entry => entry.Item > 0);

    public static string GetCategoryName(int categoryId) => GameData.instance.categoriesRepository.GetCategoryName(categoryId);

    /// <summary>The first brand, or the description of an item that has none.</summary>
    internal static string BrandOrDescription(this in ItemStruct item) =>
        item.BrandIds.GetShortSpan().IsEmpty ? item.Description.GetStringDataSafe() : item.FirstBrandName();

    private static GiftBoxesViewData SetItem(this GiftBoxesViewData card, int itemId, int amount, string figures)
    {
        var item = BinaryData.instance.GetItemById(itemId);
        // An item whose category has no name is headed by its brand or description instead, and
        // the cleared flag makes GiftBoxesView choose the other block of text.
        var group = GetCategoryName(item.CategoryId);
        (card.IsCategoryItem, card.IsCurrency, card.ItemId, card.amount) = (!group.IsNullOrEmpty(), false, itemId, amount);
        card.Header = card.IsCategoryItem ? group : item.BrandOrDescription();
        (card.Description, card.RewardDescription) = (item.Name.GetStringDataSafe(), figures);
        card.IconUrl = ImageDownloader.GetItemThumbnailURL(
            itemId, item.ThumbnailVersion, UtilityManager.instance.resManager.resData.giftboxItemSize);
        return card;
    }

    private static string Times(int amount) => $"×{amount:N0}";

    private static string Uses(int amount) => amount > 1 ? $"{amount} uses" : $"{amount} use";
}
