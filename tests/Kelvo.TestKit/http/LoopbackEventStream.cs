using System.Collections.Concurrent;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace com.kelvo.testkit;

/// <summary>The server's end of an event stream, writing to every client that is connected.</summary>
public sealed class LoopbackEventStream
{
    private readonly ConcurrentDictionary<HttpContext, Channel<string>> _clients = new();

    public int OpenConnections => _clients.Count;

    public void Send(string name, string data) => Write($"event: {name}\ndata: {data}\n\n");

    public void Write(string text)
    {
        foreach (var outbox in _clients.Values)
        {
            outbox.Writer.TryWrite(text);
        }
    }

    /// <summary>Ends every open response once what was written to it has gone out.</summary>
    public void End()
    {
        foreach (var outbox in _clients.Values)
        {
            outbox.Writer.TryComplete();
        }
    }

    internal async Task Serve(HttpContext context)
    {
        var outbox = _clients[context] = Channel.CreateUnbounded<string>();
        try
        {
            context.Response.ContentType = "text/event-stream";
            await context.Response.Body.FlushAsync();
            await foreach (var text in outbox.Reader.ReadAllAsync(context.RequestAborted))
            {
                await context.Response.WriteAsync(text);
            }
        }
        finally
        {
            _clients.TryRemove(context, out _);
        }
    }
}
