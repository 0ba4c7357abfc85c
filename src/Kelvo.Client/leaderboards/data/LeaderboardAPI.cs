using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.leaderboards;

/// <summary>The leaderboard's calls to the backend.</summary>
public sealed class LeaderboardAPI
{
    public const string LEADERBOARD_GROUP_URL = "/api/v1/leaderboard-groups/me";
    public const string LEADERBOARD_GROUP_POSITION_URL = "/api/v1/leaderboard-groups/me/position";

    /// <summary>Gives null for a reply that cannot be read, and fails when the request does.</summary>
    public async Task<LeaderboardGroupResponse?> GetLeaderboardGroups()
    {
        try
        {
            return await Get<LeaderboardGroupResponse>(LEADERBOARD_GROUP_URL);
        }
        catch (JsonException error)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Leaderboards, "Failed to read the leaderboard groups: " + error.Message);
            return null;
        }
    }

    /// <summary>Gives position 0 on any failure.</summary>
    public async Task<LeaderboardPositionResponse> GetLeaderboardPosition()
    {
        try
        {
            return await Get<LeaderboardPositionResponse>(LEADERBOARD_GROUP_POSITION_URL) ?? new(0);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Leaderboards, "Failed to get leaderboard position: " + error.Message);
            return new(0);
        }
    }

    private static async Task<T?> Get<T>(string path)
    {
        var reply = await Backend.Send(KelvoHttpVerbs.Get, path);
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Networking, "Received Player Leaderboard: " + reply);
        // The groups' start and end times are counted down against the current UTC time.
        return BackendJson.ReadUtc<T>(reply);
    }
}
