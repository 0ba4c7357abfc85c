namespace com.kelvo.analytics;

/// <summary>A custom event for the customer-engagement service.</summary>
public interface IEngagementAnalyticsEventData
{
    /// <summary>The feature's label, which opens the event's telemetry breadcrumb.</summary>
    string EngagementLogsHeader { get; }

    string EngagementName { get; }

    EventMap EngagementData { get; }
}
