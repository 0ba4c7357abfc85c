namespace com.kelvo.server;

/// <summary>What a player has of one item.</summary>
internal sealed record Holding(
    string PlayerId, int ItemId, bool Owned = false, bool Unlocked = false, bool Used = false, int Charges = 0) : IRow
{
    public static string Table => "holdings";
}

/// <summary>The items that players own, have unlocked, have worn, and have wears left of.</summary>
internal static class Wardrobes
{
    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS holdings (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                itemId INTEGER NOT NULL,
                owned INTEGER NOT NULL,
                unlocked INTEGER NOT NULL,
                used INTEGER NOT NULL,
                charges INTEGER NOT NULL CHECK (charges >= 0),
                PRIMARY KEY (playerId, itemId))
            """);
        registry.Get("/api/v1/inventories/me", Describe);
    }

    public static Holding Of(Turn turn, string playerId, int itemId)
    {
        var holding = turn.Db.Find<Holding>($"SELECT * FROM holdings WHERE playerId = {playerId} AND itemId = {itemId}")
            ?? new(playerId, itemId);
        return turn.Catalogue.Find(itemId) is { IsOwnedFromStart: true } ? holding with { Owned = true } : holding;
    }

    /// <summary>Whether the player may submit a look with the item, without buying anything first.</summary>
    public static bool CanWear(Turn turn, string playerId, Item item)
    {
        var holding = Of(turn, playerId, item.Id);
        return turn.World.TierOf(item) is { } tier
            ? holding.Charges > 0 || (tier.Infinite && (holding.Owned || holding.Unlocked || !item.Locked))
            : holding.Owned;
    }

    /// <summary>
    /// What a reward pays in place of a piece that the player owns already: its price, so that a second one is not worth
    /// nothing. Nothing for a piece not owned yet, or one sold by the wear, whose wears add up.
    /// </summary>
    public static Money StandInFor(Turn turn, string playerId, int itemId) =>
        turn.Catalogue.Find(itemId) is { } item && turn.World.TierOf(item) is null && Of(turn, playerId, itemId).Owned
            ? item.Price
            : default;

    /// <summary>Gives an item for good, or one purchase's worth of wears when it is sold by the wear.</summary>
    public static void Give(Turn turn, string playerId, int itemId)
    {
        if (turn.World.TierOf(turn.Catalogue[itemId]) is { } tier)
        {
            AddCharges(turn, playerId, itemId, tier.Charges);
        }
        else
        {
            turn.Db.Save(Of(turn, playerId, itemId) with { Owned = true, Unlocked = true });
        }
    }

    /// <summary>Lets the player buy a locked item; answers the free wears that came with it.</summary>
    public static int Unlock(Turn turn, string playerId, int itemId)
    {
        var holding = Of(turn, playerId, itemId);
        var free = holding.Unlocked ? 0 : turn.World.TierOf(turn.Catalogue[itemId])?.FreeChargesOnUnlock ?? 0;
        turn.Db.Save(holding with { Unlocked = true, Charges = holding.Charges + free });
        return free;
    }

    public static void AddCharges(Turn turn, string playerId, int itemId, int amount)
    {
        var holding = Of(turn, playerId, itemId);
        turn.Db.Save(holding with { Unlocked = true, Charges = holding.Charges + amount });
    }

    /// <summary>Takes one wear of a consumable, and marks anything else as worn.</summary>
    public static void Wear(Turn turn, string playerId, Item item)
    {
        var holding = Of(turn, playerId, item.Id);
        turn.Db.Save(turn.World.TierOf(item) is { Infinite: false }
            ? holding with { Charges = Math.Max(0, holding.Charges - 1) }
            : holding with { Used = true });
    }

    private static JsonObject Describe(Call call)
    {
        var holdings = call.Db.Query<Holding>($"SELECT * FROM holdings WHERE playerId = {call.PlayerId}");
        var inventory = Wire.Object(new
        {
            id = call.PlayerId,
            ownedItemIds = call.World.StarterWardrobe.Select(item => item.Id).Union(Ids(holding => holding.Owned)),
            unlockedItemIds = Ids(holding => holding.Unlocked),
            usedItemIds = Ids(holding => holding.Used),
        });
        inventory["ChargesLeft"] =
            Wire.Node(holdings.Where(holding => holding.Charges > 0).ToDictionary(holding => holding.ItemId, holding => holding.Charges));
        return inventory;

        IEnumerable<int> Ids(Func<Holding, bool> wanted) => holdings.Where(wanted).Select(holding => holding.ItemId);
    }
}
