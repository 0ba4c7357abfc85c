using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace com.kelvo.testkit;

/// <summary>
/// A real HTTP server on a free loopback port, which becomes <see cref="App.ServerUrl"/>. A route is a verb and a path without its
/// query, such as "GET /api/v1/players/me"; the latest answer given for it holds, and a request without one gets 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly ConcurrentDictionary<string, Func<ReceivedRequest, HttpContext, Task>> _routes = new();
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();
    private readonly WebApplication _app;

    public LoopbackServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, port: 0));
        _app = builder.Build();
        _app.Run(Serve);
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
        App.ServerUrl = Url = _app.Urls.Single();
    }

    public string Url { get; }

    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    public IReadOnlyList<ReceivedRequest> RequestsTo(string route) => [.. _requests.Where(request => request.Route == route)];

    public void On(string route, string body = "", int status = 200) => On(route, _ => new Reply(body, status));

    public void On(string route, byte[] body, int status = 200) => On(route, _ => new Reply(body, status));

    /// <summary>The function runs on one of the server's threads.</summary>
    public void On(string route, Func<ReceivedRequest, Reply> answer) => OnAsync(route, request => Task.FromResult(answer(request)));

    /// <summary>Keeps the client waiting until the task completes. The test's game time stands still meanwhile.</summary>
    public void OnAsync(string route, Func<ReceivedRequest, Task<Reply>> answer) => _routes[route] = async (request, context) =>
    {
        var reply = await answer(request).WaitAsync(context.RequestAborted);
        context.Response.StatusCode = reply.Status;
        if (reply.Body.Length > 0)
        {
            await context.Response.Body.WriteAsync(reply.Body);
        }
    };

    /// <summary>Cuts the connection in place of answering.</summary>
    public void Drop(string route) => _routes[route] = (_, context) =>
    {
        context.Abort();
        return Task.CompletedTask;
    };

    /// <summary>
    /// Promises twice the body's length, sends the body and then, with <paramref name="hang"/>, falls silent until the client gives
    /// up; otherwise it cuts the connection at once.
    /// </summary>
    public void BreakOff(string route, byte[] body, bool hang) => _routes[route] = async (_, context) =>
    {
        context.Response.ContentLength = body.Length * 2L;
        await context.Response.Body.WriteAsync(body);
        await context.Response.Body.FlushAsync();
        if (hang)
        {
            await Task.Delay(Timeout.Infinite, context.RequestAborted).ContinueWith(_ => { }, TaskScheduler.Default);
        }

        context.Abort();
    };

    /// <summary>Answers with a server-sent-events stream that the test writes to.</summary>
    public LoopbackEventStream Stream(string route)
    {
        var stream = new LoopbackEventStream();
        _routes[route] = (_, context) => stream.Serve(context);
        return stream;
    }

    public void Dispose() => Task.Run(async () =>
    {
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    }).GetAwaiter().GetResult();

    private async Task Serve(HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var request = new ReceivedRequest(
            $"{context.Request.Method} {context.Request.Path}",
            context.Request.QueryString.ToString(),
            context.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            body.ToArray());
        _requests.Enqueue(request);
        if (_routes.TryGetValue(request.Route, out var answer))
        {
            await answer(request, context);
        }
        else
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        }
    }
}

/// <summary>A request as a <see cref="LoopbackServer"/> saw it; the query, when there is one, starts with its question mark.</summary>
public sealed record ReceivedRequest(string Route, string Query, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public string? Header(string name) => Headers.GetValueOrDefault(name);
}

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(byte[] Body, int Status = 200)
{
    public Reply(string body, int status = 200)
        : this(Encoding.UTF8.GetBytes(body), status)
    {
    }
}
