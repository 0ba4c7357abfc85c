using com.kelvo.gamedata;

namespace com.kelvo.rewards;

/// <summary>Follows a gift box through its loot lists to its loot.</summary>
public static class GiftBoxLoot
{
    /// <summary>In table order. A box, list or loot that the tables lack is passed over.</summary>
    public static IEnumerable<Loot> LootOf(this JSONData tables, int giftBoxId)
    {
        if (!tables.giftboxData.TryGet(giftBoxId, out var giftbox))
        {
            return [];
        }

        KelvoLogger.Log(KelvoLoggerFeatureTypes.Level_Up, $"Extracting giftBox Id {giftBoxId}");
        return giftbox.lootListIDs.SelectMany(listId => LootOfList(tables, listId));
    }

    private static IEnumerable<Loot> LootOfList(JSONData tables, short lootListId)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Level_Up, $"Extracting lootListID : {lootListId}");
        return tables.lootListData.TryGet(lootListId, out var list)
            ? list.LootIDs.Select(id => tables.lootData.TryGet(id, out var loot) ? loot : null).OfType<Loot>()
            : [];
    }
}
