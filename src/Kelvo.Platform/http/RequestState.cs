namespace com.kelvo.platform;

/// <summary>Where a <see cref="ClientRequest"/> stands; every state from <see cref="Finished"/> on is final.</summary>
public enum RequestState
{
    Initial,
    Processing,

    /// <summary>A response arrived, whatever its status.</summary>
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}
