namespace com.kelvo.platform;

/// <summary>Where a <see cref="ClientRequest"/> stands; every state from <see cref="Finished"/> on is final.</summary>
public enum RequestState
{
    Initial,

    /// <summary>
    /// From the send on: the client keeps no queue of its own, so a request waiting for a connection waits here too, and
    /// there is no queued state before this one.
    /// </summary>
    Processing,

    /// <summary>A response arrived, whatever its status.</summary>
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}
