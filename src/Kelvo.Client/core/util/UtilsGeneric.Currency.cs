namespace com.kelvo.core;

public static partial class UtilsGeneric
{
    private static (int Dollars, int StyleCredits, int Gems) _rememberedBalances;

    public static string GetCurrencyName(int index) => ((InGameCurrencies)index).GetNameInPlural();

    /// <summary>Remembers the player's balances, so that <see cref="GetCurrencySunk"/> can tell what was spent since.</summary>
    public static void SetCurrency(IBalanceHolder player) => _rememberedBalances = BalancesOf(player);

    /// <summary>Each amount is negative when its balance has grown instead.</summary>
    public static void GetCurrencySunk(IBalanceHolder player, out int kd_sunk, out int sc_sunk, out int gem_sunk)
    {
        var now = BalancesOf(player);
        kd_sunk = _rememberedBalances.Dollars - now.Dollars;
        sc_sunk = _rememberedBalances.StyleCredits - now.StyleCredits;
        gem_sunk = _rememberedBalances.Gems - now.Gems;
    }

    internal static void ResetStatics() => _rememberedBalances = default;

    private static (int Dollars, int StyleCredits, int Gems) BalancesOf(IBalanceHolder player) => (
        player.GetBalance(InGameCurrencies.KelvoDollars),
        player.GetBalance(InGameCurrencies.StyleCredit),
        player.GetBalance(InGameCurrencies.Gem));
}
