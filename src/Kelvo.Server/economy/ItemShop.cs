/*
 * Handles purchases, recharges and renewals through one loop, Sell, which is given the step to run
 * for each item. Purchase and Recharge both end in Buy, which charges the price, gives the item
 * and raises ItemPurchased; Renew charges gems and clears the worn mark. A step refuses by
 * throwing Refusal, which Sell turns into an entry in errors.
 */
namespace com.kelvo.server;

internal sealed record ItemPurchased(string PlayerId, Item Item, Money Price);

/// <summary>Buys, recharges and renews items. Each item of a request stands alone: refusals are listed beside the successes.</summary>
internal static class ItemShop
{
    public static void Register(Registry registry)
    {
        registry.PostOnce("/api/v1/purchases", call => Sell(call, "ownerships", Purchase));
        registry.PostOnce("/api/v1/recharges", call => Sell(call, "recharges", Recharge));
        registry.PostOnce("/api/v1/renewals", call => Sell(call, "renewals", Renew));
    }

    private static JsonObject Sell(Call call, string listName, Func<Call, Item, Holding, Receipt> sell)
    {
        List<Receipt> receipts = [];
        List<object> errors = [];
        // Repeated ids are handled once. Items go in the order of the request, so earlier ones
        // draw on the balance first.
        foreach (var itemId in call.Body<Order>().ItemIds.Distinct())
        {
            try
            {
                var item = call.Catalogue.Find(itemId) ?? throw Refusal.NotFound("item");
                receipts.Add(sell(call, item, Wardrobes.Of(call, call.PlayerId, itemId)));
            }
            catch (Refusal refusal)
            {
                errors.Add(new { itemId, code = refusal.Code, msg = refusal.Message });
            }
        }

        return new JsonObject { ["errors"] = Wire.Node(errors), [listName] = Wire.Node(receipts) };
    }

    private static Receipt Purchase(Call call, Item item, Holding holding)
    {
        // Items with a tier above 0 are sold through Recharge instead.
        if (holding.Owned || item.Tier > 0)
        {
            throw holding.Owned
                ? Refusal.Conflict("ALREADY_OWNED", "The item is already owned.")
                : Refusal.Conflict("CONSUMABLE", "The item is sold by the wear.");
        }

        return Buy(call, item, holding) with { Type = 0 };
    }

    /// <summary>
    /// An item is sold by the wear when the world has a tier for it, and the tier's Charges go into
    /// the receipt as the amount.
    /// </summary>
    private static Receipt Recharge(Call call, Item item, Holding holding) =>
        call.World.TierOf(item) is { } tier
            ? Buy(call, item, holding) with { Amount = tier.Charges }
            : throw Refusal.Conflict("NOT_CONSUMABLE", "The item is not sold by the wear.");

    private static Receipt Buy(Call call, Item item, Holding holding)
    {
        // Event items need unlocking even when they are not marked as locked.
        if ((item.Locked || item.Event > 0) && !holding.Unlocked)
        {
            throw Refusal.Conflict("LOCKED", "The item has not been unlocked.");
        }

        var price = call.World.PriceOf(item);
        // Spending comes before giving, so that a refused payment leaves the wardrobe untouched
        // and raises no event.
        Wallets.Spend(call, call.PlayerId, price);
        Wardrobes.Give(call, call.PlayerId, item.Id);
        call.Raise(new ItemPurchased(call.PlayerId, item, price));
        return Receipt.For(call, item);
    }

    private static Receipt Renew(Call call, Item item, Holding holding)
    {
        if (!holding.Used)
        {
            throw Refusal.Conflict("NOT_USED", "The item has not been worn.");
        }

        // In single precision, as the client works out the price that it shows.
        var gems = (int)MathF.Ceiling((float)call.World.Economy.RenewMultiplier * call.World.PriceOf(item).Dollars);
        Wallets.Spend(call, call.PlayerId, new Money(Gems: gems));
        // Clearing the mark makes a second renewal fail the test above until the item is worn
        // again.
        call.Db.Save(holding with { Used = false });
        return Receipt.For(call, item);
    }

    private sealed record Order(int[] ItemIds);

    /// <summary>
    /// Type is set for purchases and Amount for recharges; a renewal leaves both null.
    /// </summary>
    private sealed record Receipt(string Id, int ItemId, string PlayerId, DateTimeOffset CreatedAt, int? Type = null, int? Amount = null)
    {
        public static Receipt For(Call call, Item item) => new(call.NewId("receipt"), item.Id, call.PlayerId, call.Now);
    }
}
