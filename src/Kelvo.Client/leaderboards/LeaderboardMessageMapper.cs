/*
 * Reads a position update into its record when the message's full type text matches exactly, case
 * included; any other type goes to CloudMessageMapping.Unmapped, and callers must allow for a null
 * result.
 */
using com.kelvo.network;

namespace com.kelvo.leaderboards;

/// <summary>Turns the stream's leaderboard messages into the leaderboard's records.</summary>
public static class LeaderboardMessageMapper
{
    public const string PLAYER_POSITION_UPDATED = "Leaderboard:PlayerPositionUpdated";

    public static LeaderboardCloudMessage? ToLeaderboardMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        PLAYER_POSITION_UPDATED => MapLeaderboardMessage<LeaderboardPlayerPositionUpdatedMessage>(message),
        _ => CloudMessageMapping.Unmapped<LeaderboardCloudMessage>(message),
    };

    private static T MapLeaderboardMessage<T>(KelvoNotificationMessage message)
        where T : LeaderboardCloudMessage => message.ReadAs<T>();
}
