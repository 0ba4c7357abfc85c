using System.Text.RegularExpressions;
using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>Keeps the signatures of upload addresses out of logs and telemetry.</summary>
public static partial class LogSafe
{
    /// <summary>The backend's addresses whole, any other without its query.</summary>
    public static string Address(Uri address, bool isBackend) =>
        isBackend ? address.AbsoluteUri : HttpTransport.WithoutQuery(address.AbsoluteUri);

    /// <summary>A body in which no address has a query; a challenge entry, for one, carries its signed upload address.</summary>
    public static string Body(string body) => AddressWithQuery().Replace(body, "$1");

    [GeneratedRegex("""(https?://[^\s"?]+)\?(?:\\u[0-9A-Fa-f]{4}|[^\s"\\])*""")]
    private static partial Regex AddressWithQuery();
}
