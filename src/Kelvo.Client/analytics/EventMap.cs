namespace com.kelvo.analytics;

/// <summary>The data of one analytics event. The order of its keys is part of every wire format.</summary>
public sealed class EventMap : OrderedDictionary<string, object?>
{
    public EventMap()
    {
    }

    public EventMap(IEnumerable<KeyValuePair<string, object?>> entries)
        : base(entries)
    {
    }

    /// <summary>Adds a key at the end and returns this map.</summary>
    public EventMap With(string key, object? value)
    {
        Add(key, value);
        return this;
    }
}
