namespace com.kelvo.server;

internal sealed record MoneySpent(string PlayerId, Money Amount);

/// <summary>The three balances of each player.</summary>
internal static class Wallets
{
    /// <summary>No balance goes above it: a credit beyond it is cut.</summary>
    public const int MaxBalance = 1_000_000_000;

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS wallets (
                playerId TEXT PRIMARY KEY REFERENCES players ON DELETE CASCADE,
                dollars INTEGER NOT NULL CHECK (dollars >= 0),
                gems INTEGER NOT NULL CHECK (gems >= 0),
                credits INTEGER NOT NULL CHECK (credits >= 0))
            """);
        registry.On<PlayerCreated>((turn, created) =>
        {
            var start = turn.World.Economy.StartingBalance;
            turn.Db.Execute($"INSERT INTO wallets VALUES ({created.Player.Id}, {start.Dollars}, {start.Gems}, {start.Credits})");
        });
        registry.Get("/api/v1/balances/me", Describe);
    }

    public static object Describe(Call call) => new { call.PlayerId, currencyValues = Balance(call, call.PlayerId).ToArray() };

    public static Money Balance(Turn turn, string playerId) =>
        turn.Db.Find<Money>($"SELECT dollars, gems, credits FROM wallets WHERE playerId = {playerId}");

    public static void Credit(Turn turn, string playerId, Money amount) => turn.Db.Execute($"""
        UPDATE wallets
        SET dollars = MIN(dollars + {amount.Dollars}, {MaxBalance}),
            gems = MIN(gems + {amount.Gems}, {MaxBalance}),
            credits = MIN(credits + {amount.Credits}, {MaxBalance})
        WHERE playerId = {playerId}
        """);

    /// <summary>Whether the balances take the amount whole, none of them going above the cap.</summary>
    public static bool CanHold(Turn turn, string playerId, Money amount)
    {
        var balance = Balance(turn, playerId);
        return (long)balance.Dollars + amount.Dollars <= MaxBalance && (long)balance.Gems + amount.Gems <= MaxBalance
            && (long)balance.Credits + amount.Credits <= MaxBalance;
    }

    /// <summary>False, with nothing taken, when any of the currencies is short.</summary>
    public static bool TrySpend(Turn turn, string playerId, Money cost)
    {
        var paid = turn.Db.Execute($"""
            UPDATE wallets SET dollars = dollars - {cost.Dollars}, gems = gems - {cost.Gems}, credits = credits - {cost.Credits}
            WHERE playerId = {playerId} AND dollars >= {cost.Dollars} AND gems >= {cost.Gems} AND credits >= {cost.Credits}
            """) > 0;
        if (paid && !cost.IsZero)
        {
            turn.Raise(new MoneySpent(playerId, cost));
        }

        return paid;
    }

    public static void Spend(Turn turn, string playerId, Money cost)
    {
        if (!TrySpend(turn, playerId, cost))
        {
            throw InsufficientFunds();
        }
    }

    /// <summary>For what would be cut by the cap: a sale or an exchange whose proceeds do not fit whole takes nothing.</summary>
    public static Refusal BalanceFull(string message) => Refusal.Conflict("BALANCE_FULL", message);

    public static Refusal InsufficientFunds() => Refusal.Conflict("INSUFFICIENT_FUNDS", "The balance is too low.");
}
