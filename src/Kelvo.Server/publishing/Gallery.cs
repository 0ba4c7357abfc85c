using System.Collections.Concurrent;
using System.IO.Pipelines;
using System.Security.Cryptography;

namespace com.kelvo.server;

/// <summary>Serves the world's pictures, drawing each on its first request and keeping it on disk.</summary>
internal sealed class Gallery(ServerOptions options) : IDisposable
{
    private readonly Lazy<AssetLibrary> _library = new(() => new AssetLibrary(options.World));
    private readonly Lazy<string> _folder = new(() => OpenFolder(options));
    private readonly ConcurrentDictionary<string, Lazy<Task<byte[]>>> _drawing = new();

    /// <summary>Leaves cores for the game, and pool threads for the requests that are not pictures.</summary>
    private readonly Easels _easels = new(Math.Clamp(Environment.ProcessorCount / 2, 1, 4));

    private readonly HashSet<string> _soon = [];
    private Task _drawingAhead = Task.CompletedTask;
    private Task _drawingSoon = Task.CompletedTask;
    private volatile bool _isClosed;

    public Photographer Photographer => _library.Value.Photographer;

    public static void Register(Registry registry) => registry.Raw(HttpMethods.Get, "/assets/{**path}", (backend, http) =>
        backend.Gallery.Send(
            backend.Gallery._library.Value.Find("/" + http.Request.Route("path")) ?? throw Refusal.NotFound("asset"), http));

    /// <summary>
    /// A picture kept on disk goes out from its file straight into the connection's own buffers: read whole into an array, or
    /// through a borrowed one of 128 kB, each would be garbage of the collector's costliest kind, and under load they made most
    /// of its full collections.
    /// </summary>
    public async Task Send(Asset asset, HttpContext http)
    {
        if (!asset.IsReady && OpenKept(asset) is { } kept)
        {
            await using (kept)
            {
                (http.Response.ContentType, http.Response.ContentLength) = (asset.ContentType, kept.Length);
                if (await Pour(kept, http.Response.BodyWriter, http.RequestAborted))
                {
                    await http.Response.CompleteAsync();
                }
                else
                {
                    http.Abort();
                }

                return;
            }
        }

        await http.Response.Send(await Fetch(asset), asset.ContentType);
    }

    /// <summary>
    /// Pours the file into the connection; false when the client left before the end. Completing a response that fell short of
    /// its length would fail, and that is the client's going, not a fault of the server: the connection is dropped instead.
    /// </summary>
    internal static async Task<bool> Pour(Stream file, PipeWriter body, CancellationToken aborted)
    {
        while (await file.ReadAsync(body.GetMemory(), aborted) is var read and > 0)
        {
            body.Advance(read);
            if (await body.FlushAsync(aborted) is { IsCompleted: true } or { IsCanceled: true })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Draws one picture at a time, and only while nobody is waiting for another.</summary>
    public void DrawAhead(IEnumerable<string> paths) => _drawingAhead = Task.Run(async () =>
    {
        try
        {
            foreach (var asset in paths.TakeWhile(_ => !_isClosed).Select(_library.Value.Find).OfType<Asset>())
            {
                while (_drawing.Values.FirstOrDefault() is { } wanted)
                {
                    await Task.WhenAny(wanted.Value);
                }

                if (!File.Exists(PathOf(asset)))
                {
                    await Fetch(asset);
                }
            }
        }
        catch (Exception fault)
        {
            options.OnFault(fault);
        }
    });

    /// <summary>
    /// Draws what the player is about to ask for, such as a film, one after another on a single easel, so that the pictures
    /// asked for meanwhile still find the others free. Only a server that draws ahead does so.
    /// </summary>
    public void DrawSoon(IEnumerable<string> paths)
    {
        if (!options.DrawsAhead)
        {
            return;
        }

        foreach (var asset in paths.Select(_library.Value.Find).OfType<Asset>())
        {
            lock (_soon)
            {
                if (_isClosed || !_soon.Add(asset.Key) || File.Exists(PathOf(asset)))
                {
                    continue;
                }

                _drawingSoon = _drawingSoon.ContinueWith(
                    async _ =>
                    {
                        try
                        {
                            if (!_isClosed)
                            {
                                await Fetch(asset);
                            }
                        }
                        catch (Exception fault)
                        {
                            // Closing refuses the paintings not yet begun, which is no fault.
                            if (!_isClosed)
                            {
                                options.OnFault(fault);
                            }
                        }
                    },
                    CancellationToken.None,
                    TaskContinuationOptions.None,
                    TaskScheduler.Default).Unwrap();
            }
        }
    }

    public void Dispose()
    {
        _isClosed = true;
        _drawingAhead.Wait();
        _easels.Dispose();
    }

    /// <summary>Pictures are kept under a digest of the content and of the code that draws it, so a stale one is never served.</summary>
    private static string OpenFolder(ServerOptions options)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        digest.AppendData(typeof(World).Module.ModuleVersionId.ToByteArray());
        foreach (var file in Directory.EnumerateFiles(options.World.Folder.Root, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal))
        {
            digest.AppendData(File.ReadAllBytes(file));
        }

        var root = Directory.CreateDirectory(options.SharedArtFolder ?? Path.Combine(options.DataFolder, "art"));
        var current = root.CreateSubdirectory(Convert.ToHexStringLower(digest.GetHashAndReset().AsSpan(0, 8)));
        foreach (var stale in root.GetDirectories().Where(folder => options.SharedArtFolder is null && folder.Name != current.Name))
        {
            stale.Delete(recursive: true);
        }

        return current.FullName;
    }

    private string PathOf(Asset asset) => Path.Combine(_folder.Value, asset.Key);

    /// <summary>Null until the picture is drawn. A kept picture is only ever replaced whole, so an open one stays as it was.</summary>
    private FileStream? OpenKept(Asset asset)
    {
        try
        {
            return new FileStream(
                PathOf(asset), FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 0, FileOptions.Asynchronous);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private Task<byte[]> Fetch(Asset asset) => asset switch
    {
        { IsReady: true } => Task.FromResult(asset.Render()),
        _ when File.Exists(PathOf(asset)) => File.ReadAllBytesAsync(PathOf(asset)),
        _ => _drawing.GetOrAdd(asset.Key, _ => new(() => Draw(asset))).Value,
    };

    /// <summary>
    /// The easel keeps the picture before it lets go, so that one finished while the server closes, which closing waits for,
    /// is not drawn again at the next start.
    /// </summary>
    private async Task<byte[]> Draw(Asset asset)
    {
        try
        {
            return await _easels.Paint(() =>
            {
                var bytes = asset.Render();
                DiskFile.Write(PathOf(asset), bytes);
                return bytes;
            });
        }
        finally
        {
            _drawing.TryRemove(asset.Key, out _);
        }
    }
}
