/*
 * Chooses a record type by the message's full type text and lets ReadAs build it from the message.
 * Other types go to CloudMessageMapping.Unmapped, and callers must allow for a null result.
 */
using com.kelvo.network;

namespace com.kelvo.leaderboards;

/// <summary>Turns the stream's tracker messages into the records of fashion status.</summary>
public static class FashionStatusMessageMapper
{
    public const string DAILY_STARS_PROGRESSED = "DailyStarsTarget:Progressed";
    public const string TOP_RATED_MILESTONE_PROGRESSED = "TopRatedLookMilestone:Progressed";

    /// <summary>
    /// A further message kind needs an arm here and a case in
    /// FashionStatusCloudMessageService.ProcessCloudMessage, which ignores records it has no case
    /// for.
    /// </summary>
    public static FashionStatusCloudMessage? ToFashionStatusMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        DAILY_STARS_PROGRESSED => MapFashionStatusMessage<DailyStarsTargetProgressedMessage>(message),
        TOP_RATED_MILESTONE_PROGRESSED => MapFashionStatusMessage<TopRatedLookMilestoneProgressedMessage>(message),
        _ => CloudMessageMapping.Unmapped<FashionStatusCloudMessage>(message),
    };

    private static T MapFashionStatusMessage<T>(KelvoNotificationMessage message)
        where T : FashionStatusCloudMessage => message.ReadAs<T>();
}
