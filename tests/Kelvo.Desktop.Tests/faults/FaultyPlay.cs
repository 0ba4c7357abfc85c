namespace com.kelvo.tests;

/// <summary>A fresh installation of the game that plays against an unreliable backend; the game goes first, then the backend.</summary>
public sealed class FaultyPlay : IAsyncDisposable
{
    private FaultyPlay(UnreliableBackend backend) => (Backend, Game) = (backend, new Installation(backend.Url));

    public UnreliableBackend Backend { get; }

    public Installation Game { get; }

    public static async Task<FaultyPlay> Start() => new(await UnreliableBackend.Start());

    public void Deconstruct(out UnreliableBackend backend, out Installation game) => (backend, game) = (Backend, Game);

    public async ValueTask DisposeAsync()
    {
        Game.Dispose();
        await Backend.DisposeAsync();
    }
}
