namespace com.kelvo.core;

/// <summary>
/// Whoever holds balances in the game's currencies: the player, whose wallet the currency part of
/// <see cref="UtilsGeneric"/> reads without the base layer knowing the player or the store.
/// </summary>
public interface IBalanceHolder
{
    int GetBalance(InGameCurrencies currency);
}
