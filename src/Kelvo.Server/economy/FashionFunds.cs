/*
 * Keeps a Pot per player and fund, whose status goes from active to available when enough looks
 * are in, and to purchased when its product is sold. LookSubmitted fills a pot, OfferingProduct
 * hides the product of a fund that is not available, and ProductPurchased closes the pot.
 * DescribingPurchases adds all the funds to the purchase history that Shop writes.
 */
namespace com.kelvo.server;

/// <summary>Counts looks towards each player's funds, and keeps a fund's product off sale until it is full.</summary>
internal static class FashionFunds
{
    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS funds (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                fundId INTEGER NOT NULL,
                looks INTEGER NOT NULL,
                isPurchased INTEGER NOT NULL,
                PRIMARY KEY (playerId, fundId))
            """);
        registry.On<LookSubmitted>((turn, look) => Fill(turn, look.Entry.PlayerId));
        // Joined with |= so that a withdrawal by another handler stands. Products that belong to
        // no fund are left as they were.
        registry.On<OfferingProduct>((turn, offer) =>
            offer.IsWithdrawn |= SoldAs(turn, offer.Product) is { } fund
                && StatusOf(fund, PotOf(turn, offer.PlayerId, fund)) != "available");
        registry.On<ProductPurchased>((turn, sale) =>
        {
            if (SoldAs(turn, sale.Product) is { } fund)
            {
                turn.Db.Save(PotOf(turn, sale.PlayerId, fund) with { IsPurchased = true });
            }
        });
        registry.On<DescribingPurchases>((turn, purchases) =>
            purchases.History["fashionFunds"] =
                new JsonArray([.. turn.World.Funds.Select(fund => Describe(turn, purchases.PlayerId, fund))]));
        if (registry.IsDeveloper)
        {
            registry.Post("/debug/v1/store/fashion_fund/fill", FillToTheBrim);
            registry.Post("/debug/v1/store/fashion_fund/reset", call =>
                new { emptied = call.Db.Execute($"DELETE FROM funds WHERE playerId = {call.PlayerId}") });
        }
    }

    private static JsonObject FillToTheBrim(Call call)
    {
        var fund = call.World.Funds.FirstOrDefault(each => StatusOf(each, PotOf(call, call.PlayerId, each)) == "active")
            ?? throw Refusal.NotFound("fund with room");
        // Finds the smallest number of looks that fills the fund by trying 0, 1, 2 and so on up to
        // 32766; First throws if none of them does.
        call.Db.Save(PotOf(call, call.PlayerId, fund) with { Looks = Enumerable.Range(0, short.MaxValue).First(fund.IsFullAfter) });
        return Describe(call, call.PlayerId, fund);
    }

    /// <summary>Only the first fund that still has room takes the look.</summary>
    private static void Fill(Turn turn, string playerId)
    {
        // Looks submitted below the lock level are not made up for later; without the setting the
        // level is 0.
        if (Players.Get(turn, playerId).Level >= turn.Setting("FashionFundLockLevel", 0)
            && turn.World.Funds.FirstOrDefault(fund => StatusOf(fund, PotOf(turn, playerId, fund)) == "active") is { } open)
        {
            var pot = PotOf(turn, playerId, open);
            turn.Db.Save(pot with { Looks = pot.Looks + 1 });
        }
    }

    private static FashionFund? SoldAs(Turn turn, Product product) =>
        turn.World.Funds.FirstOrDefault(fund => fund.StoreProductId == product.StoreId);

    /// <summary>
    /// A player without a row gets an empty pot that is not saved here, so reading a status writes
    /// nothing; the row appears when a caller saves the pot.
    /// </summary>
    private static Pot PotOf(Turn turn, string playerId, FashionFund fund) =>
        turn.Db.Find<Pot>($"SELECT * FROM funds WHERE playerId = {playerId} AND fundId = {fund.Id}")
            ?? new Pot(playerId, fund.Id, 0, false);

    /// <summary>
    /// Purchased is tested first, because a bought pot is still full and would otherwise be on sale
    /// again.
    /// </summary>
    private static string StatusOf(FashionFund fund, Pot pot) =>
        pot.IsPurchased ? "purchased" : fund.IsFullAfter(pot.Looks) ? "available" : "active";

    private static JsonObject Describe(Turn turn, string playerId, FashionFund fund)
    {
        var pot = PotOf(turn, playerId, fund);
        return Wire.Object(new { fund.Id, value = fund.ValueAfter(pot.Looks), status = StatusOf(fund, pot) });
    }

    private sealed record Pot(string PlayerId, int FundId, int Looks, bool IsPurchased) : IRow
    {
        public static string Table => "funds";
    }
}
