using System.Net;
using System.Net.Mime;
using System.Net.ServerSentEvents;

namespace com.kelvo.platform;

/// <summary>
/// A server-sent-events client that lives on the main thread. It reconnects by itself when an open stream ends; a connection
/// that cannot be made is reported as an error and closes the stream, which leaves further attempts to its owner.
/// </summary>
public sealed class EventStream : IDisposable
{
    private TimeSpan _reconnectionTime = TimeSpan.FromSeconds(2);
    private CancellationTokenSource? _connection;

    public EventStream(Uri uri)
    {
        Request = new ClientRequest(uri, HttpMethod.Get);
        Request.SetHeader("Accept", MediaTypeNames.Text.EventStream);
        Request.SetHeader("Cache-Control", "no-cache");
    }

    public event Action<EventStream>? Opened;

    public event Action<EventStream>? Closed;

    public event Action<EventStream, StreamEvent?>? MessageReceived;

    public event Action<EventStream, string>? Failed;

    public event Action<EventStream, EventStreamState, EventStreamState>? StateChanged;

    /// <summary>The address and headers of every connection, and the head of the latest response.</summary>
    public ClientRequest Request { get; }

    public EventStreamState State { get; private set; }

    /// <summary>The id of the latest event that came with one, which every connection sends, so that the server goes on from it.</summary>
    public string? LastEventId
    {
        get;
        set
        {
            field = value;
            if (value is { Length: > 0 })
            {
                Request.SetHeader("Last-Event-ID", value);
            }
        }
    }

    public void Open()
    {
        if (State is EventStreamState.Initial or EventStreamState.Retrying or EventStreamState.Closed)
        {
            _connection?.Cancel();
            _connection = new CancellationTokenSource();
            Run(_connection.Token).Forget();
        }
    }

    public void Close()
    {
        if (State is EventStreamState.Initial or EventStreamState.Closing or EventStreamState.Closed)
        {
            return;
        }

        MoveTo(EventStreamState.Closing);
        _connection?.Cancel();
        MoveTo(EventStreamState.Closed);
        Notify(() => Closed?.Invoke(this));
    }

    public void Dispose() => Close();

    private async Task Run(CancellationToken closing)
    {
        try
        {
            while (true)
            {
                await Connect(closing);
                MoveTo(EventStreamState.Retrying);
                await Clock.Delay(_reconnectionTime, closing);
                closing.ThrowIfCancellationRequested();
            }
        }
        catch (Exception) when (closing.IsCancellationRequested)
        {
            HttpTransport.LogOutput.Write(HttpLogLevel.Information, "An event stream was closed by its owner.");
        }
        catch (Exception failure)
        {
            Notify(() => Failed?.Invoke(this, failure.Message));
            Close();
        }
    }

    private async Task Connect(CancellationToken closing)
    {
        Request.Response = null;
        MoveTo(EventStreamState.Connecting);

        // What was sent on the stream that was left will not come on it; a new one brings it again.
        Background.ExpectNoMore();
        using var reply = await Background.Track(SendRequest(closing));
        closing.ThrowIfCancellationRequested();
        Request.Response = ClientResponse.From(reply, []);
        if (reply.StatusCode != HttpStatusCode.OK || reply.Content.Headers.ContentType?.MediaType != MediaTypeNames.Text.EventStream)
        {
            throw new HttpRequestException($"The server answered {(int)reply.StatusCode} {reply.ReasonPhrase}, not with an event stream.");
        }

        MoveTo(EventStreamState.Open);
        Notify(() => Opened?.Invoke(this));
        try
        {
            await ReadEvents(SseParser.Create(await reply.Content.ReadAsStreamAsync(closing)), closing);
        }
        finally
        {
            // Nothing more comes on a stream that has ended, and the wait to open the next must not wait on it.
            Background.ExpectNoMore();
        }

        closing.ThrowIfCancellationRequested();
    }

    private async Task<HttpResponseMessage> SendRequest(CancellationToken closing)
    {
        using var limit = new TimeLimit(closing, Request.Timeout);
        using var message = Request.ToMessage();
        return await HttpTransport.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
    }

    private async Task ReadEvents(SseParser<string> parser, CancellationToken closing)
    {
        try
        {
            await foreach (var item in parser.EnumerateAsync(closing))
            {
                closing.ThrowIfCancellationRequested();
                Deliver(item);
            }
        }
        catch (IOException broken) when (!closing.IsCancellationRequested)
        {
            HttpTransport.LogOutput.Write(HttpLogLevel.Information, $"An event stream broke off: {broken.Message}");
        }

        if (parser.ReconnectionInterval != Timeout.InfiniteTimeSpan)
        {
            _reconnectionTime = parser.ReconnectionInterval;
        }
    }

    private void Deliver(SseItem<string> item)
    {
        try
        {
            Hand(item);
        }
        finally
        {
            Background.Arrived();
        }
    }

    private void Hand(SseItem<string> item)
    {
        if (item.EventId is { Length: > 0 } id)
        {
            LastEventId = id;
        }

        if (item.Data.Length > 0)
        {
            var name = item.EventType == SseParser.EventTypeDefault ? null : item.EventType;
            Notify(() => MessageReceived?.Invoke(this, new StreamEvent(name, item.Data)));
        }
    }

    private void MoveTo(EventStreamState state)
    {
        var previous = State;
        State = state;
        Notify(() => StateChanged?.Invoke(this, previous, state));
    }

    // A listener's fault must not end the stream.
    private static void Notify(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception fault)
        {
            HttpTransport.LogOutput.Write(HttpLogLevel.Exception, $"A listener of an event stream failed: {fault}");
        }
    }
}
