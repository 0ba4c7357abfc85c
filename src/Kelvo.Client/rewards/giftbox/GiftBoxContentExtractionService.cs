using com.kelvo.gamedata;

namespace com.kelvo.rewards;

/// <summary>Tells what a gift box promises before it is opened.</summary>
public interface IGiftBoxContentExtractionService
{
    /// <summary>One entry for each item that is certain to be inside; random loot and currencies are not listed.</summary>
    List<RewardItemData> GetRewardsDataFromGiftBox(int giftBoxId);
}

/// <summary>Reads a box's promise from the loot tables.</summary>
public sealed class GiftBoxContentExtractionService : IGiftBoxContentExtractionService
{
    // The loot tables are read from the game data's own parse, made once at load: a second copy would hold the same records.
    private readonly JSONData _jsonData = GameData.instance.jsonData;

    public List<RewardItemData> GetRewardsDataFromGiftBox(int giftBoxId) =>
    [
        .. from loot in _jsonData.LootOf(giftBoxId)
           where loot.LootType is LootType.SpecificConsumables or LootType.SpecificItems or LootType.SpecificUnlocks
           from itemId in loot.ItemIDs
           select new RewardItemData { ItemId = itemId, Amount = loot.Charges },
    ];
}
