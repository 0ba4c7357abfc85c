/*
 * Converts gems to dollars or credits at the world's GemRates, in one request handler. Convert
 * checks the order and works out the proceeds, makes sure that the wallet can hold them, and then
 * spends the gems and credits the proceeds.
 */
namespace com.kelvo.server;

/// <summary>Turns gems into the other currencies.</summary>
internal static class Exchange
{
    /// <summary>
    /// Bounds the products of amount and rate below.
    /// </summary>
    private const int MaxGems = 1_000_000;

    public static void Register(Registry registry) => registry.PostOnce("/api/v1/store/currency-convert", Convert);

    private static object Convert(Call call)
    {
        var rates = call.World.Economy.GemRates;
        var order = call.Body<Order>();
        // The arms are tried in order, so the two conversions see only gem orders between 1 and
        // MaxGems.
        var proceeds = order switch
        {
            { ConvertFrom: not "Gems" } or { InputAmount: < 1 or > MaxGems } =>
                throw Refusal.BadRequest("Only a positive number of gems can be converted."),
            { ConvertTo: "KelvoDollars" } => new Money(Dollars: order.InputAmount * rates.Dollars),
            { ConvertTo: "StyleCredits" } => new Money(Credits: order.InputAmount * rates.Credits),
            _ => throw Refusal.BadRequest("Gems convert to KelvoDollars or StyleCredits."),
        };

        // The cap would cut what the gems bought, so a conversion that does not fit whole takes nothing.
        if (!Wallets.CanHold(call, call.PlayerId, proceeds))
        {
            throw Wallets.BalanceFull($"The balance cannot hold what {order.InputAmount} gems would buy; nothing was converted.");
        }

        Wallets.Spend(call, call.PlayerId, new Money(Gems: order.InputAmount));
        Wallets.Credit(call, call.PlayerId, proceeds);
        // The proceeds hold no gems, so the spent ones can be added as a negative: 10 gems at a
        // rate of 50 report -10 gems and 500 of the other currency.
        return new { currencyChanges = (proceeds with { Gems = -order.InputAmount }).ToArray() };
    }

    private sealed record Order(string ConvertFrom, string ConvertTo, int InputAmount);
}
