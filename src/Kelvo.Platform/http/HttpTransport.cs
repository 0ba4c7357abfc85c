using System.Net;

namespace com.kelvo.platform;

/// <summary>The one HTTP client of the process, with its proxy, its log and its timing hook.</summary>
public static class HttpTransport
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(20);
    private static readonly Lazy<HttpClient> Direct = new(() => CreateClient(proxy: null));
    private static HttpClient? _proxied;

    /// <summary>The proxy that later requests go through; requests under way keep their route.</summary>
    public static Uri? Proxy
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                _proxied = value is null ? null : CreateClient(new WebProxy(value));
            }
        }
    }

    /// <summary>How long a download may receive nothing, while it waits for the answer or for more of the body.</summary>
    public static readonly TimeSpan DefaultStallLimit = TimeSpan.FromSeconds(30);

    /// <summary>A download that receives nothing for this long fails as a lost connection, and so frees its place.</summary>
    public static TimeSpan StallLimit { get; set; } = DefaultStallLimit;

    /// <summary>
    /// The clock that requests' time-outs and stall limits are counted on. A game whose time moves only when nothing is pending
    /// counts them on its own time, so that how long its own server takes to answer on a busy machine changes nothing it does.
    /// </summary>
    public static TimeProvider Time { get; set; } = TimeProvider.System;

    /// <summary>Told the address and the duration of every <see cref="ClientRequest"/> that was answered.</summary>
    public static Action<Uri, TimeSpan>? RequestTimed { get; set; }

    public static IHttpLogOutput LogOutput { get; set; } = new ConsoleHttpLog();

    internal static HttpClient Client => _proxied ?? Direct.Value;

    /// <summary>The address without its query, which may hold a signature that no log should.</summary>
    public static string WithoutQuery(string address) => address.Split('?', 2)[0];

    private static HttpClient CreateClient(IWebProxy? proxy)
    {
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.GZip,
            ConnectTimeout = ConnectTimeout,
            UseCookies = false,
            UseProxy = proxy is not null,
            Proxy = proxy,
        };

        // Each request brings its own time-out.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
