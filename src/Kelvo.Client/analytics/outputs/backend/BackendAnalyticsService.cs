using System.Text;
using com.kelvo.network;

namespace com.kelvo.analytics;

/// <summary>
/// Sends analytics events to our own backend: records are written on pool threads, wait for the first ID token
/// and are then posted one a frame. A record whose post fails is lost.
/// </summary>
/// <remarks>
/// Reaching <c>Instance</c> makes the service when there is none yet, so it is never found missing: a feature that reports an
/// event before the analytics are installed has it queued like any other, rather than failing on an absent service.
/// </remarks>
public sealed partial class BackendAnalyticsService : GenericSingletonSafe<BackendAnalyticsService>
{
    private const string BASIC_EVENTS_URL = "/api/v1/analytics/events";
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Analytics;

    private readonly Queue<string> qu_unsentData = new();
    private readonly Lock _queueLock = new();
    private readonly SignalSubscriptions _subscriptions = new();
    private readonly DateTime startupTimestamp = Clock.UtcNow.AddSeconds(-Clock.UnscaledTime);
    private volatile bool gotAuthToken;
    private en_Qstates qstates = en_Qstates.Idle;
    private AnalyticsSessions? analyticsSessions;

    /// <summary>Whether the queue may hold records; the pool tasks and the frame set it under the queue's lock.</summary>
    public enum en_Qstates
    {
        Idle,
        Send,
    }

    // A property whose setter is private rather than a field: only the frame that takes a record from the queue sets it.
    /// <summary>The record most recently taken from the queue.</summary>
    public string tempEventsJson { get; private set; } = "";

    public static string GetUUID => Guid.NewGuid().ToString();

    /// <summary>Queues an event and returns at once. The caller's map is left as it is.</summary>
    public void QueueData(EventMap dc_Events, string eventName)
    {
        AnalyticsRecord record;
        try
        {
            analyticsSessions ??= AnalyticsSessions.Instance;
            record = new AnalyticsRecord(eventName, dc_Events, analyticsSessions.GetPlayerSessionId);
        }
        catch (Exception error)
        {
            // A record whose context cannot be read is dropped, as one that fails to be written is: reporting an event
            // must never fail the feature that reports it.
            Log.Exception(error);
            return;
        }

        var clock = Clock.Provider;
        Background.Run(() => Write(record, eventName, clock)).Forget();
    }

    public void SendEvent(IBackendAnalyticsEventData eventData) => SendEvent(eventData, eventData.BackendName);

    public void SendEvent(IBackendAnalyticsEventData eventData, string eventName) =>
        SendEvent(eventData, eventName, $"{eventData.BackendLogsHeader} Event: {eventName}");

    public void SendEvent(IBackendAnalyticsEventData eventData, string eventName, string telemetryHeader)
    {
        // The name and the data are each read once, for the record and the breadcrumb alike: data that sample what they report
        // when read, as a screen view's memory and frame rate do, then leave a breadcrumb that tells what the record carries.
        var data = eventData.BackendData;
        QueueData(data, eventName);
        KelvoTelemetry.AddBreadcrumb(AnalyticsText.Breadcrumb(telemetryHeader, data, nullText: "null"));
    }

    // The callback may be left out, as it is by the per-frame step, which has nothing to do when a post ends: the HTTP layer
    // calls it only when it is there, so leaving it out is the same as giving one that does nothing.
    /// <summary>Posts one request body; a failure is logged and goes no further.</summary>
    public async Task SendDataTask(string json, Action<bool>? callBack = null)
    {
        if (!Uri.TryCreate(EnvironmentSelector.KelvoURL + BASIC_EVENTS_URL, UriKind.Absolute, out var address))
        {
            return;
        }

        var request = new KelvoHttpRequest(address, KelvoHttpVerbs.Post) { RawData = Encoding.UTF8.GetBytes(json) };
        KelvoLogger.Log(Feature, $"Backend BE Json: {json}");
        try
        {
            await KelvoHttp.SendRequest(request, callBack, targetIsKelvoServer: true);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, error.StackTrace ?? "");
        }
    }

    public void OnNewTokenAvailable()
    {
        gotAuthToken = true;
        KelvoTelemetry.AddBreadcrumb("Backend Analytics Service: Got a new Auth Token, resuming analytics");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
        {
            return;
        }

        // Adding a listener to a signal takes an equal listener off it first, so none of these is ever registered twice.
        _subscriptions.Add(AnalyticsSignals.Popups.UNPURCHASED_ITEM_POPUP, LogUnpurchasedItemPopup);
        _subscriptions.Add(AnalyticsSignals.Popups.LOW_BALANCE_POPUP, LogLowBalancePopup);
        _subscriptions.Add(AnalyticsSignals.NarrativeQuests.POPUP_VIEWED, LogNQPopupViewed);
        _subscriptions.Add(AnalyticsSignals.NarrativeQuests.POPUP_PROGRESSED, LogNQPopupProgressed);
        _subscriptions.Add(AnalyticsSignals.NarrativeQuests.POPUP_CANCELLED, LogNQPopupCancelled);
        _subscriptions.Add(AnalyticsSignals.NarrativeQuests.TASK_CLAIMED, LogNQTaskClaimed);
        _subscriptions.Add(AnalyticsSignals.ABTest.COHORT_INFO_UPDATE, LogCohortInfoUpdate);
        _subscriptions.Add(AnalyticsSignals.Items.ON_ITEM_CHARGED, LogItemCharged);
        CloudServiceManager.OnNewTokenAvailable -= OnNewTokenAvailable;
        CloudServiceManager.OnNewTokenAvailable += OnNewTokenAvailable;
    }

    protected override void OnFrame()
    {
        if (!gotAuthToken)
        {
            return;
        }

        lock (_queueLock)
        {
            if (qstates != en_Qstates.Send)
            {
                return;
            }

            if (!qu_unsentData.TryDequeue(out var record))
            {
                qstates = en_Qstates.Idle;
                return;
            }

            tempEventsJson = record;
        }

        SendDataTask($$"""{"events":[{{tempEventsJson}}]}""").Forget();
    }

    protected override void OnDestroyed()
    {
        _subscriptions.Clear();
        CloudServiceManager.OnNewTokenAvailable -= OnNewTokenAvailable;
    }

    /// <summary>Writes one record on a pool thread and appends it to the queue.</summary>
    private void Write(AnalyticsRecord record, string eventName, TimeProvider clock)
    {
        string json;
        try
        {
            var (eventId, time) = (GetUUID, clock.GetUtcNow());
            KelvoLogger.Log(
                Feature,
                $"[Backend Analytics Service] EventsManager.Create_Record for event {eventName} with SessionId: {record.SessionId}");
            json = record.ToJson(eventId, time);
        }
        catch (Exception error)
        {
            // Reporting an event must not bring the game down: a record that cannot be written is dropped, and its fault logged.
            Log.Exception(error);
            return;
        }

        lock (_queueLock)
        {
            qu_unsentData.Enqueue(json);
            qstates = en_Qstates.Send;
        }
    }

    /// <summary>Queues an event and leaves its breadcrumb: the title, then the details under their own names.</summary>
    private void Report(string eventName, EventMap data, string title, params (string Label, object? Value)[] details)
    {
        QueueData(data, eventName);
        KelvoTelemetry.AddBreadcrumb(AnalyticsText.Breadcrumb(title, details.Select(pair => KeyValuePair.Create(pair.Label, pair.Value))));
    }
}
