/*
 * Answers every call with an already completed task and sends no request, so callers can use the
 * interface without asking whether following is on.
 */
namespace com.kelvo.social;

/// <summary>Answers at once with nothing while following is switched off.</summary>
public sealed class DummyFollowingService : IFollowingService
{
    public Task<FollowingData?> GetFollowingData(string playerID) => Nothing<FollowingData>();

    /// <summary>
    /// Null rather than an empty list: FollowedAmong passes null on as unknown, while an empty list
    /// would say that none of the players is followed.
    /// </summary>
    public Task<List<FollowingData>?> GetFollowingDataList(List<string> playerIDs) => Nothing<List<FollowingData>>();

    /// <summary>
    /// False leaves a FollowButton as it was, since it changes only after true.
    /// </summary>
    public Task<bool> FollowPlayer(string playerID) => Task.FromResult(false);

    public Task<bool> UnFollowPlayer(string playerID) => Task.FromResult(false);

    public Task<BasicPlayerFollowing?> GetBasicFollowingInfoSpecificPlayer(string playerID) => Nothing<BasicPlayerFollowing>();

    public Task<BasicPlayerFollowing?> GetBasicFollowingInfoLocalPlayer() => Nothing<BasicPlayerFollowing>();

    public Task<FollowDetails?> GetFollowDetailsFromRefs(string apiURL) => Nothing<FollowDetails>();

    public Task<FollowDetails?> GetFollowDetailsOfSpecificPlayer(string playerID, FollowTypes followType, int pageSize, int pageNum) =>
        Nothing<FollowDetails>();

    private static Task<T?> Nothing<T>()
        where T : class =>
        Task.FromResult<T?>(null);
}
