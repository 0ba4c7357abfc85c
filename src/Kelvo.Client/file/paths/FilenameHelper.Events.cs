/*
 * Builds the paths of reward track and leaderboard pictures by handing a folder, a file prefix and
 * the id, version and size to Remote or Saved. Remote nests the file in id and version folders,
 * Saved puts it straight into the first folder, and neither adds a host.
 */
namespace com.kelvo.file;

// Pictures of the reward track and the leaderboards.
public sealed partial class FilenameHelper
{
    /// <summary>
    /// Also the first folder of the save paths, which names the cache that tracks the file.
    /// </summary>
    private const string RewardTrack = "rewardTrackEvents";
    private const string Leaderboards = "leaderboards";

    public static string GetRewardTrackUpcomingEventBackgroundUrl(int id, int version, int size) =>
        Remote(RewardTrack, "rteueb", id, version, size);

    /// <summary>
    /// Id 7, version 2 and size 256 give /rewardTrackEvents/rteueb_7_v2_x256.png; with the version
    /// in the name, a newer picture never matches an older copy.
    /// </summary>
    public static string GetRewardTrackUpcomingEventBackgroundSavePath(int id, int version, int size) =>
        Saved(RewardTrack, "rteueb", id, version, size);

    public static string GetRewardTrackBannerUrl(int id, int version, int size) => Remote(RewardTrack, "rteb", id, version, size);

    public static string GetRewardTrackBannerSavePath(int id, int version, int size) => Saved(RewardTrack, "rteb", id, version, size);

    public static string GetRewardTrackVipPromoUrl(int id, int version, int size) => Remote(RewardTrack, "rtevp", id, version, size);

    /// <summary>
    /// Built by Saved, so this is the local form.
    /// </summary>
    public static string GetRewardTrackVipPromoPath(int id, int version, int size) => Saved(RewardTrack, "rtevp", id, version, size);

    public static string GetRewardTrackSpecialCellBackgroundUrl(int id, int version, int size) =>
        Remote(RewardTrack, "rtesrcb", id, version, size);

    public static string GetRewardTrackSpecialCellBackgroundSavePath(int id, int version, int size) =>
        Saved(RewardTrack, "rtesrcb", id, version, size);

    /// <summary>
    /// Built by Remote, so it holds id and version folders.
    /// </summary>
    public static string GetLeaderboardHeaderPath(int id, int version, int size) => Remote(Leaderboards, "lbi", id, version, size);

    /// <summary>The art of a leaderboard's start-soon card, which has no picture of its own from a scene.</summary>
    public static string GetLeaderboardCardPath(int id, int version, int size) => Remote(Leaderboards, "lbc", id, version, size);

    public static string GetLeaderboardEndedPopupPath(int id, int version, int size) => Remote(Leaderboards, "lepb", id, version, size);
}
