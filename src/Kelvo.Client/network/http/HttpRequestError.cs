namespace com.kelvo.network;

/// <summary>A request ended with an error status, a connection failure or a time-out.</summary>
public sealed class HttpRequestError : Exception
{
    public HttpRequestError(string message, Exception? cause = null)
        : base(message, cause)
    {
    }

    public HttpRequestError(int statusCode, string message, string content)
        : base(message)
    {
        StatusCode = statusCode;
        Content = content;
    }

    /// <summary>The response's status, or 0 when there was no response.</summary>
    public int StatusCode { get; }

    /// <summary>The response's body, or null when there was no response.</summary>
    public string? Content { get; }
}
