/*
 * Passes calls to one FollowAPI client, which turns most failures into null or false. The
 * following checks differ: a failed request or a null reply reaches the caller as an exception.
 */
using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>Following, as the backend keeps it; nothing is cached.</summary>
public sealed class FollowService : IFollowingService
{
    private const int FirstPage = 0;

    private readonly FollowAPI _api = new();

    public async Task<FollowingData?> GetFollowingData(string playerID)
    {
        // A check of one id is a list check whose first row is taken; a null or empty list falls
        // through to the log and gives null.
        if (await GetFollowingDataList([playerID]) is [var row, ..])
        {
            return row;
        }

        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"GetFollowingData: No data for player id : {playerID}.");
        return null;
    }

    /// <summary>
    /// A null reply, such as one that could not be parsed, is thrown, but a reply that merely lacks
    /// its players gives null.
    /// </summary>
    public async Task<List<FollowingData>?> GetFollowingDataList(List<string> playerIDs) =>
        (await _api.CheckFollowingForManyPlayers(playerIDs) ?? throw new HttpRequestError("The following check gave no answer.")).players;

    public Task<bool> FollowPlayer(string playerID) => _api.FollowPlayer(playerID);

    public Task<bool> UnFollowPlayer(string playerID) => _api.Unfollow(playerID);

    public Task<BasicPlayerFollowing?> GetBasicFollowingInfoSpecificPlayer(string playerID) =>
        _api.GetBasicFollowingInfoSpecificPlayer(playerID);

    public Task<BasicPlayerFollowing?> GetBasicFollowingInfoLocalPlayer() => _api.GetBasicFollowingInfoLocalPlayer();

    /// <summary>
    /// Pages after the first are reached here, with an address from the previous page's refs.
    /// </summary>
    public Task<FollowDetails?> GetFollowDetailsFromRefs(string apiURL) => _api.GetFollowDetailsFromRefs(apiURL);

    /// <summary>Always gives the first page; each page names the next.</summary>
    public Task<FollowDetails?> GetFollowDetailsOfSpecificPlayer(string playerID, FollowTypes followType, int pageSize, int pageNum) =>
        _api.GetFollowDetailsOfSpecificPlayer(playerID, followType, pageSize, FirstPage);
}
