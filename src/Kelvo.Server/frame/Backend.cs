namespace com.kelvo.server;

/// <summary>The state of a running server, and the transaction that every request goes through.</summary>
internal sealed class Backend : IDisposable
{
    private const int MaxBodyBytes = 256 << 10;
    private const string BearerPrefix = "Bearer ";

    public Backend(ServerOptions options)
    {
        Options = options;
        var keyPath = Path.Combine(options.DataFolder, "signing.key");
        var startedBefore = File.Exists(keyPath);
        SeededRandom = options.Seed is { } seed ? new Random(startedBefore ? SeedAt(seed, options.Time.GetUtcNow()) : seed) : null;
        Streams = new EventStreams(options.Time, options.OnPushing);
        Registry = Features.Register(options.IsDeveloper);
        Directory.CreateDirectory(options.DataFolder);
        Database = new Database(Path.Combine(options.DataFolder, "kelvo.db"), Registry.Schema, mustExist: startedBefore);
        Signer = new Signer(keyPath, Time);
        TillReceipts = SignedReceipts.Load(options.TillKey, Path.Combine(options.DataFolder, "till.key"), options.KeepsKeys);
        AdvertReceipts = SignedReceipts.Load(options.AdvertKey, Path.Combine(options.DataFolder, "advert.key"), options.KeepsKeys);
        Calendar = new Calendar(World.Programme, Database.Transact(() => WorldAge.CreatedAt(Database, Time.GetUtcNow())));
        Gallery = new Gallery(options);
        Publisher = new Publisher(World, Calendar, Time);
        Transact(turn => turn.Raise(new ServerStarting()));
    }

    public ServerOptions Options { get; }

    /// <summary>
    /// The seed with the moment the server starts, for a server started again on its database: later, it must not give the ids
    /// that it gave before, which would take the place of rows kept under them. A server started afresh takes the seed alone, so
    /// that it plays the same whenever it starts.
    /// </summary>
    private static int SeedAt(int seed, DateTimeOffset start)
    {
        var milliseconds = start.ToUnixTimeMilliseconds();
        return unchecked((seed * 1_000_003) ^ (int)milliseconds ^ (int)(milliseconds >> 32));
    }

    /// <summary>Used only inside a transaction, one turn at a time.</summary>
    public Random? SeededRandom { get; }
    public World World => Options.World;
    public TimeProvider Time => Options.Time;
    public Registry Registry { get; }
    public Database Database { get; }
    public Signer Signer { get; }
    public SignedReceipts TillReceipts { get; }
    public SignedReceipts AdvertReceipts { get; }
    public Calendar Calendar { get; }
    public Gallery Gallery { get; }
    public Publisher Publisher { get; }
    public EventStreams Streams { get; }
    public Hitches Hitches { get; } = new();

    /// <summary>The player whose token the request carries.</summary>
    public string Authenticate(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        var playerId = header.StartsWith(BearerPrefix, StringComparison.Ordinal) ? Signer.ReadToken(header[BearerPrefix.Length..]) : null;
        return playerId ?? throw Refusal.Unauthorized();
    }

    /// <summary>Runs a turn outside any request.</summary>
    public T Transact<T>(Func<Turn, T> work)
    {
        var (result, outbox) = Database.Transact(() =>
        {
            var turn = new Turn(this);
            return (work(turn), turn.Outbox);
        });
        Streams.Deliver(outbox);
        return result;
    }

    /// <summary>Settles what has fallen due for the player, runs the handler, replies, and only then pushes messages.</summary>
    public async Task Answer(HttpContext http, string? playerId, Func<Call, object?> handler)
    {
        var body = await http.Request.ReadBody(MaxBodyBytes);
        var (reply, outbox) = Database.Transact(() =>
        {
            var call = new Call(this, http.Request, body, playerId);
            if (playerId is not null)
            {
                call.Raise(new CatchingUp(Players.Find(call, playerId)?.Id ?? throw Refusal.Unauthorized()));
            }

            return (Reply.Of(handler(call)), call.Outbox);
        });

        // Counted as on their way before the reply goes, so that a game that reads the reply never takes them for none.
        Options.OnPushing(outbox.Count);
        try
        {
            http.Response.StatusCode = reply.Status;
            if (reply.IsReplayed)
            {
                http.Response.Headers[Idempotency.ReplayedHeader] = "true";
            }

            await http.Response.Send(reply.Body, HttpExtensions.JsonType);
        }
        finally
        {
            Streams.Deliver(outbox);
            Options.OnPushing(-outbox.Count);
        }
    }

    public void Dispose()
    {
        Gallery.Dispose();
        Database.Dispose();
    }
}
