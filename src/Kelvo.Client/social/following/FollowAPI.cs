using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.social;

/// <summary>The client of the backend's following endpoints. But for the check, a failure is logged and gives false or null.</summary>
public sealed class FollowAPI
{
    public const string BASIC_FOLLOWING_URL_ME = "/api/v1/followings/me";

    public readonly string BASIC_FOLLOWING_URL = "/api/v1/followings";

    public Task<bool> FollowPlayer(string playerId) =>
        Change(KelvoHttpVerbs.Post, "", BackendJson.Write(new { playerId }), $"Follow player id : {playerId}. got error exception :");

    // The id is escaped for the reason given at PathOf.
    public Task<bool> Unfollow(string playerId) =>
        Change(KelvoHttpVerbs.Delete, "/" + Uri.EscapeDataString(playerId), null, "Unfollow Exception :");

    /// <summary>Gives null for a reply that cannot be read. A failed request fails the task.</summary>
    public async Task<PlayersCheckFollowingResponse?> CheckFollowingForManyPlayers(List<string> playerIDs)
    {
        // Each id is escaped for the reason given at PathOf.
        var query = string.Join('&', playerIDs.Select(id => "playerIds=" + Uri.EscapeDataString(id)));
        try
        {
            return await Backend.Fetch<PlayersCheckFollowingResponse>(
                KelvoHttpVerbs.Get, $"{BASIC_FOLLOWING_URL_ME}/check-following?{query}");
        }
        catch (JsonException error)
        {
            KelvoLogger.LogException(error);
            return null;
        }
    }

    public Task<BasicPlayerFollowing?> GetBasicFollowingInfoLocalPlayer() =>
        Read<BasicPlayerFollowing>(BASIC_FOLLOWING_URL_ME, Backend.EmptyBody, "GetFollowers Caught Exception :", LogNetworkError);

    public Task<BasicPlayerFollowing?> GetBasicFollowingInfoSpecificPlayer(string playerID) =>
        Read<BasicPlayerFollowing>(PathOf(playerID), Backend.EmptyBody, "GetFollowers Exception :", LogNetworkError);

    public Task<FollowDetails?> GetFollowDetailsFromRefs(string apiURL) =>
        Read<FollowDetails>(apiURL, null, "GetFollowDetailsFromRefs Exception :", LogNetworkError);

    public Task<FollowDetails?> GetFollowDetailsOfSpecificPlayer(string playerID, FollowTypes followType, int pageSize, int pageNum)
    {
        var list = followType == FollowTypes.Following ? "following" : "followedBy";
        var path = $"{PathOf(playerID)}/{list}?pageSize={pageSize}&pageNum={pageNum}";
        return Read<FollowDetails>(path, null, "GetFollowDetailsOfSpecificPlayer Exception :", message => Log.Error(message));
    }

    // Ids are escaped so that whatever they hold stays one segment or one query value and cannot reach another endpoint.
    private string PathOf(string playerID) => $"{BASIC_FOLLOWING_URL}/{Uri.EscapeDataString(playerID)}";

    private static void LogNetworkError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, message);

    private static async Task<bool> Change(KelvoHttpVerbs verb, string subPath, string? body, string failure)
    {
        try
        {
            await Backend.Send(verb, $"{BASIC_FOLLOWING_URL_ME}/following{subPath}", body);
            return true;
        }
        catch (Exception error)
        {
            LogNetworkError($"{failure}\n{error.Message}");
            return false;
        }
    }

    private static async Task<T?> Read<T>(string path, string? body, string failure, Action<string> log)
        where T : class
    {
        try
        {
            return await Backend.Fetch<T>(KelvoHttpVerbs.Get, path, body);
        }
        catch (Exception error)
        {
            log($"{failure}\n{error.Message}");
            return null;
        }
    }
}
