/*
 * Keeps the ids in DataRegistry as one string joined by commas, which each check and each mark
 * reads and splits afresh.
 */
namespace com.kelvo.leaderboards;

/// <summary>Remembers across restarts which ended groups the player has been told about.</summary>
public sealed class LeaderboardRewardService
{
    /// <summary>
    /// An id must not contain this character, or it would be read back as two ids and never match.
    /// </summary>
    private const char Separator = ',';

    /// <summary>
    /// Without the length test, splitting an empty string would give a list holding one empty id.
    /// </summary>
    public List<string> GetSeenEndedGroupIds() =>
        DataRegistry.GetString(DataRegistry.PLAYER_LEADERBOARD_GROUP_ENDED_IDS) is { Length: > 0 } ids ? [.. ids.Split(Separator)] : [];

    public bool CheckIfPlayerSeenLeaderboardEndedPopup(string groupId) => GetSeenEndedGroupIds().Contains(groupId);

    public void MarkAsSeen(string groupId)
    {
        var seen = GetSeenEndedGroupIds();
        if (seen.Contains(groupId))
        {
            LeaderboardLog.Info($"Already seen popup ended for leaderboard group {groupId}, ignore marking.");
            return;
        }

        DataRegistry.SetString(DataRegistry.PLAYER_LEADERBOARD_GROUP_ENDED_IDS, string.Join(Separator, seen.Append(groupId)));
        LeaderboardLog.Info($"Mark popup as seen for leaderboard group : {groupId} ended.");
    }
}
