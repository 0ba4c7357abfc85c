namespace com.kelvo.tests;

/// <summary>The store when the server cannot say what the player may buy, or offers nothing.</summary>
public sealed class StoreFaultTests
{
    private const string History = "GET /api/v1/store/purchases/me";

    [Theory]
    [InlineData(Fault.ServerError, "StoreFailed", "tap @Retry")]
    [InlineData(Fault.Empty, "StoreEmpty", "tap @FeedTab; tap @StoreTab")]
    public async Task TheStoreSaysWhyItIsBareAndFillsOnceTheServerAnswers(Fault fault, string notice, string again)
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        backend.FaultFor = request => request == History ? fault : Fault.None;
        await game.Play(Installation.Opening);

        var bare = await game.Play("tap @StoreTab", $"wait @{notice}", "advance 1s", $"shot store-faults/{notice}.png", "tree");
        backend.FaultFor = _ => Fault.None;
        var filled = await game.Play([.. again.Split("; "), $"wait-gone @{notice}", "wait \"The First Impression\"", "tree"]);

        Assert.DoesNotContain("@Buy", bare);
        Assert.Contains("@Buy", filled);
    }
}
