using System.Collections.Concurrent;
using System.Net.ServerSentEvents;
using System.Threading.Channels;

namespace com.kelvo.server;

/// <summary>The open event streams. A message for a player who has none is lost: replies always hold the current state.</summary>
internal sealed class EventStreams
{
    private const int Backlog = 256;

    private readonly ConcurrentDictionary<Channel<SseItem<string>>, string> _open = new();

    public IEnumerable<string> ConnectedPlayers => _open.Values.Distinct();

    public static void Register(Registry registry) => registry.Raw(HttpMethods.Get, "/api/v1/backend-events", (backend, http) =>
    {
        var playerId = backend.Authenticate(http.Request);
        return backend.Streams.Serve(backend.Transact(turn => Players.Find(turn, playerId))?.Id ?? throw Refusal.Unauthorized(), http);
    });

    public void Deliver(IEnumerable<Message> messages)
    {
        foreach (var message in messages)
        {
            foreach (var (stream, _) in _open.Where(entry => entry.Value == message.PlayerId))
            {
                stream.Writer.TryWrite(new SseItem<string>(message.Data, message.Type));
            }
        }
    }

    public void CloseAll()
    {
        foreach (var stream in _open.Keys)
        {
            stream.Writer.TryComplete();
        }
    }

    private async Task Serve(string playerId, HttpContext http)
    {
        var stream = Channel.CreateBounded<SseItem<string>>(
            new BoundedChannelOptions(Backlog) { FullMode = BoundedChannelFullMode.DropOldest });
        _open[stream] = playerId;
        try
        {
            (http.Response.ContentType, http.Response.Headers.CacheControl) = ("text/event-stream", "no-cache");
            await http.Response.Body.FlushAsync(http.RequestAborted);
            await SseFormatter.WriteAsync(stream.Reader.ReadAllAsync(http.RequestAborted), http.Response.Body, http.RequestAborted);
        }
        finally
        {
            _open.TryRemove(stream, out _);
        }
    }
}
