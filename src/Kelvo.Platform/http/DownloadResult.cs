namespace com.kelvo.platform;

/// <summary>How a <see cref="DownloadRequest"/> ended.</summary>
public enum DownloadResult
{
    InProgress,
    Success,

    /// <summary>The server was not reached, the transfer broke off or timed out, or the request was aborted.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The body arrived but could not be unpacked or stored.</summary>
    DataProcessingError,
}
