namespace com.kelvo.social;

/// <summary>
/// Follows and unfollows players and reads who follows whom. A read that fails gives null, but for the two following checks,
/// whose failure fails the task.
/// </summary>
public interface IFollowingService
{
    Task<FollowingData?> GetFollowingData(string playerID);

    /// <summary>One row for each id, in the order asked.</summary>
    Task<List<FollowingData>?> GetFollowingDataList(List<string> playerIDs);

    Task<bool> FollowPlayer(string playerID);

    Task<bool> UnFollowPlayer(string playerID);

    Task<BasicPlayerFollowing?> GetBasicFollowingInfoSpecificPlayer(string playerID);

    Task<BasicPlayerFollowing?> GetBasicFollowingInfoLocalPlayer();

    Task<FollowDetails?> GetFollowDetailsFromRefs(string apiURL);

    Task<FollowDetails?> GetFollowDetailsOfSpecificPlayer(string playerID, FollowTypes followType, int pageSize, int pageNum);
}
