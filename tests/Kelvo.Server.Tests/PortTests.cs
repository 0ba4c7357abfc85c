using System.Net.Sockets;

namespace com.kelvo.tests;

/// <summary>A server started without an address takes the port it had last time, or any free one when that one is taken.</summary>
public sealed class PortTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kelvo-server-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task AUsualPortThatAnotherSocketListensOnIsLeftForAFreeOne()
    {
        using var holder = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        holder.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        holder.Listen();

        var held = ((IPEndPoint)holder.LocalEndPoint!).Port;
        await File.WriteAllTextAsync(Path.Combine(_folder, "port.txt"), $"{held}");

        await using var server = await KelvoServer.Start(new ServerOptions(_folder) { KeepsKeys = true });

        var port = new Uri(server.Url).Port;
        Assert.NotEqual(held, port);
        Assert.Equal($"{port}", await File.ReadAllTextAsync(Path.Combine(_folder, "port.txt")));
    }
}
