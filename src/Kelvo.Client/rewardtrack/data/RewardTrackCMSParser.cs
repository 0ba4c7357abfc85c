/*
 * Builds the view data of one reward track row, with a free and a premium tile.
 * GetRewardTrackRowViewData works out each side's state, then TileOf picks the builder for the
 * kind of reward, and the row's shared values are written onto the finished tile. Item tiles draw
 * on the binary data handed to the constructor, gift boxes on the global game data. A side whose
 * reward is missing, of no known kind or names an unknown item is null, and the row is still
 * returned.
 */
using com.kelvo.analytics;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.rewardtrack;

/// <summary>Turns a tier of the game data, and how far the player is with it, into the data of its row.</summary>
public sealed class RewardTrackCMSParser(BinaryData binaryData)
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Reward_Track;
    private const int SpecialBackgroundSize = 512;
    /// <summary>
    /// Marks a tile that has no amount to give, which keeps it apart from a real amount of 0.
    /// </summary>
    private const int NoAmount = -1;
    private const string FreeSide = "Free";
    private const string PremiumSide = "Premium";

    /// <summary>
    /// Used for both an item's address and its save path, so that the two name the same size of
    /// picture.
    /// </summary>
    private static int ThumbnailSize => UtilityManager.instance.resManager.resData.itemThumbnailSize;

    public static string GetGiftBoxIconURL(int giftBoxId, Giftbox giftbox) =>
        FilenameHelper.GetGiftboxPath(giftBoxId, giftbox.lidImageVersion);

    public static string GetGiftBoxIconSavePath(int giftBoxId, Giftbox giftbox) =>
        FilenameHelper.GetGiftboxSavePath(giftBoxId, giftbox.lidImageVersion);

    public static (string Url, string SavePath) GetSpecialItemBgUrlAndSavePath(short id, int version) => (
        FilenameHelper.GetRewardTrackSpecialCellBackgroundUrl(id, version, SpecialBackgroundSize),
        FilenameHelper.GetRewardTrackSpecialCellBackgroundSavePath(id, version, SpecialBackgroundSize));

    /// <summary>
    /// Any other currency leaves the reward type as it was.
    /// </summary>
    public static void SetRewardTypeCurrency(RewardItemData viewData, InGameCurrencies inGameCurrency) =>
        viewData.rewardTypeGA = inGameCurrency switch
        {
            InGameCurrencies.KelvoDollars => RemoteAnalyticsRewardType.Dollar,
            InGameCurrencies.Gem => RemoteAnalyticsRewardType.Gems,
            InGameCurrencies.StyleCredit => RemoteAnalyticsRewardType.StyleCredits,
            _ => viewData.rewardTypeGA,
        };

    /// <summary>
    /// Reads the item by position without a check, so the id must lie within Items; ItemTile calls
    /// this only after UpdateItemDetails has accepted the id.
    /// </summary>
    public static string GetItemIconURL(BinaryData binaryData, int itemId) =>
        FilenameHelper.GetItemThumbnailPath(itemId, binaryData.Items[itemId].ThumbnailVersion, ThumbnailSize);

    public static string GetItemSavePath(BinaryData binaryData, int itemId) =>
        FilenameHelper.GetItemThumbnailSavePath(itemId, binaryData.Items[itemId].ThumbnailVersion, ThumbnailSize);

    /// <summary>
    /// Mind the order of the arguments: the claimed flags come free first, the reward ids premium
    /// first, and the compiler would not notice two of them swapped.
    /// </summary>
    public RewardTrackRowViewData GetRewardTrackRowViewData(
        RewardTrackEvent rewardTrackEvent,
        RewardTrackTier rewardTrackTier,
        int level,
        bool isTierCrossed,
        bool isFinalReward,
        bool isFreeClaimed,
        bool isPremiumClaimed,
        string premiumRewardId,
        string freeRewardId,
        bool isPassPurchased,
        int pointsNeededToCrossLevel)
    {
        // One background serves the whole event, so both sides of the row get the same one.
        var background = GetSpecialItemBgUrlAndSavePath(rewardTrackEvent.Id, rewardTrackEvent.SpecialRewardCellBackgroundImageVersion);
        var freeState = StateOf(isFreeClaimed, RewardTrackItemState.ReadyForClaim);
        // Without the pass the premium side is VIP whatever the other flags say; with it, the same
        // steps apply as on the free side.
        var vipState = isPassPurchased ? StateOf(isPremiumClaimed, RewardTrackItemState.ReadyForClaimVIP) : RewardTrackItemState.VIP;
        return new()
        {
            FreeReward = Side(rewardTrackTier.FreeRewards, FreeSide, freeRewardId, freeState),
            VIPReward = Side(rewardTrackTier.PremiumRewards, PremiumSide, premiumRewardId, vipState),
            pointsNeeded = pointsNeededToCrossLevel,
            isVIPUser = isPassPurchased,
            isTierCrossed = isTierCrossed,
            Level = level,
        };

        // Claimed wins over the tier's progress: claimed gives Claimed even if the tier is not
        // crossed, unclaimed and crossed gives the side's ready state, and the rest is Locked.
        RewardTrackItemState StateOf(bool isClaimed, RewardTrackItemState ready) =>
            isClaimed ? RewardTrackItemState.Claimed : isTierCrossed ? ready : RewardTrackItemState.Locked;

        // Null here means that the row shows no tile on that side. The values common to the row
        // are set last, since the builders know only the reward itself.
        RewardItemData? Side(TierReward? reward, string side, string rewardId, RewardTrackItemState state)
        {
            if (reward is null)
            {
                KelvoLogger.Log(Feature, $"{side} Rewards is null");
                return null;
            }

            if (TileOf(reward, rewardTrackEvent.Id) is not { } tile)
            {
                // An unknown item has had its own error already.
                if (side == PremiumSide && !HasKind(reward))
                {
                    KelvoLogger.Log(Feature, "No case matched");
                }

                return null;
            }

            (tile.SpecialBackgroundUrl, tile.SpecialBackgroundSavePath) = background;
            (tile.RewardId, tile.State, tile.IsFinalReward) = (rewardId, state, isFinalReward);
            (tile.Tier, tile.IsTierCrossed, tile.PointsNeeded) = (level, isTierCrossed, pointsNeededToCrossLevel);
            return tile;
        }
    }

    /// <summary>
    /// Tells a reward of no known kind from one whose item could not be found; TileOf answers null
    /// for both.
    /// </summary>
    private static bool HasKind(TierReward reward) =>
        reward.IsChargableItem() || reward.IsCurrency() || reward.IsItem() || reward.IsGiftBox() || reward.IsUnlockedItem();

    /// <summary>
    /// Starts every text as empty rather than null, and the amount as NoAmount, so a builder need
    /// only set what its kind has.
    /// </summary>
    private static RewardItemData Blank(ClaimRewardTypes type) =>
        new() { Type = type, Amount = NoAmount, Title = "", Description = "", SpecialTagLine = "", ImageUrl = "", ImageSavePath = "" };

    /// <summary>
    /// The sum of money goes into Price; Amount stays at NoAmount.
    /// </summary>
    private static RewardItemData CurrencyTile(TierReward reward)
    {
        var tile = Blank(ClaimRewardTypes.Currency);
        (tile.Currency, tile.Price) = reward.GetGameCurrency();
        SetRewardTypeCurrency(tile, tile.Currency);
        return tile;
    }

    /// <summary>
    /// Unlike an unknown item, an unknown box still gives a tile, with empty texts and no picture
    /// address.
    /// </summary>
    private static RewardItemData GiftBoxTile(int id)
    {
        var tile = Blank(ClaimRewardTypes.GiftBox);
        tile.rewardTypeGA = RemoteAnalyticsRewardType.Giftbox;
        if (GameData.instance.jsonData.giftboxData.TryGet(id, out var box))
        {
            (tile.Title, tile.Description) = (box.caption, box.description);
            (tile.ImageUrl, tile.ImageSavePath) = (GetGiftBoxIconURL(id, box), GetGiftBoxIconSavePath(id, box));
        }

        return tile;
    }

    /// <summary>
    /// The first match wins, so the order matters: a reward with both a charge and an item id
    /// becomes a charge tile. An id of 0 counts as absent, so { ItemId: 0, GiftboxId: 5 } falls
    /// through to gift box 5.
    /// </summary>
    private RewardItemData? TileOf(TierReward reward, short eventId) => reward switch
    {
        { Charge: { } charge } => ItemTile(charge.ItemId, eventId, RemoteAnalyticsRewardType.ConsumableCharge, charge.Amount),
        _ when reward.IsCurrency() => CurrencyTile(reward),
        { ItemId: int id and not 0 } => ItemTile(id, eventId, RemoteAnalyticsRewardType.Item, NoAmount),
        { GiftboxId: int id and not 0 } => GiftBoxTile(id),
        { UnlockItemId: int id and not 0 } => UnlockTile(id, eventId),
        _ => null,
    };

    /// <summary>
    /// Starts from the plain item tile, then replaces its NoAmount with the charges that come with
    /// the unlock.
    /// </summary>
    private RewardItemData? UnlockTile(int itemId, short eventId)
    {
        if (ItemTile(itemId, eventId, RemoteAnalyticsRewardType.ItemUnlock, NoAmount) is not { } tile)
        {
            return null;
        }

        (tile.IsNewUnlock, tile.Amount) = (true, PriceHelper.GetChargeOnUnlock((short)itemId));
        // Indexing is within range here because ItemTile has already found the item. An item with
        // a consumable tier is reported as a consumable unlock instead of an item unlock.
        if (binaryData.Items[itemId].ConsumableTierId > 0)
        {
            tile.rewardTypeGA = RemoteAnalyticsRewardType.ConsumableUnlock;
        }

        return tile;
    }

    /// <summary>
    /// Null when the id has no item; UpdateItemDetails has logged that by then, so callers just
    /// pass the null on.
    /// </summary>
    private RewardItemData? ItemTile(int itemId, short eventId, RemoteAnalyticsRewardType analyticsType, int amount)
    {
        if (!UpdateItemDetails(binaryData, eventId, itemId, amount, out var price, out var title, out var description,
            out var isExclusive, out var currency))
        {
            return null;
        }

        var tile = Blank(ClaimRewardTypes.SingleItem);
        (tile.rewardTypeGA, tile.Amount) = (analyticsType, amount);
        (tile.ImageUrl, tile.ImageSavePath) = (GetItemIconURL(binaryData, itemId), GetItemSavePath(binaryData, itemId));
        (tile.Title, tile.Description, tile.IsExclusive) = (title, description, isExclusive);
        (tile.Price, tile.Currency) = (price, currency);
        return tile;
    }

    /// <summary>
    /// Reads the texts, price and exclusivity of one item; the amount is not read. An id that no item holds is logged and
    /// answers false: the tier then shows no tile on that side, so that one bad record leaves the rest of the track to be seen.
    /// </summary>
    public static bool UpdateItemDetails(
        BinaryData binaryData,
        int rewardTrackId,
        int itemId,
        int amount,
        out int price,
        out string title,
        out string description,
        out bool isExclusive,
        out InGameCurrencies inGameCurrencies)
    {
        (price, title, description, isExclusive, inGameCurrencies) = (0, "", "", false, InGameCurrencies.KelvoDollars);

        // Items stand at the position of their id, where the thumbnail and the unlock's tier are read as well; an item found
        // anywhere else would have its picture read from another record, or from past the end of the array.
        if (!binaryData.Items.Has(itemId) || binaryData.Items[itemId].Id != itemId)
        {
            KelvoLogger.LogError(Feature, "Couldn't find the item");
            return false;
        }

        // Refers to the record in place instead of copying it.
        ref readonly var item = ref binaryData.Items[itemId];
        // Only the first brand counts: ids [7, 12] give the name of brand 7, and no brands give an
        // empty title. The brand becomes the title in capitals and the item's own name the
        // description.
        var brand = item.BrandIds.GetShortSpan() is [var brandId, ..] ? binaryData.BrandName(brandId) : "";
        (title, description) = (brand.ToUpperInvariant(), item.Name.GetStringDataSafe());
        // Exclusive means that this very track is among the item's listed events; being listed for
        // another track does not count.
        isExclusive = item.ExclusiveToRewardTrackEventIds.GetShortSpan().Contains((short)rewardTrackId);
        (price, inGameCurrencies) = PriceHelper.GetItemPrice(item, out _);
        return true;
    }
}
