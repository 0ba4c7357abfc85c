using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using com.kelvo.server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace com.kelvo.tests;

public enum Fault
{
    None,

    /// <summary>The request is answered with 500 and never reaches the server.</summary>
    ServerError,

    /// <summary>The connection drops before the server has the request.</summary>
    RequestLost,

    /// <summary>The server does the work, and then the connection drops.</summary>
    ReplyLost,

    /// <summary>The server does the work, and the reply is replaced with a web page.</summary>
    NotJson,

    /// <summary>The server does the work, and the reply is replaced with an empty JSON object.</summary>
    Empty,
}

/// <summary>The real server behind a proxy that can spoil any request. A request is known by its verb and path, with * for ids.</summary>
public sealed partial class UnreliableBackend : IAsyncDisposable
{
    /// <summary>The query of a request that the test makes itself, which is never spoilt.</summary>
    public const string Spared = "?spared";

    private const string IdempotencyKey = "Idempotency-Key";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kelvo-backend-");
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly WebApplication _proxy;
    private KelvoServer? _server;

    private UnreliableBackend()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        _proxy = builder.Build();
        _proxy.Run(Relay);
    }

    public string Url => _proxy.Urls.First();

    public Func<string, Fault> FaultFor { get; set; } = _ => Fault.None;

    /// <summary>Runs just before a connection is dropped.</summary>
    public Action? OnDropping { get; set; }

    /// <summary>Runs once a request's reply has been passed on whole, with the request's name.</summary>
    public Action<string>? OnAnswered { get; set; }

    /// <summary>How far the server's clock runs ahead of the real one, as a game's scripted clock may.</summary>
    public TimeSpan Ahead { get; set; }

    /// <summary>The requests that the server carried out, whatever became of its reply.</summary>
    public ConcurrentQueue<string> Served { get; } = new();

    /// <summary>The paths of the pictures and packages that were handed out.</summary>
    public ConcurrentQueue<string> Downloads { get; } = new();

    public static async Task<UnreliableBackend> Start()
    {
        var backend = new UnreliableBackend();
        await backend.StartServer();
        await backend._proxy.StartAsync();
        return backend;
    }

    public async Task StartServer() =>
        _server = await KelvoServer.Start(new ServerOptions(_data.FullName)
        {
            IsDeveloper = true,
            Time = new AheadClock(this),
            SharedArtFolder = GameProcess.ArtCache,
            TillKey = GameProcess.TillKey,
            AdvertKey = GameProcess.AdvertKey,
        });

    public async Task StopServer()
    {
        if (Interlocked.Exchange(ref _server, null) is { } server)
        {
            await server.DisposeAsync();
        }
    }

    public async ValueTask DisposeAsync()
    {
        await StopServer();
        await _proxy.DisposeAsync();
        _client.Dispose();
        _data.Delete(recursive: true);
    }

    private sealed class AheadClock(UnreliableBackend backend) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + backend.Ahead;
    }

    [GeneratedRegex(@"(?<=/)(?!v\d/)[^/.]*\d[^/.]*")]
    private static partial Regex Ids();

    [GeneratedRegex(@"^GET /assets/|\.(bin|tar)\.gz$")]
    private static partial Regex Download();

    private async Task Relay(HttpContext http)
    {
        var name = $"{http.Request.Method} {Ids().Replace(http.Request.Path.Value!, "*")}";
        var fault = http.Request.QueryString.Value == Spared ? Fault.None : FaultFor(name);
        if (fault == Fault.ServerError)
        {
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }

        using var reply = fault == Fault.RequestLost ? null : await Ask(http.Request);
        if (reply is { IsSuccessStatusCode: true })
        {
            Served.Enqueue(name);
            if (Download().IsMatch(name))
            {
                Downloads.Enqueue(http.Request.Path);
            }
        }

        if (reply is null || fault == Fault.ReplyLost)
        {
            OnDropping?.Invoke();
            http.Abort();
        }
        else if (fault == Fault.NotJson)
        {
            await http.Response.WriteAsync("<html><body>Please sign in to this network.</body></html>");
        }
        else if (fault == Fault.Empty)
        {
            http.Response.ContentType = "application/json";
            await http.Response.WriteAsync("{}");
        }
        else
        {
            http.Response.StatusCode = (int)reply.StatusCode;
            http.Response.ContentType = reply.Content.Headers.ContentType?.ToString();
            await http.Response.Body.FlushAsync();
            await reply.Content.CopyToAsync(http.Response.Body, http.RequestAborted);
            await http.Response.CompleteAsync();
            OnAnswered?.Invoke(name);
        }
    }

    /// <summary>The Host header goes along, so the addresses that the server hands out lead through the proxy too.</summary>
    private async Task<HttpResponseMessage?> Ask(HttpRequest request)
    {
        if (_server is not { } server)
        {
            return null;
        }

        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        using var copy = new HttpRequestMessage(new HttpMethod(request.Method), server.Url + request.Path + request.QueryString);
        copy.Content = new ByteArrayContent(body.ToArray());
        copy.Content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
        copy.Headers.Host = request.Host.Value;
        copy.Headers.TryAddWithoutValidation("Authorization", request.Headers.Authorization.AsEnumerable());
        // The key of a request that pays goes along too, or every try of it would reach the server as a new action.
        if (request.Headers.TryGetValue(IdempotencyKey, out var key))
        {
            copy.Headers.TryAddWithoutValidation(IdempotencyKey, key.AsEnumerable());
        }

        return await _client.SendAsync(copy, HttpCompletionOption.ResponseHeadersRead);
    }
}
