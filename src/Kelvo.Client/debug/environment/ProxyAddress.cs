using System.Net;
using System.Net.Sockets;

namespace com.kelvo.debug;

/// <summary>Suggests and checks the address of a proxy.</summary>
public static class ProxyAddress
{
    public static string Suggest() => $"http://{GetLocalIPAddress()}:8888/";

    /// <summary>What is wrong with the address, or null.</summary>
    public static string? FindFault(string text) => Uri.TryCreate(text, UriKind.Absolute, out var address) switch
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

    private static IPAddress GetLocalIPAddress() =>
        Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault()
        ?? throw new SocketException((int)SocketError.AddressNotAvailable, "No network adapters with an IPv4 address in the system!");
}
