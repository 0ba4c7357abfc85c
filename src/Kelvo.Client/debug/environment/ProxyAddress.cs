using System.Net;
using System.Net.Sockets;

namespace com.kelvo.debug;

/// <summary>Suggests and checks the address of a proxy.</summary>
/// <remarks>
/// The panel's finding of the device's address and its checks of a typed address live here, apart from its controls, so they
/// can be run without a panel.
/// </remarks>
public static class ProxyAddress
{
    public static string Suggest() => $"http://{GetLocalIPAddress()}:8888/";

    /// <summary>What is wrong with the address, or null.</summary>
    public static string? FindFault(string text) => IsAbsoluteAddress(text, out var address) switch
    {
        false => "Invalid proxy: Invalid URL",
        true when !text.EndsWith('/') => "Invalid proxy URL: missing end /",
        true when address!.Port == 0 => $"Invalid proxy Port: {address.Port} /",
        true when address.Host.Length == 0 => $"Invalid proxy IP: {address.Host} /",
        true => null,
    };

    /// <summary>The address as the log may show it: a user name and password in it are left out.</summary>
    public static string WithoutCredentials(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.UserInfo.Length > 0
            ? new UriBuilder(address) { UserName = "", Password = "" }.Uri.AbsoluteUri
            : text;

    // Some systems take a rooted path such as "/proxy/" for a file address of their own. Typed without its scheme it names no
    // address at all, and is refused as such rather than as an address without a host.
    private static bool IsAbsoluteAddress(string text, out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address)
            && text.TrimStart().StartsWith(address.Scheme + ":", StringComparison.OrdinalIgnoreCase);

    private static IPAddress GetLocalIPAddress() =>
        Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault()
        ?? throw new SocketException((int)SocketError.AddressNotAvailable, "No network adapters with an IPv4 address in the system!");
}
