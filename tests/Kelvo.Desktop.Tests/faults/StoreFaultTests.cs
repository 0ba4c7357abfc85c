/*
 * Drives the real game through the store while the proxy in front of the server spoils chosen
 * requests. Each test starts its own FaultyPlay, sets FaultFor before the step that should meet
 * the fault, and then compares what the tree shows with what the server holds. The last test
 * spoils nothing: it checks that a tap on a half-hidden offer moves the carousel without spending
 * anything.
 */
using System.Collections.Concurrent;
using static com.kelvo.tests.PatientPlayer;

namespace com.kelvo.tests;

/// <summary>The store when the server cannot say what the player may buy, or offers nothing.</summary>
public sealed class StoreFaultTests
{
    private const string History = "GET /api/v1/store/purchases/me";
    private const string Exchange = "POST /api/v1/store/currency-convert";

    [Theory]
    [InlineData(Fault.ServerError, "StoreFailed", "tap @Retry")]
    [InlineData(Fault.Empty, "StoreEmpty", "tap @FeedTab; tap @StoreTab")]
    public async Task TheStoreSaysWhyItIsBareAndFillsOnceTheServerAnswers(Fault fault, string notice, string again)
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        // Only the purchase history is spoilt, so the rest of the game starts and runs as usual.
        backend.FaultFor = request => request == History ? fault : Fault.None;
        await game.Play(Installation.Opening);

        var bare = await game.Play("tap @StoreTab", $"wait @{notice}", "advance 1s", $"shot store-faults/{notice}.png", "tree");
        backend.FaultFor = _ => Fault.None;
        // The empty store is left and entered again, which takes two commands, so the string is
        // split at "; "; the failed one has a single Retry tap.
        var filled = await game.Play([.. again.Split("; "), $"wait-gone @{notice}", "wait \"The First Impression\"", "tree"]);

        Assert.DoesNotContain("@Buy", bare);
        Assert.Contains("@Buy", filled);
    }

    [Fact]
    public async Task AfterAPurchasesAnswerIsLostTheGameLearnsThatTheDressIsOwnedAndAsksForNoSecondExchange()
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        var player = new PatientPlayer(game, backend);
        // Takes 1500 dollars straight from the server's balance, so that buying the look later
        // needs an exchange of gems. The Spared query makes the proxy pass it on without asking
        // FaultFor.
        var broke = $"request POST /internal/v1/balances/me/deduct{UnreliableBackend.Spared} {{\"amounts\":[1500,0,0]}}";
        // Slips the deduction in just before the name field is tapped and leaves the other opening
        // lines as they are.
        await game.Play(
            Installation.Opening.SelectMany(line => line == "tap @NameInput" ? ["wait @NameInput", broke, line] : new[] { line }));
        await game.Play(
            "tap @Play", "wait \"Submit 0/1\"", "advance 4s", "tap @Submit", "tap \"Picnic Sundress\"", "tap @Submit", "tap @AddShoes",
            "tap \"Natural Espadrilles\"", "tap @Submit", "wait \"Make it yours\"", "tap @Confirm",
            "tap @BuyOffer", "wait \"Gems exchanged\"", "wait-gone \"Gems exchanged\"", "wait \"Make it yours\"");

        var lost = new ConcurrentDictionary<string, bool>();
        // TryAdd succeeds once, so the first purchase is carried out but its reply is dropped, and
        // a later try gets through. The comparison comes first, so other requests never use up the
        // one fault.
        backend.FaultFor = request => request == Purchase && lost.TryAdd(request, true) ? Fault.ReplyLost : Fault.None;
        var screen = await game.Play("tap @Confirm", "advance 2s", "tree");
        Assert.DoesNotContain("\"Purchase failed\"", screen);

        await player.AwaitRequest(Submission, times: 1);
        await game.Play("advance 3s", "shot store-faults/purchase-answer-lost.png");
        // The purchase whose answer was lost is asked again under its key and answered as before; the exchange is not repeated.
        Assert.Equal(1, player.Times(Exchange));
        Assert.Contains(109, (await player.Ask("/api/v1/inventories/me"))["ownedItemIds"]!.AsArray().Select(id => (int)id!));
    }

    [Fact]
    public async Task AnOfferAtTheCarouselsEdgeComesIntoViewAtATapAndSellsOnlyOnceItsPriceShows()
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        var player = new PatientPlayer(game, backend);
        await game.Play(Installation.Opening);
        await game.Play("tap @StoreTab", "wait \"The First Impression\"", "advance 1s");
        var wallet = await player.ServersWallet();

        // The next offer's card shows only at the right edge, past the middle one's.
        const string Edge = "tap 371 500";
        // Two taps at the edge, each with a second to settle, may move the carousel, but the
        // server's wallet must stay as it was.
        var beside = await game.Play(Edge, "advance 1s", Edge, "advance 1s", "tree");
        Assert.Equal(wallet, await player.ServersWallet());
        var bought = await game.Play("tap @Product22", "wait \"Gems exchanged\"", "tree");

        Assert.DoesNotContain("\"Premiere Week\"", beside);
        Assert.Contains("\"Tweed for Two\"", beside);
        Assert.Matches("\"[^\"]*\\b45\"", beside);
        Assert.Contains("\"Gems exchanged\"", bought);
        // The 45 is the price matched on the card above: a wallet of 2250, 63 and 60 would become
        // 2550, 18 and 60.
        Assert.Equal([wallet[0] + 300, wallet[1] - 45, wallet[2]], await player.ServersWallet());
    }
}
