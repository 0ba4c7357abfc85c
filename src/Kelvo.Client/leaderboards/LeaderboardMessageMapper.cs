using com.kelvo.network;

namespace com.kelvo.leaderboards;

/// <summary>Turns the stream's leaderboard messages into the leaderboard's records.</summary>
public static class LeaderboardMessageMapper
{
    public const string PLAYER_POSITION_UPDATED = "Leaderboard:PlayerPositionUpdated";

    public static LeaderboardCloudMessage? ToLeaderboardMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        PLAYER_POSITION_UPDATED => message.ReadAs<LeaderboardPlayerPositionUpdatedMessage>(),
        _ => CloudMessageMapping.Unmapped<LeaderboardCloudMessage>(message),
    };
}
