using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.store;

// The store's requests are in the store's namespace, as every file of the client is in its folder's feature namespace.

/// <summary>The outcome of a store request that brings no data.</summary>
public readonly record struct StoreApiResponse(bool Success, Exception? Error)
{
    public bool Failure => !Success;

    public static StoreApiResponse CreateSuccessful() => new(true, null);
}

/// <summary>Asks the backend for the player's purchase history.</summary>
/// <remarks>A plain class rather than a shared data asset, which our engine does not have: start-up creates the one instance.</remarks>
public sealed class StoreApi
{
    public const string URL_PURCHASE_HISTORY = "/api/v1/store/purchases/me";
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Store;
    private static readonly JsonSerializerSettings UtcTimes = new() { DateTimeZoneHandling = DateTimeZoneHandling.Utc };

    public PlayerPurchaseHistoryResponse? LastPurchaseHistory { get; private set; }

    /// <summary>Null when the request fails or its reply cannot be read.</summary>
    public async Task<PlayerPurchaseHistoryResponse?> GetCurrentPlayerPurchaseHistory()
    {
        try
        {
            var reply = await Backend.Receive(KelvoHttpVerbs.Get, URL_PURCHASE_HISTORY, read: ReadHistory);
            if (!string.IsNullOrEmpty(reply.Text))
            {
                KelvoLogger.Log(
                    Feature, $"Decoded response from \"{EnvironmentSelector.KelvoURL}{URL_PURCHASE_HISTORY}\" request:\n{reply.Text}");
            }

            if (reply.Record is not { } history)
            {
                KelvoLogger.LogError(Feature, "Received null response when grabbing user purchase history");
                return null;
            }

            KelvoLogger.Log(Feature, $"PlayerPurchaseHistory {history}");
            return LastPurchaseHistory = history;
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Error received when grabbing user purchase history:  {error}");
            return null;
        }
    }

    private static PlayerPurchaseHistoryResponse? ReadHistory(string text) =>
        JsonConvert.DeserializeObject<PlayerPurchaseHistoryResponse>(text, UtcTimes);
}
