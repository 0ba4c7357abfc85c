namespace com.kelvo.core;

public static partial class UtilsGeneric
{
    /// <summary>The currencies' names, by currency number.</summary>
    /// <remarks>A list that cannot be written to, not an array: whoever reads a name could otherwise rename a currency for all.</remarks>
    public static IReadOnlyList<string> currenciesName { get; } = ["Kelvo Dollars", "Gems", "Style Credits"];

    // The three remembered balances are read-only outside: only SetCurrency writes them, so that no reader can change what
    // the challenge flow will count as spent.

    /// <summary>The Kelvo Dollars balance that <see cref="SetCurrency"/> remembered; 0 until then.</summary>
    public static int kd_Sunk { get; private set; }

    /// <summary>The Style Credits balance that <see cref="SetCurrency"/> remembered; 0 until then.</summary>
    public static int sc_Sunk { get; private set; }

    /// <summary>The Gems balance that <see cref="SetCurrency"/> remembered; 0 until then.</summary>
    public static int gem_Sunk { get; private set; }

    public static string GetCurrencyName(int index) => currenciesName[index];

    /// <summary>Remembers the player's balances, so that <see cref="GetCurrencySunk"/> can tell what was spent since.</summary>
    public static void SetCurrency(IBalanceHolder player) =>
        (kd_Sunk, sc_Sunk, gem_Sunk) = (
            player.GetBalance(InGameCurrencies.KelvoDollars),
            player.GetBalance(InGameCurrencies.StyleCredit),
            player.GetBalance(InGameCurrencies.Gem));

    /// <summary>Each amount is negative when its balance has grown instead.</summary>
    public static void GetCurrencySunk(IBalanceHolder player, out int kd_sunk, out int sc_sunk, out int gem_sunk)
    {
        kd_sunk = kd_Sunk - player.GetBalance(InGameCurrencies.KelvoDollars);
        sc_sunk = sc_Sunk - player.GetBalance(InGameCurrencies.StyleCredit);
        gem_sunk = gem_Sunk - player.GetBalance(InGameCurrencies.Gem);
    }

    internal static void ResetStatics() => (kd_Sunk, sc_Sunk, gem_Sunk) = (0, 0, 0);
}
