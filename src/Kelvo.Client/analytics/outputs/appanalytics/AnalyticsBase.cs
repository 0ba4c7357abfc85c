namespace com.kelvo.analytics;

/// <summary>An event that has been prepared ahead of sending.</summary>
public interface IAnalytics
{
    EventMap GetItem(out string eventName);
}

/// <summary>A prepared event that is filled key by key.</summary>
public class AnalyticsBase : IAnalytics
{
    private readonly EventMap _items = [];
    private string _eventName = "";

    public EventMap GetItem(out string eventName)
    {
        eventName = _eventName;
        return _items;
    }

    public void SetEventName(string eventName) => _eventName = eventName;

    public void Add(string key, object? val) => _items.Add(key, val);
}
