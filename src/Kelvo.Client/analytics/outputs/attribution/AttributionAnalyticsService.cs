using com.kelvo.network;
using com.kelvo.platform;
using Newtonsoft.Json;

namespace com.kelvo.analytics;

/// <summary>Wraps the game's milestones in the player's context and hands them to the attribution service, one a frame.</summary>
public sealed class AttributionAnalyticsService : GenericSingletonSafe<AttributionAnalyticsService>
{
    private readonly Queue<sngDataItem> _unsentData = new();
    private BalanceTexts _balances = BalanceTexts.Unknown;
    private string _currentEnvironment = "";
    private bool _isSessionStarted;

    public static string ConvertDictArray<TValue>(IEnumerable<KeyValuePair<string, TValue>> dc) =>
        string.Join(',', dc.Select(entry => $"{entry.Key}|{AnalyticsText.Of(entry.Value)}"));

    public static string ConvertDictToJson(IReadOnlyDictionary<string, string> dc) => JsonConvert.SerializeObject(dc).Replace("\\", "");

    /// <summary>Only the first call of a run is reported.</summary>
    public void LogEventNewSessionStarted(
        string sessionId, string deviceModel, string osAndVersion, string appVersion, string deviceId, string localLang)
    {
        if (!_isSessionStarted)
        {
            _isSessionStarted = true;
            LogEvent(new sngNewSessionStarted(sessionId, deviceModel, osAndVersion, appVersion, deviceId, localLang));
        }
    }

    public void LogEventChallengeStarted(string challengeId, string? challengeName) =>
        LogEvent(new sngChallengeStarted(challengeId, challengeName));

    public void LogEventChallengeCompleted(EventMap dc_Items) => QueueData(dc_Items, "challenge_completed");

    public void LogEventLookRaterStarted(string challengeId, string? challengeName) =>
        LogEvent(new sngLookRaterStarted(challengeId, challengeName));

    public void LogEventLookRaterStarted() => QueueData(new() { ["state"] = "Started" }, "look_rater_started");

    public void LogEventStoreOpened(string previousScreen, string challengeId) => LogEvent(new sngStoreOpened(previousScreen, challengeId));

    public void LogCustomEventEntireTutorialCompleted() =>
        QueueData(new() { ["player_id"] = AnalyticsSources.PlayerId }, "entire_tutorial_completed");

    public void LogStandardEventTutorialCompleted() => QueueData(new() { ["sng_attr_success"] = "true" }, "sng_tutorial_complete");

    public void LogEvent(IAnalytics? clsEvent)
    {
        if (clsEvent is not null && clsEvent.GetItem(out var eventName) is { Count: > 0 } data)
        {
            QueueData(data, eventName);
        }
    }

    /// <summary>Queues an event with the context of this moment; without a player there is none, and the event is dropped.</summary>
    public void QueueData(EventMap records, string eventName)
    {
        if (AnalyticsSources.Player is not { } player)
        {
            return;
        }

        _balances = BalanceTexts.Read() ?? _balances;
        var record = new EventMap
        {
            ["timestamp"] = Clock.Provider.GetUtcNow().ToUnixTimeSeconds(),
            ["timezone"] = TimeZoneInfo.Local.Id,
            ["session_id"] = AnalyticsSessions.Instance.GetPlayerSessionId,
            ["player_id"] = player.PlayerId,
            ["kd_balance"] = _balances.KelvoDollars,
            ["sc_balance"] = _balances.StyleCredits,
            ["gem_balance"] = _balances.Gems,
            ["xp_level"] = player.playerProfile.level,
            ["env"] = _currentEnvironment,
            ["event_data"] = new EventMap(records),
        };
        _unsentData.Enqueue(new(record, eventName));
    }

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

    protected override void OnStart() => _currentEnvironment = EnvironmentSelector.GetCurrentEnvironmentname;

    protected override void OnFrame()
    {
        if (_unsentData.TryDequeue(out var item))
        {
            SendData(item.dc, item.eventName);
        }
    }

    private sealed record sngDataItem(EventMap dc, string eventName);
}
