namespace com.kelvo.analytics;

/// <summary>A backend event whose class knows its name.</summary>
public abstract class NamedEventData(string header, string name) : IBackendAnalyticsEventData
{
    public string BackendLogsHeader => header;

    public string BackendName => name;

    public abstract EventMap BackendData { get; }
}

/// <summary>Data that serve several backend events, so that whoever sends them gives the name.</summary>
public abstract class UnnamedEventData(string header) : IBackendAnalyticsEventData
{
    public string BackendLogsHeader => header;

    // Having no name is by design, not a hole in the code, so the refusal type is the one that the rest of the client raises for
    // what a type declines to do; the message is the one that every such read has always carried. It is declared for the
    // interface alone, so that code that holds the class itself cannot ask for a name at all.
    string IBackendAnalyticsEventData.BackendName => throw new NotSupportedException("The method or operation is not implemented.");

    public abstract EventMap BackendData { get; }
}
