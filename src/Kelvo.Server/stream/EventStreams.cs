using System.Net.ServerSentEvents;
using System.Threading.Channels;

namespace com.kelvo.server;

/// <summary>
/// The open event streams. A client closes its stream and opens a new one whenever its token is renewed, so each player's
/// messages are kept a little while for the next one; past that they are lost, since replies always hold the current state.
/// A stream opened with the id of the last event that the client had gets every message after it, also those written to a
/// stream that the client had already left when the server had not yet seen it go; one opened without gets those that no
/// stream took.
/// </summary>
internal sealed class EventStreams(TimeProvider time, Action<int> pushing)
{
    private const int Backlog = 256;

    /// <summary>How many messages are kept for one player's next stream, the latest kept.</summary>
    private const int MostHeld = 64;

    /// <summary>Players whose kept messages are looked over for ones too old to deliver, once there are this many.</summary>
    private const int HeldPlayersBeforePruning = 1024;

    /// <summary>Long enough to cover a stream opened anew; a player gone for longer catches up from the replies.</summary>
    private static readonly TimeSpan HeldFor = TimeSpan.FromMinutes(1);

    private readonly Lock _gate = new();
    private readonly Dictionary<Channel<SseItem<string>>, string> _open = [];
    private readonly Dictionary<string, Queue<Kept>> _held = [];

    /// <summary>
    /// Ids count up across all players, so that the id a client last had orders the messages of any of them, and from a
    /// thousand times the start's milliseconds, so that a server started later does not give an id that a client had before.
    /// </summary>
    private long _lastId = time.GetUtcNow().ToUnixTimeMilliseconds() * 1000;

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
                var kept = new Kept(++_lastId, message.At, message);
                foreach (var (stream, _) in _open.Where(entry => entry.Value == message.PlayerId))
                {
                    kept.Taken |= Write(stream, kept);
                }

                Hold(kept);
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

    /// <summary>Told before the write, so that the message cannot be read before it is counted, and told again if it was not.</summary>
    private bool Write(Channel<SseItem<string>> stream, Kept kept)
    {
        pushing(1);
        var written = stream.Writer.TryWrite(kept.Item);
        if (!written)
        {
            pushing(-1);
        }

        return written;
    }

    private void Hold(Kept kept)
    {
        if (!_held.TryGetValue(kept.Message.PlayerId, out var queue))
        {
            if (_held.Count >= HeldPlayersBeforePruning)
            {
                PruneHeld();
            }

            _held[kept.Message.PlayerId] = queue = new Queue<Kept>();
        }

        queue.Enqueue(kept);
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

    /// <summary>Opens a stream for the player and hands it, first, what they missed (see <see cref="EventStreams"/>).</summary>
    private void Open(Channel<SseItem<string>> stream, string playerId, long? lastHad)
    {
        lock (_gate)
        {
            _open[stream] = playerId;
            if (!_held.TryGetValue(playerId, out var held))
            {
                return;
            }

            var oldest = time.GetUtcNow() - HeldFor;
            foreach (var kept in held.Where(kept => kept.At >= oldest && (lastHad is { } id ? kept.Id > id : !kept.Taken)))
            {
                kept.Taken |= Write(stream, kept);
            }
        }
    }

    private async Task Serve(string playerId, HttpContext http)
    {
        var stream = Channel.CreateBounded<SseItem<string>>(
            new BoundedChannelOptions(Backlog) { FullMode = BoundedChannelFullMode.DropOldest });
        Open(stream, playerId, long.TryParse(http.Request.Headers["Last-Event-ID"], out var lastHad) ? lastHad : null);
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

    /// <summary>A message as it was sent, kept for a stream opened after it.</summary>
    private sealed class Kept(long id, DateTimeOffset at, Message message)
    {
        public long Id => id;
        public DateTimeOffset At => at;
        public Message Message => message;
        public SseItem<string> Item { get; } = new(message.Data, message.Type) { EventId = $"{id}" };

        /// <summary>Whether a stream took it, which a client that left that stream may not have read.</summary>
        public bool Taken { get; set; }
    }
}
