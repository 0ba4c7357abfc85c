/*
 * Sells store products and writes the player's purchase history. Game-currency orders, advert
 * viewings and signed till receipts all end in Sell, which checks the offer, charges, records the
 * purchase, delivers and raises ProductPurchased. The purchases table is the shared memory:
 * limits, waiting times, used receipts and spent viewings are all read from it. Other features
 * take part through events, by withdrawing products in OfferingProduct or adding to the history in
 * DescribingPurchases.
 */
namespace com.kelvo.server;

internal sealed record ProductPurchased(string PlayerId, Product Product);

/// <summary>A feature may take a product off a player's shelves, such as the pass of an event that is over.</summary>
internal sealed record OfferingProduct(string PlayerId, Product Product)
{
    /// <summary>
    /// Starts as false; handlers should only ever raise it, since IsOffered reads the value after
    /// all of them have run.
    /// </summary>
    public bool IsWithdrawn { get; set; }
}

/// <summary>A player's purchase history is being written; features add their members to it.</summary>
internal sealed record DescribingPurchases(string PlayerId, JsonObject History);

/// <summary>
/// The store's products. The client asks for those that cost game currency or an advert. The purchasing service reports its sales
/// with a receipt that the till signed, and the house adverts their viewings with one that they signed, each of which grants once.
/// </summary>
internal static class Shop
{
    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS purchases (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                transactionId TEXT NOT NULL,
                productId INTEGER NOT NULL,
                at INTEGER NOT NULL,
                PRIMARY KEY (playerId, transactionId));
            CREATE TABLE IF NOT EXISTS viewings (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                impressionId TEXT NOT NULL,
                adUnitId TEXT NOT NULL,
                PRIMARY KEY (playerId, impressionId))
            """);
        registry.Get("/api/v1/store/purchases/me", History);
        registry.PostOnce("/api/v1/store/purchases", SellForGameCurrency);
        registry.PostOnce("/api/v1/store/transactions", call =>
        {
            var payment = call.Body<Payment>();
            // The receipt is tested against the transaction, the player and the product together,
            // so one issued for another player or product does not pass.
            if (!call.Backend.TillReceipts.IsGenuine(payment.TransactionId, call.PlayerId, payment.StoreProductId))
            {
                throw new Refusal(
                    StatusCodes.Status403Forbidden,
                    "RECEIPT_INVALID",
                    "The till issued no such receipt to this player for this product; nothing was granted.");
            }

            return Sell(call, payment.TransactionId, product => product.StoreId == payment.StoreProductId);
        });
        registry.PostOnce("/api/v1/store/ad-rewards", RecordViewing);
        // ToDictionary throws on a missing or repeated key, so every real-money product needs a
        // StoreId of its own.
        registry.Get("/api/v1/store/prices", call =>
            call.Store.Products.Where(product => product.IsRealMoney)
                .ToDictionary(product => product.StoreId!, product => product.StorePrice));
    }

    /// <summary>A product that an advert pays for uses up one viewing, whose id becomes that of the purchase.</summary>
    private static object SellForGameCurrency(Call call)
    {
        var productId = call.Body<Order>().ProductId;
        var transactionId = call.Store.Find(productId)?.AdUnit is { } adUnit ? UnspentViewing(call, adUnit) : call.NewId("order");
        // Real-money products are left out of the match, so asking for one here is answered as not
        // found.
        return Sell(call, transactionId, product => product.Id == productId && !product.IsRealMoney);
    }

    private static object RecordViewing(Call call)
    {
        var viewing = call.Body<Viewing>();
        // An advert that pays for no product in the store is turned away before its receipt is
        // looked at.
        if (call.Store.Products.All(product => product.AdUnit != viewing.AdUnitId))
        {
            throw Refusal.NotFound("advert");
        }

        if (!call.Backend.AdvertReceipts.IsGenuine(viewing.ImpressionId, call.PlayerId, viewing.AdUnitId))
        {
            throw new Refusal(StatusCodes.Status403Forbidden, "VIEWING_INVALID",
                "The house adverts showed no such advert to this player; nothing was granted.");
        }

        // The key of player and impression makes a repeated report insert nothing. Recording gives
        // no goods; the viewing is spent when a product is ordered.
        if (call.Db.Execute($"INSERT OR IGNORE INTO viewings VALUES ({call.PlayerId}, {viewing.ImpressionId}, {viewing.AdUnitId})") == 0)
        {
            throw Refusal.Conflict("VIEWING_USED", "The viewing has been reported already; nothing more was granted.");
        }

        return viewing;
    }

    /// <summary>
    /// A viewing is spent once its id stands in purchases as a transaction id, so no flag is kept.
    /// With viewings A and B and a purchase under A, B is returned; with both used, the order is
    /// refused.
    /// </summary>
    private static string UnspentViewing(Call call, string adUnit) =>
        call.Db.Query<Viewing>($"""
            SELECT impressionId, adUnitId FROM viewings WHERE playerId = {call.PlayerId} AND adUnitId = {adUnit}
            AND impressionId NOT IN (SELECT transactionId FROM purchases WHERE playerId = {call.PlayerId})
            """).FirstOrDefault()?.ImpressionId
        ?? throw Refusal.Conflict("ADVERT_NOT_WATCHED", "The product is paid for by watching an advert.");

    private static object Sell(Call call, string transactionId, Func<Product, bool> wanted)
    {
        // Stops a receipt that is sent again, before anything is charged or delivered.
        if (call.Db.Any($"SELECT 1 FROM purchases WHERE playerId = {call.PlayerId} AND transactionId = {transactionId}"))
        {
            throw Refusal.Conflict("RECEIPT_USED", "The receipt has been used already; nothing more was granted.");
        }

        var tallies = Tallies(call);
        var matches = call.Store.Products.Where(wanted).ToList();
        // The first match that is on offer and not waiting is sold. An empty match list means that
        // the product is unknown; matches that all fail mean that it is off sale for now.
        var product = matches.Find(match => IsOffered(call, match, tallies) && ReturnsAt(call, match, tallies) is null)
            ?? throw (matches.Count == 0
                ? Refusal.NotFound("product")
                : Refusal.Conflict("NOT_AVAILABLE", "The product is not on sale now."));

        // The cost is taken first, so that CanHold judges the balance that the goods will be added
        // to.
        Wallets.Spend(call, call.PlayerId, product.Cost);
        if (!Wallets.CanHold(call, call.PlayerId, product.Gives))
        {
            throw Wallets.BalanceFull($"The balance cannot hold what product {product.Id} gives; nothing was bought or charged.");
        }

        // This row counts towards the product's limit, starts its waiting time and marks the
        // receipt or viewing as used. It is written before the event, so handlers find the
        // purchase in place.
        call.Db.Execute($"INSERT INTO purchases VALUES ({call.PlayerId}, {transactionId}, {product.Id}, {call.Now})");
        Deliver(call, call.PlayerId, product);
        call.Raise(new ProductPurchased(call.PlayerId, product));
        return Wallets.Describe(call);
    }

    private static void Deliver(Turn turn, string playerId, Product product)
    {
        Wallets.Credit(turn, playerId, product.Gives);
        foreach (var itemId in product.Items)
        {
            Wardrobes.Give(turn, playerId, itemId);
        }

        foreach (var itemId in product.Unlocks)
        {
            Wardrobes.Unlock(turn, playerId, itemId);
        }

        foreach (var (itemId, amount) in product.Charges)
        {
            Wardrobes.AddCharges(turn, playerId, itemId, amount);
        }
    }

    /// <summary>
    /// Splits the products on offer into those to be had now and those waiting, the latter with the
    /// time of their return. Sold-out and withdrawn products appear in neither list, but their past
    /// purchases still count in purchasedProducts.
    /// </summary>
    private static JsonObject History(Call call)
    {
        var tallies = Tallies(call);
        var offered = call.Store.Products.Where(product => IsOffered(call, product, tallies)).ToList();
        var waiting = offered.Where(product => ReturnsAt(call, product, tallies) is not null).ToList();
        // Returned after the handlers have run, so it includes what they added, such as the funds
        // from FashionFunds.
        return call.Raise(new DescribingPurchases(call.PlayerId, Wire.Object(new
        {
            purchasedProducts = tallies.ToDictionary(tally => tally.Key, tally => tally.Value.Count),
            availableProductIds = offered.Except(waiting).Select(product => product.Id),
            repeatableProductsAvailableAt = waiting.ToDictionary(product => product.Id, product => ReturnsAt(call, product, tallies)),
        }))).History;
    }

    /// <summary>
    /// One entry per product that the player has bought; a product without one has not been bought,
    /// and the callers read that as no count and no last purchase.
    /// </summary>
    private static Dictionary<int, Tally> Tallies(Call call) =>
        call.Db.Query<Tally>(
            $"SELECT productId, COUNT(*) AS count, MAX(at) AS last FROM purchases WHERE playerId = {call.PlayerId} GROUP BY productId")
            .ToDictionary(tally => tally.ProductId);

    /// <summary>
    /// A Limit of 0 means no limit. The limit is tested first, so handlers are not asked about a
    /// product that is used up.
    /// </summary>
    private static bool IsOffered(Call call, Product product, Dictionary<int, Tally> tallies) =>
        !(product.Limit > 0 && tallies.GetValueOrDefault(product.Id)?.Count >= product.Limit)
        && !call.Raise(new OfferingProduct(call.PlayerId, product)).IsWithdrawn;

    /// <summary>When a repeatable product can be had again; null when it can be had now.</summary>
    private static DateTimeOffset? ReturnsAt(Turn turn, Product product, Dictionary<int, Tally> tallies) =>
        product.RepeatEveryMinutes is { } minutes && tallies.GetValueOrDefault(product.Id)?.Last.AddMinutes(minutes) is { } due
            && due > turn.Now
            ? due
            : null;

    private sealed record Order(int ProductId);

    private sealed record Payment(string TransactionId, string StoreProductId);

    private sealed record Viewing(string ImpressionId, string AdUnitId);

    /// <summary>
    /// Filled by column name from the query in Tallies, so the aliases there must match these
    /// members.
    /// </summary>
    private sealed record Tally(int ProductId, int Count, DateTimeOffset Last);
}
