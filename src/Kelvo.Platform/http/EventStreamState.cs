namespace com.kelvo.platform;

/// <summary>Where an <see cref="EventStream"/> stands.</summary>
public enum EventStreamState
{
    Initial,
    Connecting,
    Open,
    Retrying,
    Closing,
    Closed,
}

/// <summary>One server-sent event; the name is null when the server gave none.</summary>
public sealed record StreamEvent(string? Name, string Data);
