namespace com.kelvo.server;

/// <summary>Rolls and pays the contents of gift boxes.</summary>
internal static class GiftBoxes
{
    private const string AdHocSource = "ad-hoc";

    public static void Register(Registry registry) => registry.PostOnce("/api/v1/giftboxes/{id}/ad-hoc-claim", ClaimAdHoc);

    /// <summary>Pays the contents to the player and lists them.</summary>
    public static List<BoxContent> Open(Turn turn, string playerId, int giftBoxId)
    {
        var box = turn.World.FindGiftBox(giftBoxId) ?? throw new ContentException($"giftboxes.json: there is no gift box {giftBoxId}.");
        return [.. box.Loot.SelectMany(loot => Pay(turn, playerId, loot))];
    }

    /// <summary>A restart replays the tutorial's gifts, so the same occasion is refused the second time.</summary>
    private static JsonObject ClaimAdHoc(Call call)
    {
        var box = call.World.FindGiftBox(call.RouteNumber("id")) ?? throw Refusal.NotFound("gift box");
        var (memo, step) = call.Body<AdHocClaim>().Info;
        var occasion = $"{box.Id}/{step}/{memo}";
        return Ledger.Find(call, call.PlayerId, AdHocSource, occasion) is null
            ? Ledger.GrantPaid(call, call.PlayerId, AdHocSource, occasion, new Prize(GiftBoxId: box.Id)).Describe()
            : throw Ledger.AlreadyClaimed();
    }

    private static IEnumerable<BoxContent> Pay(Turn turn, string playerId, Loot loot)
    {
        switch (loot.Type)
        {
            case LootType.Currency:
                Wallets.Credit(turn, playerId, loot.Currency);
                return [new BoxContent("Currency", CurrencyValues: loot.Currency.ToArray())];
            case LootType.Experience:
                Levels.AddExperience(turn, playerId, loot.Experience);
                return [new BoxContent("Experience", Amount: loot.Experience)];
            case LootType.SpecificUnlocks:
                return [.. loot.Items.Select(itemId => new BoxContent("Unlock", itemId, Wardrobes.Unlock(turn, playerId, itemId)))];
            case LootType.SpecificItems or LootType.RandomItems:
                return [.. Drawn(turn, playerId, loot).Select(GiveItem)];
            default:
                return [.. Drawn(turn, playerId, loot).Select(GiveCharges)];
        }

        BoxContent GiveItem(int itemId)
        {
            var isOwned = turn.World.TierOf(turn.Catalogue[itemId]) is null && Wardrobes.Of(turn, playerId, itemId).Owned;
            Wardrobes.Give(turn, playerId, itemId);
            return new BoxContent("Item", itemId, AlreadyOwned: isOwned);
        }

        BoxContent GiveCharges(int itemId)
        {
            Wardrobes.AddCharges(turn, playerId, itemId, loot.Charges);
            return new BoxContent("Charge", itemId, loot.Charges);
        }
    }

    /// <summary>A random loot prefers what the player does not own yet.</summary>
    private static IEnumerable<int> Drawn(Turn turn, string playerId, Loot loot) =>
        loot.Type is LootType.RandomItems or LootType.RandomConsumables
            ? Shuffled(turn.Random, loot.Items).OrderBy(itemId => Wardrobes.Of(turn, playerId, itemId).Owned).Take(1)
            : loot.Items;

    private static int[] Shuffled(Random chance, IEnumerable<int> items)
    {
        var shuffled = items.ToArray();
        chance.Shuffle(shuffled);
        return shuffled;
    }

    private sealed record AdHocClaim(Occasion Info);

    private sealed record Occasion(string? Memo, int TutorialStep);
}
