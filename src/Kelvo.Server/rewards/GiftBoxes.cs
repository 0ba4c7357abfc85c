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

    /// <summary>
    /// Only a box that the tutorial hands out, at the place in its chain that hands it out, and once for each player, whatever the
    /// memo says. A restart replays the tutorial's gifts, so the second claim is refused and the game opens the box that it kept.
    /// </summary>
    private static JsonObject ClaimAdHoc(Call call)
    {
        var box = call.World.FindGiftBox(call.RouteNumber("id")) ?? throw Refusal.NotFound("gift box");
        var step = call.Body<AdHocClaim>().Info.TutorialStep;
        if (call.World.Tutorial?.Gifts.Contains(new TutorialGift(box.Id, step)) != true)
        {
            throw new Refusal(StatusCodes.Status403Forbidden, "GIFT_NOT_GIVEN",
                $"The tutorial gives no gift box {box.Id} at step {step}; nothing was granted.");
        }

        var occasion = $"{box.Id}/{step}";
        return IsClaimed(call, occasion)
            ? throw Ledger.AlreadyClaimed()
            : Ledger.GrantPaid(call, call.PlayerId, AdHocSource, occasion, new Prize(GiftBoxId: box.Id)).Describe();
    }

    // Claims kept before the memo was ignored end their key with it.
    private static bool IsClaimed(Call call, string occasion) => Ledger.From(call, call.PlayerId, AdHocSource)
        .Any(claim => claim.Key == occasion || claim.Key.StartsWith($"{occasion}/", StringComparison.Ordinal));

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
                return [.. Drawn(turn, playerId, loot).SelectMany(GiveItem)];
            default:
                return [.. Drawn(turn, playerId, loot).Select(GiveCharges)];
        }

        IEnumerable<BoxContent> GiveItem(int itemId)
        {
            var standIn = Wardrobes.StandInFor(turn, playerId, itemId);
            Wardrobes.Give(turn, playerId, itemId);
            Wallets.Credit(turn, playerId, standIn);
            BoxContent piece = new("Item", itemId, AlreadyOwned: !standIn.IsZero);
            return standIn.IsZero ? [piece] : [piece, new BoxContent("Currency", CurrencyValues: standIn.ToArray())];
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
