/*
 * Picks the record by the message's full type and lets the message read itself as that record,
 * whose type RacesService.ProcessCloudMessage can switch on.
 */
using com.kelvo.network;

namespace com.kelvo.races;

/// <summary>Turns the stream's race messages into the races' records.</summary>
public static class RacesCloudMessageMapper
{
    public const string RACE_STARTED = "Race:Started";
    public const string RACE_COMPLETED = "Race:Ended";

    /// <summary>
    /// Any other type gives null, which ProcessCloudMessage would log as an error.
    /// </summary>
    public static RaceCloudMessage? MapRaceMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        RACE_STARTED => MapRaceMessage<RaceStarted>(message),
        RACE_COMPLETED => MapRaceMessage<RaceEnded>(message),
        _ => null,
    };

    private static T MapRaceMessage<T>(KelvoNotificationMessage message)
        where T : RaceCloudMessage => message.ReadAs<T>();
}
