using Newtonsoft.Json;

namespace com.kelvo.analytics;

/// <summary>One event as the backend reads it. The members' names, order and kinds are the backend's to choose.</summary>
internal sealed class AnalyticsRecord
{
    public const string FormatVersion = "1.1.0";

    private const string NoTutorial = "NULL";

    private readonly string _name;
    private readonly EventMap _data;
    private readonly BalanceTexts _balances;
    private readonly string _playerId;
    private readonly string _appVersion = VersionManager.GetAppVersion();
    private readonly string _buildNumber = VersionManager.GetBuildVersion();
    private readonly string _tutorialVersion = Tutorial?.TutorialVersionInProgress ?? NoTutorial;

    /// <summary>Captures the event and its context on the main thread, so that any thread can write it later.</summary>
    public AnalyticsRecord(string name, EventMap data, string sessionId)
    {
        SessionId = sessionId;
        // The player object is looked up for each record rather than once when the sender starts. It lives for the whole
        // run, so the answer is the same; a sender made before it still finds it once it is there.
        var balances = BalanceTexts.Read();
        _name = name;
        _data = new EventMap(data) { ["env"] = CredentialsManager.environment };
        _balances = balances ?? BalanceTexts.Unknown;
        _playerId = balances is null ? "" : AnalyticsSources.PlayerId;
    }

    /// <summary>Where the version of the tutorial in progress is read; plugged in at start-up.</summary>
    public static ITutorialProgress? Tutorial { get; set; }

    public string SessionId { get; }

    // Compact, in insertion order, nulls kept. Text outside ASCII is written as it is, but for the next-line, line and paragraph
    // separators (U+0085, U+2028, U+2029), which the serializer escapes: every JSON reader reads them back as the same text.
    public string ToJson(string eventId, DateTimeOffset time) => JsonConvert.SerializeObject(new EventMap
    {
        ["event_id"] = eventId,
        ["event_type"] = _name,
        ["event_name"] = _name,
        ["event_timestamp"] = time.ToUnixTimeMilliseconds(),
        ["event_timeszone"] = TimeZoneInfo.Local.Id,
        ["event_player_id"] = _playerId,
        ["event_kd_balance"] = _balances.KelvoDollars,
        ["event_sc_balance"] = _balances.StyleCredits,
        ["event_gem_balance"] = _balances.Gems,
        ["event_version"] = FormatVersion,
        ["app_version"] = _appVersion,
        ["ftue_version"] = _tutorialVersion,
        ["build_number"] = _buildNumber,
        ["session_id"] = SessionId,
        ["event_data"] = _data,
    });
}
