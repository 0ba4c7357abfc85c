namespace com.kelvo.platform;

/// <summary>The app-analytics service: named events with text or number parameters.</summary>
public interface IAppAnalytics
{
    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);
}
