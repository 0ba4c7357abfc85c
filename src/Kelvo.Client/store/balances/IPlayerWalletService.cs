namespace com.kelvo.store;

/// <summary>Replaces the wallet's balances with the server's.</summary>
public interface IPlayerWalletService
{
    Task UpdateBalances();
}
