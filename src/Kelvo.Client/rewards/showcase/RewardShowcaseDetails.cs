/*
 * Turns a reward into the two forms in which it is shown: popup data for a quest stage, and a
 * tile. Each kind of reward is a record that holds its ids or amounts and builds either form when
 * asked. RewardShowcaseDetailFactory chooses the record and fills the catalogue properties of
 * those that are items. A gift box can carry another detail, and its tile is then that detail's
 * tile.
 */
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.store;
using static com.kelvo.narrative.QuestRewardShowcasePopupData;
using Charge = com.kelvo.narrative.Charge;

namespace com.kelvo.rewards;

/// <summary>An amount of experience.</summary>
public sealed record ExperienceDetail(short Experience) : RewardShowcaseDetail
{
    public override QuestRewardShowcasePopupData CreateRewardShowcasePopupData(QuestDialogueStage stage) =>
        PopupOf(Card(), RewardTypes.Experience, stage);

    /// <summary>Tiles have no form for experience, so this is a plain one with the star for its picture.</summary>
    public override RewardItemData ToRewardItemData() =>
        new() { ItemSprite = Icons.BigStar, Title = Card().Description, Amount = Experience, CanOpenDetailPopup = false };

    /// <summary>
    /// Popup and tile take their wording from this same card. It gets no icon, so the tile sets its
    /// own picture.
    /// </summary>
    private GiftBoxesViewData Card() => new GiftBoxesViewData().SetForExperienceAsReward(Experience, experienceStarIcon: null);
}

/// <summary>Amounts by currency.</summary>
public sealed record CurrencyDetail(int[] CurrencyValues) : RewardShowcaseDetail
{
    public override QuestRewardShowcasePopupData CreateRewardShowcasePopupData(QuestDialogueStage stage)
    {
        var card = new GiftBoxesViewData();
        card.SetForCurrencyAsReward(CurrencyValues, GiftBoxManager.CONTENT_TYPE_CURRENCY, [], currencyIcons: null);
        return PopupOf(card, RewardTypes.Currency, stage).WithCurrencyAsReward(CurrencyValues);
    }

    /// <summary>
    /// The popup gets the whole array, but a tile holds one amount, that of the main currency.
    /// </summary>
    public override RewardItemData ToRewardItemData()
    {
        var amounts = new CurrencyValues(CurrencyValues);
        return GetRewardDataForCurrency(amounts.GetMainCurrencyAmount(), amounts.MainCurrency);
    }
}

/// <summary>A gift box and, when it holds just one item, that item.</summary>
public sealed record GiftboxDetail(short GiftboxId, string Name, RewardShowcaseDetail? ActualItemDetail = null) : RewardShowcaseDetail
{
    /// <summary>
    /// Looked up again at each use. An id that the table lacks gives a box with only the name, so
    /// the popup still has its header.
    /// </summary>
    private Giftbox Box => GameData.instance.jsonData.giftboxData.TryGet(GiftboxId, out var box) ? box : new Giftbox { name = Name };

    public override QuestRewardShowcasePopupData CreateRewardShowcasePopupData(QuestDialogueStage stage) =>
        PopupOf(new GiftBoxesViewData { Header = Box.name, Description = Box.description }, RewardTypes.GiftBox, stage, GiftboxId);

    /// <summary>
    /// A box whose single loot is item 12 gets the tile of item 12. The box's own type, picture and
    /// name are used only when there is no such detail, though the popup shows the box either way.
    /// </summary>
    public override RewardItemData ToRewardItemData() => ActualItemDetail?.ToRewardItemData() ?? new RewardItemData
    {
        Type = ClaimRewardTypes.GiftBox,
        ImageUrl = FilenameHelper.GetGiftboxPath(GiftboxId, Box.lidImageVersion),
        ImageSavePath = FilenameHelper.GetGiftboxSavePath(GiftboxId, Box.lidImageVersion),
        Title = Name,
    };
}

/// <summary>What the rewards that are catalogue items have in common.</summary>
public abstract record CatalogRewardDetail : RewardShowcaseDetail
{
    /// <summary>
    /// These properties keep their defaults until the factory's Described sets them on a copy; a
    /// record made directly has no price or texts.
    /// </summary>
    public int[] Price { get; init; } = [];

    public string Name { get; init; } = "";

    public string BrandName { get; init; } = "";

    public string CategoryName { get; init; } = "";

    public CategoryType CategoryType { get; init; }

    /// <summary>
    /// For a charge this is the charged item, while the texts come from the stage's item if it
    /// names one: stage item 7 with a charge of item 9 has the name of 7 and a ShownItemId of 9.
    /// </summary>
    public abstract short ShownItemId { get; }
}

/// <summary>An item to own.</summary>
public sealed record ItemDetail(short ItemId) : CatalogRewardDetail
{
    public override short ShownItemId => ItemId;

    /// <summary>An item that the player owns already gives nothing more; the card says where it is instead of what it brings.</summary>
    public override QuestRewardShowcasePopupData CreateRewardShowcasePopupData(QuestDialogueStage stage)
    {
        var card = new GiftBoxesViewData().SetForItemOrUnlockAsReward(ItemId, amount: 1, isTypeUnlock: false);
        // Asked when the popup is made, not when the detail is, so an item gained in between is
        // already reported as owned.
        if (PlayerInventoryAPI.Instance.IsOwnedItem(ItemId))
        {
            card.RewardDescription = LocalizedTexts.GIFT_BOX_ALREADY_OWNED;
        }

        return PopupOf(card, RewardTypes.Item, stage);
    }

    public override RewardItemData ToRewardItemData() => GetRewardDataForItem(ItemId);
}

/// <summary>The right to buy an item.</summary>
public sealed record ItemUnlockDetail(short UnlockItemId) : CatalogRewardDetail
{
    public override short ShownItemId => UnlockItemId;

    public override QuestRewardShowcasePopupData CreateRewardShowcasePopupData(QuestDialogueStage stage) =>
        PopupOf(new GiftBoxesViewData().SetForItemOrUnlockAsReward(UnlockItemId, amount: 1, isTypeUnlock: true), RewardTypes.Item, stage);

    public override RewardItemData ToRewardItemData() => GetRewardDataForItem(UnlockItemId);
}

/// <summary>Uses of a consumable item.</summary>
public sealed record ChargeDetail(Charge Charge) : CatalogRewardDetail
{
    public override short ShownItemId => Charge.itemId;

    public override QuestRewardShowcasePopupData CreateRewardShowcasePopupData(QuestDialogueStage stage) =>
        PopupOf(new GiftBoxesViewData().SetForChargeAsReward(Charge.itemId, Charge.amount), RewardTypes.Item, stage);

    /// <summary>
    /// The number of uses is not passed on; only the popup receives it.
    /// </summary>
    public override RewardItemData ToRewardItemData() => GetRewardDataForItem(Charge.itemId);
}
