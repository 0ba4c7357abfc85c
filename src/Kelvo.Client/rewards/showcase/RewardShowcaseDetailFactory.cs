using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.store;
using Charge = com.kelvo.narrative.Charge;

namespace com.kelvo.rewards;

/// <summary>Describes the reward of a story stage, or any catalogue item as a reward.</summary>
// It keeps nothing between calls, so its users share its methods rather than each holding a factory of its own.
public static class RewardShowcaseDetailFactory
{
    /// <summary>A stage that gives several things is known by the first that applies; null when it gives nothing.</summary>
    public static RewardShowcaseDetail? CreateRewardShowcaseDetail(StageData stageData) => stageData switch
    {
        { experience: > 0 } => new ExperienceDetail(stageData.experience),
        // A charge names the stage's item; a stage that names none is described by the charged item, as there is no item 0.
        { charge: { } charge } => GetChargeDetail(stageData.itemId > 0 ? stageData.itemId : charge.itemId, charge),
        { unlockItemId: > 0 } => GetItemDetail(stageData.unlockItemId, isUnlockDetail: true),
        { currencyValues.Length: > 0 } => new CurrencyDetail(stageData.currencyValues),
        { itemId: > 0 } => GetItemDetail(stageData.itemId, isUnlockDetail: false),
        { giftBoxId: > 0 } => GetGiftboxDetail(stageData.giftBoxId),
        _ => null,
    };

    public static CatalogRewardDetail GetItemDetail(short itemId, bool isUnlockDetail) =>
        Described<CatalogRewardDetail>(isUnlockDetail ? new ItemUnlockDetail(itemId) : new ItemDetail(itemId), itemId);

    public static ChargeDetail GetChargeDetail(short itemId, Charge charge) => Described(new ChargeDetail(charge), itemId);

    public static RewardShowcaseDetail? MapActualGiftboxDetail(Loot loot) => (loot.LootType, loot.ItemIDs) switch
    {
        (LootType.SpecificConsumables, [var id, ..]) => GetChargeDetail(id, new Charge { itemId = id, amount = loot.Charges }),
        (LootType.SpecificItems, [var id, ..]) => GetItemDetail(id, isUnlockDetail: false),
        (LootType.SpecificUnlocks, [var id, ..]) => GetItemDetail(id, isUnlockDetail: true),
        _ => null,
    };

    private static GiftboxDetail? GetGiftboxDetail(short giftBoxId)
    {
        var tables = GameData.instance.jsonData;
        if (!tables.giftboxData.TryGet(giftBoxId, out var box))
        {
            return null;
        }

        var only = box.ContainsSingleReward()
            && tables.lootListData.TryGet(box.lootListIDs[0], out var list) && list.IsSingleLoot()
            && tables.lootData.TryGet(list.LootIDs[0], out var loot) && loot.IsSingleItem()
                ? MapActualGiftboxDetail(loot)
                : null;
        return new GiftboxDetail(box.id, box.name, only);
    }

    private static T Described<T>(T detail, short itemId)
        where T : CatalogRewardDetail
    {
        var item = BinaryData.instance.GetItemById(itemId);
        var categories = GameData.instance.categoriesRepository;
        return detail with
        {
            Price = PriceHelper.GetItemPriceArray(item, out _),
            Name = item.Name.GetStringDataSafe(),
            BrandName = item.BrandOrDescription(),
            CategoryName = categories.GetCategoryName(item.CategoryId),
            CategoryType = categories.GetCategoryType(item.CategoryId),
        };
    }
}
