namespace com.kelvo.platform;

/// <summary>An unauthorised GET of one file, into memory or onto disk. Sending never throws: see <see cref="Result"/>.</summary>
public sealed class DownloadRequest(string url) : IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private Task? _sending;

    public string Url { get; } = url;

    /// <summary>The file that receives the body. It appears only once it is whole; a failed download leaves it as it was.</summary>
    public string? TargetFile { get; init; }

    /// <summary>The limit on the whole transfer, on each try, counted on <see cref="HttpTransport.Time"/>; none by default.</summary>
    public TimeSpan? Timeout { get; init; }

    /// <summary>
    /// How many times a download that fell silent is sent again. A server that is still drawing the file answers a repeat as
    /// soon as the drawing is done, so a slow server is waited for and a silent one is still given up on.
    /// </summary>
    public int StallRetries { get; init; }

    /// <summary>Whether the last try failed because nothing arrived for the stall limit.</summary>
    public bool HasStalled { get; private set; }

    public DownloadResult Result { get; private set; }

    public bool IsDone => Result != DownloadResult.InProgress;

    public string? Error { get; private set; }

    /// <summary>The response's status, or 0 without one.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body, when it was downloaded into memory.</summary>
    public byte[] Data { get; private set; } = [];

    public long DownloadedBytes { get; private set; }

    /// <summary>Starts the download unless it is started already, and completes when it has ended.</summary>
    public Task Send() => _sending ??= SendAndRecord();

    public void Abort() => _abort.Cancel();

    public void Dispose() => Abort();

    private async Task SendAndRecord()
    {
        var outcome = await Background.Track(Download());
        for (var retries = 0; HasStalled && retries < StallRetries && !_abort.IsCancellationRequested; retries++)
        {
            outcome = await Background.Track(Download());
        }

        (Result, Error) = outcome;
    }

    private async Task<(DownloadResult Result, string? Error)> Download()
    {
        HasStalled = false;
        using var limit = new TimeLimit(_abort.Token, Timeout ?? System.Threading.Timeout.InfiniteTimeSpan);
        using var stall = new TimeLimit(limit.Token, HttpTransport.StallLimit);
        try
        {
            using var reply = await HttpTransport.Client.GetAsync(Url, HttpCompletionOption.ResponseHeadersRead, stall.Token)
                .ConfigureAwait(false);
            StatusCode = (int)reply.StatusCode;
            if (!reply.IsSuccessStatusCode)
            {
                return (DownloadResult.ProtocolError, $"HTTP {StatusCode} {reply.ReasonPhrase}");
            }

            var body = await ReadBody(reply.Content, stall).ConfigureAwait(false);
            await Task.Run(() => Keep(body), limit.Token).ConfigureAwait(false);
            return (DownloadResult.Success, null);
        }
        catch (OperationCanceledException)
        {
            HasStalled = !_abort.IsCancellationRequested && !limit.IsCancellationRequested && stall.IsCancellationRequested;
            return (DownloadResult.ConnectionError, (_abort, limit, stall) switch
            {
                ({ IsCancellationRequested: true }, _, _) => "Request aborted",
                (_, { IsCancellationRequested: true }, _) => "Request timeout",
                (_, _, { IsCancellationRequested: true }) => "Request stalled",
                _ => "Connection timed out",
            });
        }
        catch (Exception failure) when (failure is HttpRequestException or HttpIOException)
        {
            // A body cut off midway ends here too: it is the connection that failed, not the device.
            return (DownloadResult.ConnectionError, failure.Message);
        }
        catch (Exception failure)
        {
            var isLocal = failure is IOException or UnauthorizedAccessException or InvalidDataException;
            return (isLocal ? DownloadResult.DataProcessingError : DownloadResult.ConnectionError, failure.Message);
        }
    }

    // Every piece that arrives gives the download its full stall limit again.
    private static async Task<byte[]> ReadBody(HttpContent content, TimeLimit stall)
    {
        await using var source = await content.ReadAsStreamAsync(stall.Token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await source.ReadAsync(buffer, stall.Token).ConfigureAwait(false)) > 0)
        {
            body.Write(buffer, 0, read);
            stall.Restart(HttpTransport.StallLimit);
        }

        return body.ToArray();
    }

    private void Keep(byte[] body)
    {
        DownloadedBytes = body.Length;
        if (TargetFile is null)
        {
            Data = body;
        }
        else
        {
            AtomicFile.WriteAllBytes(TargetFile, body);
        }
    }
}
