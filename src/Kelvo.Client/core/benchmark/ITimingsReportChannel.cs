namespace com.kelvo.core;

/// <summary>
/// Whose a timings report is, and the backend that it is posted to; the game provides them once started. The benchmark sits
/// below the network layer, so its post goes through this channel, which sends it authorised to the backend.
/// </summary>
public interface ITimingsReportChannel
{
    /// <summary>The base address of the backend in use.</summary>
    string BackendUrl { get; }

    string PlayerId { get; }

    string Username { get; }

    string SessionId { get; }

    /// <summary>Posts the body to the address as the player, completing when the backend has answered.</summary>
    Task Post(Uri address, byte[] body);
}
