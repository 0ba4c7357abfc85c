using com.kelvo.network;

namespace com.kelvo.races;

/// <summary>The races' calls to the backend.</summary>
public sealed class RaceAPI
{
    private const string RACE_URL = "/api/v1/races/me";
    private const string RACES_BASE_URL = "/api/v1/races";
    private const string COLLECT_REWARD_URL = "/collected";

    /// <summary>Null when the player is in no race, and also when the request fails.</summary>
    public async Task<RaceDetailsResponse?> GetRaceDetailsAsync()
    {
        try
        {
            // The end of the race is counted down against the current UTC time: a time with an offset is read as that instant
            // in UTC, where the reader's default would turn it into the device's local time and move the end by the zone.
            var reply = await Backend.Receive(KelvoHttpVerbs.Get, RACE_URL, read: BackendJson.ReadUtc<RaceDetailsResponse>);
            return reply.Record;
        }
        catch (Exception error)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Races, "The race could not be fetched: " + error.Message);
            return null;
        }
    }

    /// <remarks>
    /// The group id comes from a reply, so it is escaped and can name no other path. Collecting is what lets the next race
    /// start, so it goes as one action of the player: a try whose answer was lost is asked again under its key, which the
    /// backend answers as it did the first time.
    /// </remarks>
    public async Task<bool> MarkResultCollected(string raceGroupId)
    {
        try
        {
            await Backend.Act(KelvoHttpVerbs.Post, $"{RACES_BASE_URL}/{Uri.EscapeDataString(raceGroupId)}{COLLECT_REWARD_URL}");
            return true;
        }
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
            return false;
        }
    }
}
