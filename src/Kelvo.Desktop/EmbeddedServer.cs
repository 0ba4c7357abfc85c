using com.kelvo.content;
using com.kelvo.platform;
using com.kelvo.server;

namespace com.kelvo.desktop;

/// <summary>
/// The server inside the game's process, on the game's clock. It starts on the pool while the window opens, and reads the world
/// beside its database. What it pushes to the game counts as background work until the game has read it.
/// </summary>
internal sealed class EmbeddedServer(Options options, TimeProvider time, int? seed) : IDisposable
{
    private readonly Task<KelvoServer> _start = Task.Run(() =>
    {
        ReadWorldAhead();
        return KelvoServer.Start(new ServerOptions(Path.Combine(options.DataFolder, "server"))
        {
            Time = time,
            Seed = seed,
            IsDeveloper = options.Developer,
            DrawsAhead = !options.Headless,
            OnFault = Log.Unhandled,
            OnPushing = Background.Expect,
            OnWorking = work => Background.Track(work),
            WaitingOnTime = Background.OnClock,
        });
    });

    /// <summary>
    /// Starts reading the world, the longest part of the server's start, on the pool. A fault surfaces where the server itself
    /// takes the world.
    /// </summary>
    public static void ReadWorldAhead() => _ = Task.Run(() => World.Bundled);

    public string WaitForUrl()
    {
        try
        {
            var server = _start.GetAwaiter().GetResult();

            // The practice till and the house adverts sign with the keys of the server that grants what they vouch for.
            if (OutsideServices.Purchasing is PracticeStore till)
            {
                till.ReceiptKey = server.TillKey;
            }

            if (OutsideServices.Adverts is HouseAdverts adverts)
            {
                adverts.ReceiptKey = server.AdvertKey;
            }

            return server.Url;
        }
        catch (ServerStartException problem)
        {
            throw new ExitException(problem.Message);
        }
    }

    // Off the main thread, whose frames have ended and would never run a continuation.
    public void Dispose() => Task.Run(async () =>
    {
        await Task.WhenAny(_start);
        if (_start.IsCompletedSuccessfully)
        {
            await _start.Result.DisposeAsync();
        }
    }).Wait();
}
