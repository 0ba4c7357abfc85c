namespace com.kelvo.analytics;

/// <summary>An event for our own backend.</summary>
public interface IBackendAnalyticsEventData
{
    /// <summary>The feature's label, which opens the event's telemetry breadcrumb.</summary>
    string BackendLogsHeader { get; }

    string BackendName { get; }

    EventMap BackendData { get; }
}
