namespace com.kelvo.server;

/// <summary>One transaction: a moment in time, the database, and the messages that go out if it commits.</summary>
internal class Turn(Backend backend)
{
    private readonly List<Message> _outbox = [];

    public Backend Backend => backend;
    public Database Db => backend.Database;
    public World World => backend.World;
    public Catalogue Catalogue => backend.World.Catalogue;
    public Calendar Calendar => backend.Calendar;

    public EventSchedule Events => new(World, Calendar);

    /// <summary>What is published now, with a VIP pass for each event.</summary>
    public Store Store => new Edition(World, Calendar, Now).Store;

    /// <summary>In whole milliseconds, as it is stored.</summary>
    public DateTimeOffset Now { get; } = DateTimeOffset.FromUnixTimeMilliseconds(backend.Time.GetUtcNow().ToUnixTimeMilliseconds());

    public IReadOnlyList<Message> Outbox => _outbox;

    /// <summary>For the choices that are left to chance; a server started with a seed makes the same each run.</summary>
    public Random Random => backend.SeededRandom ?? Random.Shared;

    /// <summary>The client would read an id that looks like a number as JSON, so every id starts with a word.</summary>
    public string NewId(string kind) =>
        $"{kind}-{(backend.SeededRandom is { } seeded ? Salted(seeded.GetHexString(32, lowercase: true)) : Guid.NewGuid().ToString("N"))}";

    private string Salted(string drawn)
    {
        var bytes = Convert.FromHexString(drawn);
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= backend.IdSalt[i];
        }

        return Convert.ToHexStringLower(bytes);
    }

    /// <summary>Tells the other features what happened, inside this transaction.</summary>
    public T Raise<T>(T happening) where T : notnull
    {
        backend.Registry.Raise(this, happening);
        return happening;
    }

    /// <summary>Runs work that may be refused. A refusal undoes what it wrote and the messages it queued; the turn goes on.</summary>
    public T Attempt<T>(Func<T> work)
    {
        var queued = _outbox.Count;
        try
        {
            return Db.Attempt(work);
        }
        catch (Refusal)
        {
            _outbox.RemoveRange(queued, _outbox.Count - queued);
            throw;
        }
    }

    /// <summary>Sends a message down the player's event stream, after the reply.</summary>
    public void Push(string playerId, string type, object data) => _outbox.Add(new Message(playerId, type, Wire.Flat(data), Now));

    /// <summary>A whole number of the game configuration.</summary>
    public int Setting(string key, int fallback) =>
        World.Configuration.TryGetValue(key, out var value) && int.TryParse(value.ToString(), out var number) ? number : fallback;
}

/// <summary>A message for one player's event stream.</summary>
/// <param name="At">When it happened: it is kept for the next stream counting from then, not from when the reply had gone.</param>
internal sealed record Message(string PlayerId, string Type, string Data, DateTimeOffset At);
