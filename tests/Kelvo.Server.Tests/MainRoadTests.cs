/*
 * Plays through the main course of the game over HTTP and checks after each step that the balances
 * add up: buying, entering a challenge, rating, claiming, converting and re-rating. Each test
 * signs in a fresh guest, works out the expected money from the bundled world data, and compares
 * it with what the server reports. Arrange writes straight to the database where a state would be
 * slow or impossible to reach through requests. Results come due only when a test moves the clock
 * with Advance, so reading them through OnlyResult must follow that.
 */
using System.Globalization;

namespace com.kelvo.tests;

public sealed partial class MainRoadTests : ServerTest
{
    /// <summary>
    /// The filters make it an item that a new guest does not own but can buy at once. The same item
    /// therefore serves as a purchase in one test and as an unowned item in another.
    /// </summary>
    private static Item Coveted =>
        World.Catalogue.Items.First(item => item is { Price.Dollars: > 100, Tier: 0, Locked: false, Event: 0, IsOwnedFromStart: false });

    [Fact]
    public async Task TheBalancesAddUpFromBuyingToClaimingAndAfterARestart()
    {
        var guest = await NewGuest();
        var prizes = World.PrizesOf(EasyChallenge.Challenge);
        var expected = World.Economy.StartingBalance;

        await guest.Post("/api/v1/purchases", new { itemIds = new[] { Coveted.Id } });
        // Arguments are evaluated from left to right, so expected already holds the new total when
        // the balance is fetched. Each such line carries the running total on to the next step.
        Assert.Equal(expected = Sum(expected, new Money(-Coveted.Price.Dollars)), await guest.Balance());

        var entry = await Submit(guest, Coveted.Id);
        Assert.Equal(expected = Sum(expected, prizes.InitialReward), await guest.Balance());
        Assert.Equal(1, (int)(await guest.Get("/api/v1/inbox/messages?groups=awaiting"))["awaiting"]!["total"]!);

        var batch = (await guest.Get("/api/v1/look-raters/me"))["nextChallenge"]!["challengeEntries"]!.AsArray();
        Assert.All(batch, look => Assert.NotEmpty((string)look!["player"]!["uniqueUsername"]!));
        // Each look is rated twice, yet the total below grows by a single reward of the first
        // rating tier, so a repeated rating must not earn anything more.
        foreach (var look in batch.Concat(batch))
        {
            await guest.Post("/api/v1/ratings", new { challengeEntryId = (string)look!["id"]!, value = 4 });
        }

        Assert.Equal(expected = Sum(expected, World.Economy.RatingTiers[0].Reward), await guest.Balance());

        Advance(TimeSpan.FromMinutes(1));
        // The new server runs on the same data folder, so the result read next must survive in the
        // database or be worked out from it, not from memory.
        await Restart();
        var result = (await OnlyResult(guest))["payload"]!;
        Assert.Equal((string?)entry["id"], (string?)result["challengeEntryId"]);
        Assert.InRange((double)result["finalScore"]!, 1, 5);

        // Listening starts before the claim, so that the event which the claim sets off is not
        // missed.
        var next = await guest.Listen();
        var claim = await guest.Post($"/api/v1/rewards/{result["finalReward"]!["id"]}/claim");
        // A look earns the whole stars of the rating that it shows.
        var stars = MathF.Floor(MathF.Round((float)(double)result["finalScore"]!, 2, MidpointRounding.ToEven));
        // The rounding to two digits comes before the floor: a score of 3.996 becomes 4.00 and
        // earns 4 stars, while 3.99 earns 3.
        Assert.Equal(stars, float.Parse((string)(await next("Player:LevelProgressed"))["progress"]!, CultureInfo.InvariantCulture));

        await Restart();
        // What the claim said it paid must match what the wallet holds after another restart.
        Assert.Equal(Sum(expected, Guest.ToMoney(claim["currencyValues"])), await guest.Balance());
        Assert.True((bool)(await OnlyResult(guest))["payload"]!["finalReward"]!["claimed"]!);
    }

    [Fact]
    public async Task TwentySimultaneousClaimsPayOnce()
    {
        var guest = await NewGuest();
        var reward = Arrange(turn => Ledger.Grant(turn, guest.Id, "test", "once", new Prize(new Money(Gems: 7))));

        // The requests are started together and only then awaited, so they compete for the same
        // reward.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 20).Select(_ => guest.Try(HttpMethod.Post, $"/api/v1/rewards/{reward.Id}/claim")));

        Assert.Single(replies, reply => reply.IsSuccess);
        Assert.Equal(World.Economy.StartingBalance.Gems + 7, (await guest.Balance()).Gems);
    }

    [Fact]
    public async Task TwentySimultaneousPurchasesWithMoneyForOneBuyOne()
    {
        var guest = await NewGuest();
        // A pack without a limit can be refused only for want of money, and one that gives no gems
        // cannot pay for the next purchase.
        var pack = World.Store.Products.First(product => product is { Cost.Gems: > 0, Limit: 0, Gives.Gems: 0 });
        // The wallet gets exactly the price of one pack, so the first purchase to succeed leaves 0
        // gems for the other nineteen.
        Arrange(turn => turn.Db.Execute($"UPDATE wallets SET gems = {pack.Cost.Gems}"));

        var replies = await Task.WhenAll(
            Enumerable.Range(0, 20).Select(_ => guest.Try(HttpMethod.Post, "/api/v1/store/purchases", new { productId = pack.Id })));

        Assert.Single(replies, reply => reply.IsSuccess);
        Assert.Equal(Sum(World.Economy.StartingBalance, pack.Gives) with { Gems = 0 }, await guest.Balance());
    }

    [Fact]
    public async Task ALookSentAgainToAFreeChallengeThatCannotBeEnteredAgainIsRefusedAndPaysForEnteringOnce()
    {
        var guest = await NewGuest();
        var prizes = World.PrizesOf(EasyChallenge.Challenge);
        // These two checks guard the premise: with a re-enterable challenge or a zero reward, the
        // rest would prove nothing about paying once.
        Assert.False(EasyChallenge.Challenge.ReEnterable);
        Assert.False(prizes.InitialReward.IsZero);

        await Submit(guest);
        for (var time = 0; time < 3; time++)
        {
            Assert.Equal("ALREADY_ENTERED", (await guest.Try(HttpMethod.Post, "/api/v1/challenge-entries", Submission())).ErrorCode);
        }

        Assert.Equal(Sum(World.Economy.StartingBalance, prizes.InitialReward), await guest.Balance());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public async Task AConversionAtTheBalanceCapTakesTheGemsOnlyWhenWhatTheyBuyFitsWhole(int dollarsOver)
    {
        var guest = await NewGuest();
        var rate = World.Economy.GemRates.Dollars;
        // Two gems buy 2 * rate dollars. At a rate of 100 the wallet starts 200 below the cap, so
        // the exchange lands exactly on it; with dollarsOver at 1 it would end one dollar past it.
        Arrange(turn => turn.Db.Execute($"UPDATE wallets SET dollars = {Wallets.MaxBalance - (2 * rate) + dollarsOver}"));
        var before = await guest.Balance();

        var reply = await guest.Try(
            HttpMethod.Post, "/api/v1/store/currency-convert", new { convertFrom = "Gems", convertTo = "KelvoDollars", inputAmount = 2 });

        if (dollarsOver == 0)
        {
            var changes = Guest.ToMoney(reply.Body["currencyChanges"]);
            Assert.Equal(new Money(Dollars: 2 * rate, Gems: -2), changes);
            Assert.Equal(Sum(before, changes), await guest.Balance());
        }
        else
        {
            Assert.Equal((HttpStatusCode.Conflict, "BALANCE_FULL"), (reply.Status, reply.ErrorCode));
            // A refused exchange must leave the gems too, not just the dollars.
            Assert.Equal(before, await guest.Balance());
        }
    }

    [Fact]
    public async Task ARealMoneyProductIsGrantedOnlyForATillReceiptOfItsPlayerAndProduct()
    {
        var (guest, other) = (await NewGuest(), await NewGuest());
        var (gems, pass) = (World.Store.Products.First(product => product is { IsRealMoney: true, Limit: 0, Gives.Gems: > 0 }).StoreId!,
            World.Store.Products.First(product => product is { IsRealMoney: true, Gives.Gems: 0 }).StoreId!);
        // Names the right player and product, so only the signing key is wrong.
        var foreignTill = new SignedReceipts("another key").Issue(guest.Id, gems, $"{Guid.NewGuid()}");
        (string Receipt, string Product)[] forged =
        [
            ($"{Guid.NewGuid()}", gems), ("", gems), (Receipt(other, gems), gems), (Receipt(guest, pass), gems), (foreignTill, gems),
        ];

        // In order: an id without a signature, an empty one, another player's receipt, a receipt
        // for a different product, and one signed with another key.
        foreach (var (receipt, product) in forged)
        {
            var reply = await guest.Try(
                HttpMethod.Post, "/api/v1/store/transactions", new { transactionId = receipt, storeProductId = product });
            Assert.Equal((HttpStatusCode.Forbidden, "RECEIPT_INVALID"), (reply.Status, reply.ErrorCode));
        }

        Assert.Equal(World.Economy.StartingBalance, await guest.Balance());
        Assert.Empty((await guest.Get("/api/v1/store/purchases/me"))["purchasedProducts"]!.AsObject());
    }

    [Fact]
    public async Task ARefusedSubmissionChangesNothing()
    {
        var guest = await NewGuest();
        // Both bodies are built before the clock moves, because Submission picks a challenge that
        // is open now. Built after the three days, the late one would name a challenge open then
        // and not test the closing.
        var (unowned, late) = (Submission(Coveted.Id), Submission());
        Assert.Equal("ITEM_NOT_OWNED", (await guest.Try(HttpMethod.Post, "/api/v1/challenge-entries", unowned)).ErrorCode);

        Advance(TimeSpan.FromDays(3));
        Assert.Equal("CHALLENGE_CLOSED", (await guest.Try(HttpMethod.Post, "/api/v1/challenge-entries", late)).ErrorCode);
        Assert.Equal(World.Economy.StartingBalance, await guest.Balance());
        // A refused look must not mark its items as used either.
        Assert.Empty((await guest.Get("/api/v1/inventories/me"))["usedItemIds"]!.AsArray());
    }

    [Fact]
    public async Task ReRatingChargesOnceAndWithdrawsTheReward()
    {
        var guest = await NewGuest();
        var entry = await Submit(guest);
        Advance(TimeSpan.FromMinutes(1));
        // Kept before the re-rating, so that the withdrawn reward can still be asked for by its
        // id.
        var firstReward = (await OnlyResult(guest))["payload"]!["finalReward"]!["id"];
        var before = await guest.Balance();

        await guest.Post($"/api/v1/rescore/{entry["id"]}");
        // The second request comes while the new rating is still due, and must not charge again.
        Assert.False((await guest.Try(HttpMethod.Post, $"/api/v1/rescore/{entry["id"]}")).IsSuccess);
        Assert.False((await guest.Try(HttpMethod.Post, $"/api/v1/rewards/{firstReward}/claim")).IsSuccess);
        Assert.Equal(before.Gems - World.Economy.ReRateCost.Gems, (await guest.Balance()).Gems);

        Advance(TimeSpan.FromMinutes(1));
        // OnlyResult also proves that the new rating did not leave a second message beside the
        // first.
        Assert.False((bool)(await OnlyResult(guest))["read"]!);
    }

    [Fact]
    public void ACarefulLookBeatsACarelessOne()
    {
        var run = EasyChallenge;
        var (careful, careless) = Arrange(turn => (Average(turn, flair: 1), Average(turn, flair: 0)));

        // Averages of 4.5 and 3.9 pass; 4.5 and 4.1 fail, as the careful look must lead by more
        // than 0.5.
        Assert.True(careful > 4.2 && careful > careless + 0.5, $"{careful} against {careless}");

        // Judges eight looks, with seeds 0 to 7, directly through the jury, so that one lucky or
        // unlucky outfit does not decide the comparison.
        double Average(Turn turn, double flair) => Enumerable.Range(0, 8).Average(seed =>
            Jury.Judge(turn, new Entry($"e{seed}", "", run.Id, Now, new Stylist(World).Dress(run.Challenge, seed, flair), 1, Now))
                .FinalScore);
    }

    /// <summary>Grants and opens the box as a reward of the given key.</summary>
    private JsonObject Open(Guest guest, GiftBox box, string key) =>
        Arrange(turn => Ledger.GrantPaid(turn, guest.Id, "test", key, new Prize(GiftBoxId: box.Id)).Describe());

    /// <summary>
    /// Adds currency by currency; a price is taken off by passing it as a negative amount.
    /// </summary>
    private static Money Sum(Money a, Money b) => new(a.Dollars + b.Dollars, a.Gems + b.Gems, a.Credits + b.Credits);

    /// <summary>
    /// Fails unless the inbox holds exactly one result, so callers also check that none is missing
    /// or doubled.
    /// </summary>
    private static async Task<JsonNode> OnlyResult(Guest guest) =>
        Assert.Single((await guest.Get("/api/v1/inbox/messages?groups=results"))["results"]!["messages"]!.AsArray())!;
}
