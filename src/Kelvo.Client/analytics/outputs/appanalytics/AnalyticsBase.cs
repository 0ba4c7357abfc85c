namespace com.kelvo.analytics;

/// <summary>An event that has been prepared ahead of sending.</summary>
public interface IAnalytics
{
    EventMap GetItem(out string eventName);
}

/// <summary>A prepared event that is filled key by key.</summary>
public class AnalyticsBase : IAnalytics
{
    private readonly EventMap dc_Items = [];
    private string eventName = "";

    public EventMap GetItem(out string eventName)
    {
        eventName = this.eventName;
        return dc_Items;
    }

    public void SetEventName(string eventName) => this.eventName = eventName;

    public void Add(string key, object? val) => dc_Items.Add(key, val);
}
