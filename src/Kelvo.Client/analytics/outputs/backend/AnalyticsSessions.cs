using System.Globalization;
using System.Text;
using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.analytics;

/// <summary>Keeps the session id, which outlives a pause or an orderly restart that is shorter than the time-out.</summary>
/// <remarks>
/// Reaching <c>Instance</c> makes the component when there is none yet, so the start-up sequence and the senders never find it
/// missing; a second copy still destroys itself.
/// </remarks>
public sealed class AnalyticsSessions : GenericSingletonSafe<AnalyticsSessions>
{
    private const string preferenceSessionIdname = "eventSessionid";
    private const string sesssionTimeThresholdKey = "sessionIdTimeoutSec";
    private const int DefaultTimeoutSeconds = 1800;
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Analytics;

    private PlayerSessionInfo? playerSessionInfo;
    private bool isSessionIdFirstLoad = true;
    private int SessionTimeThreshold;

    /// <summary>Empty until the first <see cref="CheckSessionData"/>.</summary>
    public string GetPlayerSessionId => playerSessionInfo?.sessionId ?? "";

    private static long NowSeconds => Clock.Provider.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Takes up the stored session, or starts a new one when that has run out or was never paused.</summary>
    public void CheckSessionData()
    {
        try
        {
            ResumeOrRenew();
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Error getting PlayerSessionInfo: {error.Message}  stack: {error.StackTrace}");
        }
    }

    public void SetSessionId()
    {
        if (playerSessionInfo is not { } session)
        {
            return;
        }

        session.sessionId = Guid.NewGuid().ToString("N");
        KelvoLogger.Log(Feature, $"GlobalPlayer.SetSessionId: {session.sessionId} \n New session set, sending analytics.");
        BackendAnalyticsService.Instance.LogEventNewSessionStarted(session.sessionId, "en");
        AnalyticsSignals.Initialization.NEW_SESSION_STARTED.Dispatch();
    }

    public void SaveSessionData()
    {
        if (playerSessionInfo is not null)
        {
            DataRegistry.SetString(preferenceSessionIdname, JsonConvert.SerializeObject(playerSessionInfo));
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        // The engine announces a resume when the game starts, long before start-up is ready to check the session;
        // whatever the first notification says, it only marks that start.
        if (isSessionIdFirstLoad)
        {
            isSessionIdFirstLoad = false;
            return;
        }

        try
        {
            if (paused)
            {
                playerSessionInfo?.lastPausedTime = NowSeconds;
                SaveSessionData();
            }
            else
            {
                CheckSessionData();
            }
        }
        catch (Exception error)
        {
            // A pause must not take the game down for the sake of a session id.
            Log.Error($"{error.Message}\n{error.StackTrace}");
        }
    }

    private void ResumeOrRenew()
    {
        if (SessionTimeThreshold == 0)
        {
            // A key that holds no value counts as absent: read as 0, it would renew the session on every return.
            SessionTimeThreshold = GameData.TryGet(sesssionTimeThresholdKey, out string? seconds)
                ? int.Parse(seconds, CultureInfo.InvariantCulture)
                : DefaultTimeoutSeconds;
        }

        var session = playerSessionInfo = LoadSession();
        var trace = new StringBuilder()
            .AppendLine("GlobalPlayer.CheckSessionData start")
            .AppendLine($"GlobalPlayer.lastPausedTime: {session.lastPausedTime} | SessionId: {session.sessionId}")
            .AppendLine($"GlobalPlayer._DateTimeOffset: {NowSeconds - session.lastPausedTime}");
        if (session.lastPausedTime <= 0 || NowSeconds - session.lastPausedTime >= SessionTimeThreshold)
        {
            SetSessionId();
        }

        trace.AppendLine("GlobalPlayer._DateTimeOffset After");

        // A pause time below zero can only come from a damaged record; it is cleared like any other, so that the session
        // held reads as in use, as a fresh one does.
        session.lastPausedTime = 0;
        SaveSessionData();
        KelvoLogger.Log(Feature, trace.Append("GlobalPlayer.CheckSessionData end").ToString());
    }

    private PlayerSessionInfo LoadSession()
    {
        try
        {
            // A stored "null" reads as no session at all, so a fresh one is started instead of every check failing on it.
            return JsonConvert.DeserializeObject<PlayerSessionInfo>(DataRegistry.GetString(preferenceSessionIdname, "")) ?? new();
        }
        catch (JsonException error)
        {
            KelvoLogger.LogError(Feature, $"Error getting PlayerSessionInfo: {error.Message}");

            // With no session held yet, a fresh one is started: otherwise every record of the run would carry no session id.
            return playerSessionInfo ?? new();
        }
    }

    private sealed class PlayerSessionInfo
    {
        public string sessionId = "";

        /// <summary>Unix seconds; 0 while the session is in use.</summary>
        public long lastPausedTime;
    }
}
