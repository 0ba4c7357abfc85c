namespace com.kelvo.core;

/// <summary>Where the logger's errors go as breadcrumbs: the telemetry service, once start-up has plugged it in.</summary>
public interface IBreadcrumbSink
{
    void AddBreadcrumb(string? message);

    /// <summary>One breadcrumb: the feature's name in square brackets, a blank, then the message.</summary>
    void AddBreadcrumb(KelvoLoggerFeatureTypes feature, string? message);
}
