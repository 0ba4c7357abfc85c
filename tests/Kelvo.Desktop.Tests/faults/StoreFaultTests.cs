namespace com.kelvo.tests;

/// <summary>The store when the server cannot say what the player may buy, or offers nothing.</summary>
[Collection(nameof(Installation))]
public sealed class StoreFaultTests
{
    private const string History = "GET /api/v1/store/purchases/me";

    [Fact]
    public async Task AStoreOutOfReachSaysSoAndFillsOnRetry()
    {
        await using var backend = await UnreliableBackend.Start();
        using var game = new Installation(backend.Url);
        backend.FaultFor = request => request == History ? Fault.ServerError : Fault.None;
        await game.Play(Installation.Opening);

        await game.Play("tap @StoreTab", "wait @StoreFailed", "advance 1s", "shot store-faults/failed.png");
        backend.FaultFor = _ => Fault.None;

        await game.Play("tap @Retry", "wait-gone @StoreFailed", "wait \"The First Impression\"");
    }

    [Fact]
    public async Task AStoreWithNothingForThePlayerSaysSo()
    {
        await using var backend = await UnreliableBackend.Start();
        using var game = new Installation(backend.Url);
        backend.FaultFor = request => request == History ? Fault.Empty : Fault.None;
        await game.Play(Installation.Opening);

        var screen = await game.Play("tap @StoreTab", "wait @StoreEmpty", "advance 1s", "shot store-faults/empty.png", "tree");

        Assert.DoesNotContain("@StoreFailed", screen);
        Assert.DoesNotContain("@Buy", screen);
    }
}
