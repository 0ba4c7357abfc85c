using System.Net.ServerSentEvents;
using System.Threading.Channels;

namespace com.kelvo.server;

/// <summary>
/// The open event streams. A client closes its stream and opens a new one whenever its token is renewed, so a message for a
/// player who has no stream open is held a little while for the next one; past that it is lost, since replies always hold
/// the current state.
/// </summary>
internal sealed class EventStreams(TimeProvider time)
{
    private const int Backlog = 256;

    /// <summary>How many messages wait for one player's next stream, the latest kept.</summary>
    private const int MostHeld = 64;

    /// <summary>Players whose held messages are looked over for ones too old to deliver, once there are this many.</summary>
    private const int HeldPlayersBeforePruning = 1024;

    /// <summary>Long enough to cover a stream opened anew; a player gone for longer catches up from the replies.</summary>
    private static readonly TimeSpan HeldFor = TimeSpan.FromMinutes(1);

    private readonly Lock _gate = new();
    private readonly Dictionary<Channel<SseItem<string>>, string> _open = [];
    private readonly Dictionary<string, Queue<(DateTimeOffset At, Message Message)>> _held = [];

    public IEnumerable<string> ConnectedPlayers
    {
        get
        {
            lock (_gate)
            {
                return [.. _open.Values.Distinct()];
            }
        }
    }

    public static void Register(Registry registry) => registry.Raw(HttpMethods.Get, "/api/v1/backend-events", (backend, http) =>
    {
        var playerId = backend.Authenticate(http.Request);
        return backend.Streams.Serve(backend.Transact(turn => Players.Find(turn, playerId))?.Id ?? throw Refusal.Unauthorized(), http);
    });

    public void Deliver(IEnumerable<Message> messages)
    {
        lock (_gate)
        {
            foreach (var message in messages)
            {
                var delivered = false;
                foreach (var (stream, _) in _open.Where(entry => entry.Value == message.PlayerId))
                {
                    delivered |= stream.Writer.TryWrite(Item(message));
                }

                if (!delivered)
                {
                    Hold(message);
                }
            }
        }
    }

    public void CloseAll()
    {
        lock (_gate)
        {
            foreach (var stream in _open.Keys)
            {
                stream.Writer.TryComplete();
            }
        }
    }

    private static SseItem<string> Item(Message message) => new(message.Data, message.Type);

    private void Hold(Message message)
    {
        if (!_held.TryGetValue(message.PlayerId, out var queue))
        {
            if (_held.Count >= HeldPlayersBeforePruning)
            {
                PruneHeld();
            }

            _held[message.PlayerId] = queue = new Queue<(DateTimeOffset, Message)>();
        }

        queue.Enqueue((time.GetUtcNow(), message));
        while (queue.Count > MostHeld)
        {
            queue.Dequeue();
        }
    }

    private void PruneHeld()
    {
        var oldest = time.GetUtcNow() - HeldFor;
        foreach (var (playerId, queue) in _held.Where(entry => entry.Value.Last().At < oldest).ToList())
        {
            _held.Remove(playerId);
        }
    }

    /// <summary>Opens a stream for the player and hands it, first, what came for them while they had none.</summary>
    private void Open(Channel<SseItem<string>> stream, string playerId)
    {
        lock (_gate)
        {
            _open[stream] = playerId;
            if (!_held.Remove(playerId, out var held))
            {
                return;
            }

            var oldest = time.GetUtcNow() - HeldFor;
            foreach (var (at, message) in held.Where(entry => entry.At >= oldest))
            {
                stream.Writer.TryWrite(Item(message));
            }
        }
    }

    private async Task Serve(string playerId, HttpContext http)
    {
        var stream = Channel.CreateBounded<SseItem<string>>(
            new BoundedChannelOptions(Backlog) { FullMode = BoundedChannelFullMode.DropOldest });
        Open(stream, playerId);
        try
        {
            (http.Response.ContentType, http.Response.Headers.CacheControl) = ("text/event-stream", "no-cache");
            await http.Response.Body.FlushAsync(http.RequestAborted);
            await SseFormatter.WriteAsync(stream.Reader.ReadAllAsync(http.RequestAborted), http.Response.Body, http.RequestAborted);
        }
        finally
        {
            lock (_gate)
            {
                _open.Remove(stream);
            }
        }
    }
}
