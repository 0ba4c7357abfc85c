using System.Text;
using com.kelvo.network;
using com.kelvo.platform;
using Newtonsoft.Json;

namespace com.kelvo.analytics;

/// <summary>The direct route of analytics records: one by one through the backend, or in batches to the stream.</summary>
public static class EventsManager
{
    /// <summary>The platform that the login and app-load records name: this client runs in a desktop window, not in an editor.</summary>
    public const string platform = "Desktop";

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Analytics;

    // The app version of this route's records is a constant of its own: it equals the format version of the live record today,
    // but names another thing, and must not move when that format's version does.
    private const string AppVersion = "1.1.0";

    // The pending batch is the route's own: records join it only through Generate_Batch, which puts it once it is full, so
    // no one else can add to it past the batch size or empty it unsent.
    private static readonly List<EventMap> raw_records = [];

    /// <summary>The application id of a batched record: the empty text, as in every environment's settings.</summary>
    public static string application_id => CredentialsManager.application_id;

    // The stream is named by the applied settings: a name of this route's own would stay empty, as nothing sets it, and a put
    // to an unnamed stream can only fail.
    public static string streamName => CredentialsManager.streamName;

    /// <summary>The stream client: the platform's, as nothing here makes one of its own.</summary>
    public static IDirectStream backendClient => OutsideServices.DirectStream;

    /// <summary>The sessions component, found or made the first time it is asked for.</summary>
    /// <remarks>Read through the single instance each time rather than kept, so that it never holds on to a destroyed one.</remarks>
    public static AnalyticsSessions analyticsSessions => AnalyticsSessions.Instance;

    public static string GetUUID => BackendAnalyticsService.GetUUID;

    private static long NowSeconds => Clock.Provider.GetUtcNow().ToUnixTimeSeconds();

    public static void Initialize()
    {
        CredentialsManager.SetCredentials(EnvironmentSelector.GetCurrentEnvironment);
        KelvoLogger.Log(Feature, "EventsManager Initailized");
    }

    /// <summary>Adds the environment's name to the event's own data, then builds its record.</summary>
    public static void CreateEvent(string eventName, EventMap dc_Events) =>
        Create_Record(dc_Events.With("env", CredentialsManager.environment), eventName);

    public static void Create_App_Load_Event(string platform) => Create_Record(new() { ["platform"] = platform }, "app_load");

    public static void Create_Login_Event(string platform) =>
        Create_Record(new() { ["platform"] = platform, ["last_login_time"] = NowSeconds }, "login");

    public static void Create_Record(EventMap event_data, string event_name)
    {
        var sessionId = analyticsSessions.GetPlayerSessionId;
        var balances = BalanceTexts.Read() ?? BalanceTexts.Unknown;
        KelvoLogger.LogError(Feature, $"EventsManager.Create_Record SessionId: {sessionId}");
        Generate_BatchKelvo(new EventMap
        {
            ["event_id"] = GetUUID,
            ["event_type"] = event_name,
            ["event_name"] = event_name,
            ["event_timestamp"] = NowSeconds,
            ["event_timeszone"] = TimeZoneInfo.Local.Id,
            ["event_player_id"] = UtilsPlayerKeys.PlayerId,
            ["event_kd_balance"] = balances.KelvoDollars,
            ["event_sc_balance"] = balances.StyleCredits,
            ["event_gem_balance"] = balances.Gems,
            ["event_version"] = AnalyticsRecord.FormatVersion,
            ["app_version"] = AppVersion,
            ["session_id"] = sessionId,
            ["event_data"] = event_data,
        });
    }

    /// <summary>Sends one record through the backend, which takes no partition key: the key is the stream's alone.</summary>
    /// <remarks>The key may be left out, as the record builder does, for the backend would ignore whatever key it was given.</remarks>
    public static void Generate_BatchKelvo(EventMap record, string partitionKey = "") =>
        PutRecordsKelvo(Indented(new() { ["event"] = record }));

    public static void PutRecordsKelvo(string json)
    {
        KelvoLogger.LogError(Feature, "Put Records Kelvo Called");
        BackendAnalyticsService.Instance.SendDataTask(json).Forget();
    }

    /// <summary>Adds a record to the batch and puts the batch once it is full.</summary>
    public static async Task Generate_Batch(EventMap record, string partitionKey)
    {
        raw_records.Add(new() { ["event"] = record, ["application_id"] = application_id });
        KelvoLogger.LogError(Feature, $"Added record to list{raw_records.Count}");
        if (raw_records.Count >= CredentialsManager.batchSize)
        {
            await Put_Records(raw_records, partitionKey);
        }
    }

    /// <summary>Puts the records to the stream and takes them off the list; a failed put leaves them on it.</summary>
    /// <remarks>
    /// Only the records that went out are taken off: one added while the put was on its way has not been sent, and emptying the
    /// whole list would lose it, so it waits for the next put.
    /// </remarks>
    /// <param name="records">The records to put; not named raw_records, as that would hide the field of that name.</param>
    /// <param name="partitionKey">The stream's partition key for every record of the put.</param>
    public static async Task Put_Records(List<EventMap> records, string partitionKey)
    {
        KelvoLogger.LogError(Feature, "Put Records Called");
        EventMap[] batch = [.. records];
        var result = await backendClient.PutRecordsAsync(streamName, [.. batch.Select(Format)], partitionKey);
        KelvoLogger.Log(Feature, $"Event Sent\nSuccessful Records Sent:{result.RecordCount}\nFailed Records:{result.FailedRecordCount}");
        records.RemoveAll(batch.Contains);
    }

    internal static void ResetStatics() => raw_records.Clear();

    private static byte[] Format(EventMap record)
    {
        var json = Indented(record);
        KelvoLogger.LogError(Feature, $"Record To be Sent:{json}");
        KelvoLogger.LogError(Feature, "Record Formatted");
        return Encoding.UTF8.GetBytes(json);
    }

    private static string Indented(EventMap map) => JsonConvert.SerializeObject(map, Formatting.Indented);
}
