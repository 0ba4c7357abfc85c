namespace com.kelvo.server;

/// <summary>How a server is started.</summary>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>Where to listen. Null takes a loopback port, the same as last time if it is free.</summary>
    public string? Urls { get; init; }

    /// <summary>Serves the cheats.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>Draws what a new player sees first in the background, before it is asked for.</summary>
    public bool DrawsAhead { get; init; }

    /// <summary>A folder of drawn pictures that several servers share; by default each keeps its own in its data folder.</summary>
    public string? SharedArtFolder { get; init; } = Environment.GetEnvironmentVariable("KELVO_ART_CACHE");

    /// <summary>The key that the practice till signs its receipts with; null leaves it to <see cref="KeepsKeys"/>.</summary>
    public string? TillKey { get; init; } = Environment.GetEnvironmentVariable(SignedReceipts.TillKeySetting);

    /// <summary>The key that the house adverts sign their viewings with; null leaves it to <see cref="KeepsKeys"/>.</summary>
    public string? AdvertKey { get; init; } = Environment.GetEnvironmentVariable(SignedReceipts.AdvertKeySetting);

    /// <summary>
    /// Keeps a key that no setting gives in the data folder, as the server inside a game does: it hands the keys to the game's till
    /// and adverts. A server on its own keeps none on disk, where a player's game might read it, and needs the settings.
    /// </summary>
    public bool KeepsKeys { get; init; } = true;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the server's chance choices and the ids it gives the same in every run; null draws them afresh.</summary>
    public int? Seed { get; init; }

    public World World { get => field ?? World.Bundled; init; }

    /// <summary>
    /// Told how many messages are about to be written to a player's open streams, before they are, and of a reply's messages
    /// while the reply is on its way; fewer than none takes back as many told before. A game with its server inside counts them
    /// as on their way, so that its clock does not run ahead of them.
    /// </summary>
    public Action<int> OnPushing { get; init; } = _ => { };

    /// <summary>
    /// Told of work that the server does of its own accord and that may push messages, such as catching up at a beat, as a task
    /// that ends with it. Such work ends by itself, however long a loaded machine takes over it: a game with its server inside
    /// waits for it as for any of its own work, never gives up on it as on a message that a left stream will not bring.
    /// </summary>
    public Action<Task> OnWorking { get; init; } = _ => { };

    /// <summary>
    /// Wraps every wait on <see cref="Time"/> inside a request, such as a hitch's delay. A game with its server inside, whose
    /// clock stands still while a request is open, lets that request's wait move it.
    /// </summary>
    public Func<Task, Task> WaitingOnTime { get; init; } = wait => wait;

    /// <summary>Told of every failure that is the server's own fault.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;
}

/// <summary>The server cannot start, for a reason that its message gives in one line.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
