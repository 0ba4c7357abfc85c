/*
 * Picks the record type for a stream message by its full type name, and hands any type it does not
 * list to the shared fallback.
 */
using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>Turns the stream's player messages into the profile's records.</summary>
public static class PlayerCloudMessageMapper
{
    public const string LEVEL_PROGRESSED = "Player:LevelProgressed";

    public static PlayerCloudMessage? ToPlayerCloudMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        LEVEL_PROGRESSED => MapPlayerCloudMessage<PlayerLevelProgressedMessage>(message),
        _ => CloudMessageMapping.Unmapped<PlayerCloudMessage>(message),
    };

    /// <summary>
    /// The constraint keeps the switch to records that ProfileCloudMessageService can accept.
    /// </summary>
    private static T MapPlayerCloudMessage<T>(KelvoNotificationMessage message)
        where T : PlayerCloudMessage => message.ReadAs<T>();
}
