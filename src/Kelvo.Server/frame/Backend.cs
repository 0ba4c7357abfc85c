namespace com.kelvo.server;

/// <summary>The state of a running server, and the transaction that every request goes through.</summary>
internal sealed class Backend : IDisposable
{
    private const int MaxBodyBytes = 256 << 10;
    private const string BearerPrefix = "Bearer ";

    public Backend(ServerOptions options)
    {
        Options = options;
        SeededRandom = options.Seed is { } seed ? new Random(seed) : null;
        Streams = new EventStreams(options.Time, options.OnPushing);
        Registry = Features.Register(options.IsDeveloper);
        Directory.CreateDirectory(options.DataFolder);
        var keyPath = Path.Combine(options.DataFolder, "signing.key");
        Database = new Database(Path.Combine(options.DataFolder, "kelvo.db"), Registry.Schema, mustExist: File.Exists(keyPath));
        Signer = new Signer(keyPath, Time);
        TillReceipts = SignedReceipts.Load(options.TillKey, Path.Combine(options.DataFolder, "till.key"), options.KeepsKeys);
        AdvertReceipts = SignedReceipts.Load(options.AdvertKey, Path.Combine(options.DataFolder, "advert.key"), options.KeepsKeys);
        var start = Time.GetUtcNow();
        var createdAt = Database.Transact(() => WorldAge.CreatedAt(Database, start));
        Calendar = new Calendar(World.Programme, createdAt);
        IdSalt = SaltAfter(start.ToUnixTimeMilliseconds() - createdAt.ToUnixTimeMilliseconds());
        Gallery = new Gallery(options);
        Publisher = new Publisher(World, Calendar, Time);
        Transact(turn => turn.Raise(new ServerStarting()));
    }

    public ServerOptions Options { get; }

    /// <summary>
    /// Mixed into the ids that a seeded server draws. Its draws are the same each time it starts, but a server started again on
    /// its database, later, must not give the ids that it gave before, which would take the place of rows kept under them. On
    /// its first start it mixes in nothing, so a fresh server gives the ids, and what hangs on them, that it always gave.
    /// </summary>
    public byte[] IdSalt { get; }

    private static byte[] SaltAfter(long millisecondsSinceFirstStart) =>
        millisecondsSinceFirstStart <= 0
            ? new byte[16]
            : System.Security.Cryptography.SHA256.HashData(BitConverter.GetBytes(millisecondsSinceFirstStart))[..16];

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
