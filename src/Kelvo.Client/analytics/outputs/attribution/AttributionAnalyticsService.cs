using System.Collections.Concurrent;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.social;
using Newtonsoft.Json;

namespace com.kelvo.analytics.Attribution;

/// <summary>Wraps the game's milestones in the player's context and hands them to the attribution service, one a frame.</summary>
public sealed class AttributionAnalyticsService : GenericSingletonSafe<AttributionAnalyticsService>
{
    private readonly ConcurrentQueue<sngDataItem> qu_unsentData = new();

    // The last known balances, as decimal texts; empty until a wallet has been read.
    private string kd_balance = "";
    private string sc_balance = "";
    private string gem_balance = "";

    // The time and time zone of the latest record, taken on the caller's thread.
    private long current_time;
    private TimeZoneInfo zoneInfo = TimeZoneInfo.Local;
    private AnalyticsSessions? analyticsSessions;
    private string currentEnvironment = "";
    private GlobalPlayer? _GlobalPlayer;
    private volatile en_Qstates qstates = en_Qstates.Idle;
    private Task _building = Task.CompletedTask;
    private bool isSessionStarted;

    // The record being handed to the service in this frame.
    private sngDataItem? tempEventsDataItem;

    public enum en_Qstates
    {
        Idle,
        Send,
    }

    /// <summary>The map of the last prepared record passed to <see cref="LogEvent"/>.</summary>
    /// <remarks>
    /// A property readable from outside and set only here, so that what was last handed in can be looked at but not replaced.
    /// </remarks>
    public EventMap? dc_TempItems { get; private set; }

    /// <summary>Every entry as key, "|" and value, joined by ","; the empty text for an empty map.</summary>
    /// <remarks>Generic over the value, so that a map of texts spells the same as an event map, with no copy into one.</remarks>
    public static string ConvertDictArray<TValue>(IEnumerable<KeyValuePair<string, TValue>> dc) =>
        string.Join(',', dc.Select(entry => $"{entry.Key}|{AnalyticsText.Of(entry.Value)}"));

    public static string ConvertDictToJson(IReadOnlyDictionary<string, string> dc) => JsonConvert.SerializeObject(dc).Replace("\\", "");

    /// <summary>Only the first call of a run is reported.</summary>
    public void LogEventNewSessionStarted(
        string sessionId, string deviceModel, string osAndVersion, string appVersion, string deviceId, string LocalLang)
    {
        if (!isSessionStarted)
        {
            isSessionStarted = true;
            QueueRecord(new sngNewSessionStarted(sessionId, deviceModel, osAndVersion, appVersion, deviceId, LocalLang));
        }
    }

    public void LogEventChallengeStarted(string challengeId, string? challengeName) =>
        QueueRecord(new sngChallengeStarted(challengeId, challengeName));

    public void LogEventChallengeCompleted(EventMap dc_Items) => QueueData(dc_Items, "challenge_completed");

    public void LogEventLookRaterStarted(string challengeId, string? challengeName) =>
        QueueRecord(new sngLookRaterStarted(challengeId, challengeName));

    public void LogEventLookRaterStarted() => QueueData(new() { ["state"] = "Started" }, "look_rater_started");

    public void LogEventStoreOpened(string previousScreen, string challengeId) =>
        QueueRecord(new sngStoreOpened(previousScreen, challengeId));

    public void LogCustomEventEntireTutorialCompleted() =>
        QueueData(new() { ["player_id"] = AnalyticsSources.PlayerId }, "entire_tutorial_completed");

    public void LogStandardEventTutorialCompleted() => QueueData(new() { ["sng_attr_success"] = "true" }, "sng_tutorial_complete");

    public void LogEvent(IAnalytics? clsEvent)
    {
        if (clsEvent is null)
        {
            return;
        }

        dc_TempItems = clsEvent.GetItem(out var eventName);
        if (dc_TempItems.Count > 0)
        {
            QueueData(dc_TempItems, eventName);
        }
    }

    /// <summary>
    /// Queues an event with the context of this moment, which is read here and written into the record on a pool thread.
    /// Without the player taken at the start there is no context, and the event is dropped.
    /// </summary>
    public void QueueData(EventMap records, string eventName)
    {
        if (_GlobalPlayer is not { } player)
        {
            return;
        }

        // The caller may hand the same map to other outputs, which change their copies, so it is copied before the task starts.
        var eventData = new EventMap(records);
        var (playerId, level) = (player.PlayerId, player.playerProfile.level);
        if (BalanceTexts.Read(player) is { } read)
        {
            (kd_balance, sc_balance, gem_balance) = (read.KelvoDollars, read.StyleCredits, read.Gems);
        }

        var sessionId = (analyticsSessions ??= AnalyticsSessions.Instance).GetPlayerSessionId;
        (current_time, zoneInfo) = (Clock.Provider.GetUtcNow().ToUnixTimeSeconds(), TimeZoneInfo.Local);

        // The task writes from copies: the next event may change the fields before the task has run.
        var (dollars, credits, gems) = (kd_balance, sc_balance, gem_balance);
        var (currentTime, zone) = (current_time, zoneInfo);
        var environment = currentEnvironment;

        // Each record is written after the one before it, so that the service receives them in the order of the events;
        // a record that fails to be written is dropped alone.
        _building = Background.Track(_building.ContinueWith(_ => Build(), TaskScheduler.Default));
        _building.Forget();

        void Build()
        {
            var record = new EventMap
            {
                ["timestamp"] = currentTime,
                ["timezone"] = zone.Id,
                ["session_id"] = sessionId,
                ["player_id"] = playerId,
                ["kd_balance"] = dollars,
                ["sc_balance"] = credits,
                ["gem_balance"] = gems,
                ["xp_level"] = level,
                ["env"] = environment,
                ["event_data"] = eventData,
            };
            qu_unsentData.Enqueue(new(record, eventName));
            qstates = en_Qstates.Send;
        }
    }

    // The service's own events go straight to the queue, so that the last prepared record it keeps is always one a caller handed in.
    private void QueueRecord(AnalyticsBase record) => QueueData(record.GetItem(out var eventName), eventName);

    public void SendData(EventMap args, string eventName)
    {
        Log.Info($"[Attribution Analytics Service] Try to send event: {eventName}");
        if (OutsideServices.Attribution.IsInitialized)
        {
            OutsideServices.Attribution.LogEvent(eventName, args);
        }
        else
        {
            Log.Warning("[Attribution Analytics Service] Abort due to SDK not initialized.");
        }
    }

    protected override void OnStart()
    {
        currentEnvironment = EnvironmentSelector.GetCurrentEnvironmentname;
        _GlobalPlayer = AnalyticsSources.Player;
    }

    /// <summary>Hands at most one record a frame to the service.</summary>
    protected override void OnFrame()
    {
        if (qstates != en_Qstates.Send)
        {
            return;
        }

        if (!qu_unsentData.TryDequeue(out tempEventsDataItem))
        {
            // A record queued between the look and the change of state must not wait for the next event.
            qstates = en_Qstates.Idle;
            if (!qu_unsentData.IsEmpty)
            {
                qstates = en_Qstates.Send;
            }

            return;
        }

        SendData(tempEventsDataItem.dc!, tempEventsDataItem.eventName!);
        tempEventsDataItem.Dispose();
        tempEventsDataItem = null;
    }

    /// <summary>One record and the name that it is sent under.</summary>
    private sealed class sngDataItem(EventMap dc, string eventName) : IDisposable
    {
        public EventMap? dc = dc;

        public string? eventName = eventName;

        // Clearing lets go of the map rather than emptying it: the same map object was handed to the attribution service as
        // the event's attributes, and a service that keeps what it is handed must not find it emptied.
        public void Dispose() => (dc, eventName) = (null, null);
    }
}
