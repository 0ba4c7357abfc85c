using com.kelvo.network;
using com.kelvo.network.entity;
using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>Asks the backend for the player's balances.</summary>
/// <remarks>
/// A plain class that the wallet service makes, as the engine has no data assets; another path can be given where it is made.
/// </remarks>
public sealed class AccountApi
{
    // An init-only property rather than a field: the path can be given in the initialiser where the client is made, and cannot
    // be changed under a request afterwards.
    public string CheckBalancesUrl { get; init; } = "/api/v1/balances/me";

    /// <summary>Gives null for a reply that cannot be read; a failed request fails the task.</summary>
    public async Task<BalanceResponse?> CheckUserBalances()
    {
        try
        {
            return await Backend.Fetch<BalanceResponse>(KelvoHttpVerbs.Get, CheckBalancesUrl);
        }
        catch (JsonException error)
        {
            Log.Error($"An exception occur while CheckUserBalances {error.Message}\n{error.StackTrace}");
            return null;
        }
    }
}
