using System.Text;
using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.social;

/// <summary>The client of the backend's player endpoints.</summary>
/// <remarks>
/// It keeps no writer setting of its own: the backend's shared writer already leaves null members out, which is what lets a
/// patch send only the members its caller filled, and one setting for every body cannot drift from another.
/// </remarks>
public sealed class PlayerProfileAPI
{
    public const string INIT_URL = "/api/v1/players";
    public const string PLAYER_URL = "/api/v1/players/me";
    public const string GET_PLAYER_BY_ID_URL = "/api/v1/players/";
    public const int PAGE_NUMBER = 0;
    public const int PAGE_SIZE = 1;

    /// <summary>Creates the account's player, or gives the one it has.</summary>
    public Task<PlayerProfileResponse> InitPlayer() => RequestProfile(KelvoHttpVerbs.Post, INIT_URL);

    public Task<PlayerProfileResponse> GetCurrentPlayer() => RequestProfile(KelvoHttpVerbs.Get, PLAYER_URL);

    public Task<PlayerProfileResponse> GetPlayer(string id) => RequestProfile(KelvoHttpVerbs.Get, PlayerPath(id));

    /// <summary>Gives null when the reply has no body. A failed request fails the task.</summary>
    public Task<UpdatePlayerError?> UpdatePlayerProfile(UpdatePlayerProfile playerProfile)
    {
        var json = BackendJson.Write(playerProfile);
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Networking, "Json created: " + LogSafe.Body(json));
        var request = CreateRequest(PLAYER_URL, KelvoHttpVerbs.Patch);
        request.RawData = Encoding.UTF8.GetBytes(json);
        return ReadUpdateError(request);
    }

    /// <summary>A request for a path under the current environment's backend address.</summary>
    public KelvoHttpRequest CreateRequest(string endpoint, KelvoHttpVerbs verb) => Backend.Request(verb, endpoint);

    public Task DeletePlayer() => Backend.Send(KelvoHttpVerbs.Delete, PLAYER_URL);

    /// <summary>The player's latest entries, or null after any failure.</summary>
    /// <remarks>
    /// Start-up awaits this page before it goes on; a failure that is not the server's answer (no token, a cancelled request)
    /// must give no page as well, or it would stop start-up where a missing page only leaves the gallery empty.
    /// </remarks>
    public async Task<ChallengeEntriesData?> GetMySubmittedEntries(int entriesCount)
    {
        try
        {
            return await RequestEntries(PLAYER_URL, entriesCount);
        }
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
            return null;
        }
    }

    /// <summary>A page with a player's latest entry and the count of all of them, or null after any failure.</summary>
    public async Task<ChallengeEntriesData?> GetPagedChallengeEntriesData(string playerProfileId)
    {
        try
        {
            return await RequestEntries(PlayerPath(playerProfileId), PAGE_SIZE);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Profile, error.Message);
            return null;
        }
    }

    private static async Task<UpdatePlayerError?> ReadUpdateError(KelvoHttpRequest request) =>
        BackendJson.Read<UpdatePlayerError>(await KelvoHttp.SendRequest(request));

    // The id is escaped so that whatever it holds stays one segment of the path and cannot reach another endpoint.
    private static string PlayerPath(string id) => GET_PLAYER_BY_ID_URL + Uri.EscapeDataString(id);

    // A page of entries is read by exact member names.
    private static async Task<ChallengeEntriesData?> RequestEntries(string playerPath, int pageSize) =>
        (await Backend.Receive(
            KelvoHttpVerbs.Get,
            $"{playerPath}/challenge-entries?pageNum={PAGE_NUMBER}&pageSize={pageSize}",
            read: BackendJson.ReadExact<ChallengeEntriesData>)).Record;

    // Start-up reads the player it installs as a fetch of a player does, by member names in any letter case, not by exact names:
    // the backend writes the members of the daily stars target in lower case, where the record names them with a capital, so
    // a profile read by exact names would begin every session without the day's goal.
    private static async Task<PlayerProfileResponse> RequestProfile(KelvoHttpVerbs verb, string path)
    {
        try
        {
            var reply = await Backend.Receive<PlayerProfile>(verb, path, Backend.EmptyBody);
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Networking, "Player profile: " + LogSafe.Body(reply.Text));
            // An answer without a player is a failure too: a response that reported success would hand start-up and the
            // profile screens no profile to install.
            var profile = reply.Record ?? throw new JsonException("The reply holds no player.");
            return new PlayerProfileResponse(profile);
        }
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
            return new PlayerProfileResponse(error);
        }
    }
}
