using System.Diagnostics;

namespace com.kelvo.platform;

/// <summary>One HTTP exchange, held in memory. Sending never throws: the outcome is the request's <see cref="State"/>.</summary>
public sealed class ClientRequest(Uri uri, HttpMethod method)
{
    // HTTP header names are case-insensitive, so "x" and then "X" set one header here, which keeps the later value; the
    // caller's own map may still hold both spellings.
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource _abort = new();
    private Task? _sending;
    private TimeSpan _reading;

    public Uri Uri { get; } = uri;

    public HttpMethod Method { get; } = method;

    public byte[]? RawData { get; set; }

    /// <summary>Counted on <see cref="HttpTransport.Time"/>: real time in a window, the game's own clock without one.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(60);

    public IReadOnlyDictionary<string, string> Headers => _headers;

    public RequestState State { get; private set; }

    public ClientResponse? Response { get; internal set; }

    /// <summary>
    /// Reads a successful reply's body on the pool as it arrives, so that the sender's thread resumes with the record already made
    /// rather than spending its frame on it. What it gave or threw is the response's <see cref="ClientResponse.Read"/>.
    /// </summary>
    public Func<byte[], object?>? Reader { get; set; }

    /// <summary>What went wrong, when the request ended in <see cref="RequestState.Error"/>.</summary>
    public Exception? Failure { get; private set; }

    public void SetHeader(string name, string value) => _headers[name] = value;

    /// <summary>Starts the request unless it is started already, and completes when it has ended.</summary>
    public Task Send() => _sending ??= SendAndTime();

    public void Abort() => _abort.Cancel();

    internal HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(Method, Uri) { Content = RawData is null ? null : new ByteArrayContent(RawData) };
        foreach (var (name, value) in _headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private async Task SendAndTime()
    {
        var started = Stopwatch.GetTimestamp();
        State = RequestState.Processing;
        var place = ReplyOrder.Ask();
        var state = await Background.Track(Exchange());
        await ReplyOrder.Turn(place);
        State = state;
        if (State == RequestState.Finished)
        {
            HttpTransport.RequestTimed?.Invoke(Uri, Stopwatch.GetElapsedTime(started) - _reading);
        }
    }

    private async Task<RequestState> Exchange()
    {
        using var limit = new TimeLimit(_abort.Token, Timeout);
        try
        {
            using var message = ToMessage();
            using var reply = await HttpTransport.Client.SendAsync(message, limit.Token).ConfigureAwait(false);
            var response = ClientResponse.From(reply, await reply.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false));
            Response = Reader is { } reader && response.IsSuccess ? response with { Read = Read(reader, response.Data) } : response;
            return RequestState.Finished;
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            return _abort.IsCancellationRequested ? RequestState.Aborted : RequestState.TimedOut;
        }
        catch (OperationCanceledException)
        {
            return RequestState.ConnectionTimedOut;
        }
        catch (Exception failure)
        {
            Failure = failure;
            return RequestState.Error;
        }
    }

    /// <summary>Reads the body and keeps the time it took, which the timing hook is told the exchange's time without.</summary>
    private ReadBody Read(Func<byte[], object?> reader, byte[] body)
    {
        var started = Stopwatch.GetTimestamp();
        var read = ReadBody.Of(reader, body);
        _reading = Stopwatch.GetElapsedTime(started);
        return read;
    }
}
