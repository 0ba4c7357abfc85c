using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace com.kelvo.server;

/// <summary>The game's backend, listening.</summary>
public sealed class KelvoServer : IAsyncDisposable
{
    private static readonly TimeSpan CatchUpInterval = TimeSpan.FromSeconds(5);

    private readonly WebApplication _web;
    private readonly ITimer _heartbeat;
    private readonly SemaphoreSlim _beat = new(0, 1);
    private readonly CancellationTokenSource _stopping = new();
    private readonly Task _catchingUp;
    private int _beatDue;
    private TaskCompletionSource? _beatDone;

    private KelvoServer(Backend backend, WebApplication web)
    {
        Backend = backend;
        _web = web;
        _heartbeat = backend.Time.CreateTimer(_ => Beat(), null, CatchUpInterval, CatchUpInterval);
        _catchingUp = Task.Run(CatchUpConnectedPlayers);
    }

    /// <summary>Without a trailing slash.</summary>
    public string Url => _web.Urls.First();

    /// <summary>What the practice till needs to sign receipts that this server grants.</summary>
    public string TillKey => Backend.TillReceipts.Key;

    /// <summary>What the house adverts need to sign the viewings that this server pays for.</summary>
    public string AdvertKey => Backend.AdvertReceipts.Key;

    internal Backend Backend { get; }

    public static async Task<KelvoServer> Start(ServerOptions options)
    {
        Backend? backend = null;
        try
        {
            backend = new Backend(options);
            var web = options.Urls is { } urls ? await Listen(backend, urls) : await ListenOnUsualPort(backend);
            backend.Publisher.Prepare(options.OnFault);
            if (options.DrawsAhead)
            {
                var now = backend.Time.GetUtcNow();
                backend.Gallery.DrawAhead(new AssetPaths(backend.World).FirstSight(
                    backend.Calendar.OpenAt(now), backend.World.Chapters.Where(chapter => now < chapter.ClosesAt(backend.Calendar))));
            }

            return new KelvoServer(backend, web);
        }
        catch (Exception cause)
            when (cause is IOException or SocketException or UnauthorizedAccessException or ContentException or FormatException)
        {
            backend?.Dispose();
            throw new ServerStartException($"The server cannot start: {cause.Message}", cause);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await _heartbeat.DisposeAsync();
        await _stopping.CancelAsync();
        await _catchingUp;

        // A beat that fell due as the server stopped is never caught up, and its work is over all the same.
        Interlocked.Exchange(ref _beatDone, null)?.TrySetResult();
        _stopping.Dispose();
        _beat.Dispose();
        Backend.Streams.CloseAll();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await _web.StopAsync(patience.Token);
        await _web.DisposeAsync();
        Backend.Dispose();
    }

    /// <summary>The client's queued uploads and cache names hold addresses, so the port is kept from run to run.</summary>
    private static async Task<WebApplication> ListenOnUsualPort(Backend backend)
    {
        var note = Path.Combine(backend.Options.DataFolder, "port.txt");
        var usual = File.Exists(note) && ushort.TryParse(await File.ReadAllTextAsync(note), CultureInfo.InvariantCulture, out var port)
            && port > 1023 ? port : 0;
        WebApplication web;
        try
        {
            web = await Listen(backend, $"http://127.0.0.1:{usual}");
        }
        // A port already listened on fails the bind as an IOException. Two servers that start at once on copies of one folder can
        // both bind the port, and then the later one's listen fails with a bare SocketException: it takes a free port as well.
        catch (Exception taken) when (usual != 0 && taken is IOException or SocketException)
        {
            web = await Listen(backend, "http://127.0.0.1:0");
        }

        DiskFile.Write(note, Encoding.ASCII.GetBytes(new Uri(web.Urls.First()).Port.ToString(CultureInfo.InvariantCulture)));
        return web;
    }

    private static async Task<WebApplication> Listen(Backend backend, string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnersLifetime>();
        var web = builder.Build();
        foreach (var (method, pattern, serve) in backend.Registry.Endpoints)
        {
            web.MapMethods(pattern, [method], http => Serve(backend, http, serve));
        }

        web.MapFallback("{**path}", http => Refuse(http, Refusal.NotFound("endpoint")));
        await web.StartAsync();
        return web;
    }

    private static async Task Serve(Backend backend, HttpContext http, Func<Backend, HttpContext, Task> serve)
    {
        try
        {
            await backend.Hitches.Meet(http.Request.Path, backend.Options, http.RequestAborted);
            await serve(backend, http);
        }
        catch (Exception problem) when (!http.RequestAborted.IsCancellationRequested
            && problem is not Microsoft.AspNetCore.Connections.ConnectionResetException)
        {
            await Refuse(http, problem switch
            {
                Refusal refusal => refusal,
                BadHttpRequestException bad => new Refusal(bad.StatusCode, "BAD_REQUEST", bad.Message),
                _ => Fault(problem),
            });
        }

        Refusal Fault(Exception fault)
        {
            backend.Options.OnFault(fault);
            return new Refusal(StatusCodes.Status500InternalServerError, "SERVER_ERROR", "The server failed; nothing was changed.");
        }
    }

    private static Task Refuse(HttpContext http, Refusal refusal)
    {
        if (http.Response.HasStarted)
        {
            http.Abort();
            return Task.CompletedTask;
        }

        http.Response.StatusCode = refusal.Status;
        return http.Response.Send(refusal.Body(), HttpExtensions.JsonType);
    }

    /// <summary>
    /// Runs on the clock's own thread when a beat falls due: from then until the catching up is done, it is work under way
    /// (<see cref="ServerOptions.OnWorking"/>), and what it pushes is told of as it is written. Beats that fall due while one
    /// waits make one.
    /// </summary>
    private void Beat()
    {
        if (Interlocked.Exchange(ref _beatDue, 1) == 0)
        {
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Volatile.Write(ref _beatDone, done);
            Backend.Options.OnWorking(done.Task);
            _beat.Release();
        }
    }

    private async Task CatchUpConnectedPlayers()
    {
        // The game's clock ticks on its main thread, which must neither do this work nor be needed to end it.
        while (await _beat.WaitAsync(Timeout.Infinite, _stopping.Token).ContinueWith(
            waited => waited.IsCompletedSuccessfully, TaskScheduler.Default).ConfigureAwait(false))
        {
            // The beat's work is taken before another may fall due, which would bring work of its own.
            var done = Interlocked.Exchange(ref _beatDone, null);
            Volatile.Write(ref _beatDue, 0);
            try
            {
                CatchUp();
            }
            finally
            {
                done?.TrySetResult();
            }
        }
    }

    private void CatchUp()
    {
        foreach (var playerId in Backend.Streams.ConnectedPlayers)
        {
            try
            {
                Backend.Transact(turn => Players.Find(turn, playerId) is null ? null : turn.Raise(new CatchingUp(playerId)));
            }
            catch (Exception fault)
            {
                Backend.Options.OnFault(fault);
            }
        }
    }

    /// <summary>Leaves signals to the program that started the server.</summary>
    private sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
