/*
 * Runs a server without developer mode and tries to get money, gifts or results that were not
 * earned: gifts the tutorial does not give, second entries, sales past the balance cap, forged
 * advert viewings and repeated ratings. Each test sends the request a script would send, checks
 * the status and error code, and then compares the whole balance with a sum built from the world
 * data by Plus and Minus. Genuine requests run beside the refused ones, so that a server which
 * refused everything would fail too.
 */
namespace com.kelvo.tests;

/// <summary>What a script of someone else's tries for money: each gets a clear refusal, and the game's own requests still pay.</summary>
public sealed class StrangerTests : ServerTest
{
    private const string Entries = "/api/v1/challenge-entries";

    /// <summary>
    /// The base class answers true; here the refusals must hold on a server as players meet it.
    /// </summary>
    protected override bool IsDeveloper => false;

    /// <summary>
    /// Box and step decide whether a gift is given. Some cases carry a memo that sounds right, to
    /// show that it does not help.
    /// </summary>
    [Theory]
    [InlineData(9, 1, "m1")]
    [InlineData(1, 0, "Tutorial Gift")]
    [InlineData(1, 2, "Tutorial Gift")]
    [InlineData(5, 8, "Tutorial Gift")]
    [InlineData(13, 18, "Free nodes Tutorial Gift")]
    public async Task AGiftBoxThatTheTutorialDoesNotGiveThereIsRefused(int box, int step, string memo)
    {
        var guest = await NewGuest();

        var reply = await guest.Try(HttpMethod.Post, $"/api/v1/giftboxes/{box}/ad-hoc-claim", Occasion(memo, step));

        Assert.Equal((HttpStatusCode.Forbidden, "GIFT_NOT_GIVEN"), (reply.Status, reply.ErrorCode));
        Assert.Equal(World.Economy.StartingBalance, await guest.Balance());
    }

    [Fact]
    public async Task EachOfTheTutorialsGiftsOpensOnceWhateverItsMemo()
    {
        var guest = await NewGuest();
        var gifts = World.Tutorial!.Gifts;
        // Makes sure that the list holds gifts both at step 0 and later, so that the loop below
        // covers a zero step as well.
        Assert.Contains(gifts, gift => gift.Step == 0);
        Assert.Contains(gifts, gift => gift.Step > 0);

        foreach (var (box, step) in gifts)
        {
            var path = $"/api/v1/giftboxes/{box}/ad-hoc-claim";
            Assert.NotEmpty((await guest.Post(path, Occasion("first", step)))["playerGiftbox"]!["content"]!.AsArray());
            // Same box and step with another memo: the gift counts as claimed, so changing the
            // memo must not open it again.
            Assert.Equal("ALREADY_CLAIMED", (await guest.Try(HttpMethod.Post, path, Occasion("again", step))).ErrorCode);
        }

        // A claim kept before memos were ignored counts as well.
        var (oldBox, oldStep) = gifts.First();
        var other = await NewGuest();
        // Writes a claim whose key includes the memo, so box 5 at step 3 would be kept as
        // 5/3/Tutorial Gift. It needs a second guest, as the first has already claimed this gift.
        Arrange(turn => Ledger.GrantPaid(turn, other.Id, "ad-hoc", $"{oldBox}/{oldStep}/Tutorial Gift", new Prize(GiftBoxId: oldBox)));
        Assert.Equal("ALREADY_CLAIMED",
            (await other.Try(HttpMethod.Post, $"/api/v1/giftboxes/{oldBox}/ad-hoc-claim", Occasion("new", oldStep))).ErrorCode);
    }

    /// <summary>
    /// Each kind of challenge entered twice: the second entry's status, what the two cost and paid on entering, and how many of
    /// the results pay. The tutorial's challenge, which a restart replays, answers the second time with the first entry; sent
    /// to wait for its result, it pays for entering with that result.
    /// </summary>
    [Theory]
    [InlineData("free", HttpStatusCode.Conflict, 1, 1)]
    [InlineData("fee", HttpStatusCode.OK, 2, 1)]
    [InlineData("re-enterable", HttpStatusCode.OK, 2, 2)]
    [InlineData("tutorial", HttpStatusCode.OK, 1, 1)]
    public async Task AChallengeThatCannotBeEnteredAgainPaysOneResult(string kind, HttpStatusCode second, int letters, int paying)
    {
        // The challenge may open up to seven days from now, so the next line moves the clock to
        // its opening, or not at all if it is already open.
        var run = Run(kind);
        Advance(run.PlayableFrom > Now ? run.PlayableFrom - Now : TimeSpan.Zero);
        var guest = await NewGuest();
        var prizes = World.PrizesOf(run.Challenge);
        // The requirements are dropped so that the starter wardrobe is enough for a look; the test
        // is about entering and paying, not about the score.
        var outfit = new Stylist(World).TryDress(run.Challenge with { Requirements = [] }, World.StarterWardrobe, seed: 1)!;
        var body = new
        {
            challengeId = run.Id,
            items = outfit.Items.Select(worn => new { worn.ItemId }),
            useTutorialResultDelay = run.Challenge.IsTutorial,
        };

        var first = await guest.Post(Entries, body);
        // Exactly the same body again. Try is used because a refusal is one of the expected
        // outcomes.
        var again = await guest.Try(HttpMethod.Post, Entries, body);
        // Moves past the waiting time, so that the results of both entries are due before the
        // inbox is read.
        Advance(TimeSpan.FromMinutes(World.Economy.ResultMinutes));

        Assert.Equal(second, again.Status);
        Assert.Equal(kind == "free" ? "ALREADY_ENTERED" : null, again.ErrorCode);
        // Only the tutorial answers with the first entry's id. A refused entry has no id, and the
        // other kinds get a new one.
        Assert.Equal(kind == "tutorial", (string?)again.Body["id"] == (string?)first["id"]);
        // With a cost of 50, a re-entry cost of 20 and an entering reward of 10, a fee challenge
        // takes 100 and pays 10, while a re-enterable one takes 70 and pays 20. The tutorial pays
        // nothing here, because its entering reward comes with the result.
        var (fees, entering) = kind switch
        {
            "fee" => (Plus(prizes.Cost, prizes.Cost), prizes.InitialReward),
            "re-enterable" => (Plus(prizes.Cost, prizes.ReEntryCost), Plus(prizes.InitialReward, prizes.InitialReward)),
            "tutorial" => (prizes.Cost, default(Money)),
            _ => (prizes.Cost, prizes.InitialReward),
        };
        Assert.Equal(Plus(World.Economy.StartingBalance, Plus(entering, Minus(fees))), await guest.Balance());

        var results = (await guest.Get("/api/v1/inbox/messages?groups=results"))["results"]!["messages"]!.AsArray();
        Assert.Equal(letters, results.Count);
        // A second entry to a fee challenge still gets its result, but without a final reward, so
        // two letters hold one payment.
        Assert.Equal(paying, results.Count(result => result!["payload"]!["finalReward"] is not null));
        // Nothing may be left waiting, or a missing letter could simply be late.
        Assert.Equal(0, (int)(await guest.Get("/api/v1/inbox/messages?groups=awaiting"))["awaiting"]!["total"]!);
    }

    /// <summary>A sale whose proceeds the balances cannot take whole takes nothing, as an exchange does; one that fits sells.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public async Task AtTheBalanceCapAPurchaseThatWouldGoPastItIsRefusedWhole(bool realMoney, int over)
    {
        var guest = await NewGuest();
        // The product gives the currency that is brought to the cap. The other filters keep
        // limits, adverts and items from becoming a reason for refusal.
        var product = World.Store.Products.First(product => realMoney
            ? product is { IsRealMoney: true, Limit: 0, Gives.Gems: > 0, Gives.Dollars: 0 }
            : product is { IsRealMoney: false, AdUnit: null, Cost.Gems: > 0, Gives.Dollars: > 0, Limit: 0, Items.Count: 0 });
        // For a product that gives 100, the balance starts at the cap less 100 and the sale fills
        // it exactly; with over at 1 it starts at the cap less 99 and would end one past it.
        var start = Wallets.MaxBalance - (realMoney ? product.Gives.Gems : product.Gives.Dollars) + over;
        Arrange(turn => realMoney
            ? turn.Db.Execute($"UPDATE wallets SET gems = {start}")
            : turn.Db.Execute($"UPDATE wallets SET dollars = {start}"));
        var before = await guest.Balance();

        var reply = realMoney
            ? await guest.Try(HttpMethod.Post, "/api/v1/store/transactions",
                new { transactionId = Receipt(guest, product.StoreId!), storeProductId = product.StoreId })
            : await guest.Try(HttpMethod.Post, "/api/v1/store/purchases", new { productId = product.Id });

        if (over == 0)
        {
            Assert.True(reply.IsSuccess);
            // A sale that lands exactly on the cap is allowed, and it takes its cost as usual.
            Assert.Equal(Plus(before, Plus(product.Gives, Minus(product.Cost))), await guest.Balance());
        }
        else
        {
            Assert.Equal((HttpStatusCode.Conflict, "BALANCE_FULL"), (reply.Status, reply.ErrorCode));
            Assert.Equal(before, await guest.Balance());
            // The refused sale must not be recorded as a purchase either.
            Assert.Empty((await guest.Get("/api/v1/store/purchases/me"))["purchasedProducts"]!.AsObject());
        }
    }

    [Fact]
    public async Task OnlyAViewingThatTheHouseAdvertsSignedPaysAndOnlyOnce()
    {
        var (guest, other) = (await NewGuest(), await NewGuest());
        var product = World.Store.Products.First(product => product.AdUnit is not null);
        var unit = product.AdUnit!;
        // Unsigned ids come first, then genuine viewings of another player and of another advert
        // unit, and last one with the right player and unit but another key.
        string[] forged =
        [
            "made-up", "", $"{Guid.NewGuid()}.c2lnbmVk", Viewing(other, unit), Viewing(guest, "elsewhere"),
            new SignedReceipts("another key").Issue(guest.Id, unit, "nonce"),
        ];

        foreach (var impressionId in forged)
        {
            var reply = await guest.Try(HttpMethod.Post, "/api/v1/store/ad-rewards", new { impressionId, adUnitId = unit });
            Assert.Equal((HttpStatusCode.Forbidden, "VIEWING_INVALID"), (reply.Status, reply.ErrorCode));
        }

        // None of the forged ids may have counted as a viewing, so the product is still refused.
        Assert.Equal("ADVERT_NOT_WATCHED", (await Take()).ErrorCode);

        // The same viewing is sent twice below: the first counts, the second is refused as used.
        var viewing = new { impressionId = Viewing(guest, unit), adUnitId = unit };
        await guest.Post("/api/v1/store/ad-rewards", viewing);
        Assert.Equal("VIEWING_USED", (await guest.Try(HttpMethod.Post, "/api/v1/store/ad-rewards", viewing)).ErrorCode);
        Assert.True((await Take()).IsSuccess);
        // The product's contents were added exactly once, and neither the viewing nor the purchase
        // took any money.
        Assert.Equal(Plus(World.Economy.StartingBalance, product.Gives), await guest.Balance());

        Task<Reply> Take() => guest.Try(HttpMethod.Post, "/api/v1/store/purchases", new { productId = product.Id });
    }

    [Fact]
    public async Task ARatingSentAgainIsAnsweredAsTheFirstTime()
    {
        var guest = await NewGuest();
        var tier = World.Economy.RatingTiers[0];
        List<(string Look, string Reply)> ratings = [];
        // One batch may hold fewer looks than the tier asks for, so batches are fetched until the
        // target is met. With a target of 10 and batches of 4, Take lets through 4, 4 and 2.
        while (ratings.Count < tier.Target)
        {
            var batch = (await guest.Get("/api/v1/look-raters/me"))["nextChallenge"]!["challengeEntries"]!.AsArray();
            foreach (var look in batch.Select(look => (string)look!["id"]!).Take(tier.Target - ratings.Count))
            {
                ratings.Add((look, (await guest.Post("/api/v1/ratings", Rating(look))).ToJsonString()));
            }
        }

        // The last rating reaches the target, so its reply is the one that carries the reward.
        Assert.Contains("reward", ratings[^1].Reply);
        // Repeats the rewarding reply and the very first one. The first must come back as it was
        // then, without the progress made since, and the last must not pay again.
        foreach (var (look, reply) in new[] { ratings[^1], ratings[0] })
        {
            Assert.Equal(reply, (await guest.Post("/api/v1/ratings", Rating(look))).ToJsonString());
        }

        Assert.Equal(Plus(World.Economy.StartingBalance, tier.Reward), await guest.Balance());
    }

    /// <summary>A game's own server keeps its keys in its data folder; one on its own keeps none there and takes the settings.</summary>
    [Fact]
    public async Task AServerOnItsOwnKeepsNoKeyWhereAGameMightReadIt()
    {
        // The file must hold the very key that the running server signs with.
        Assert.Equal(Arrange(turn => turn.Backend.TillReceipts.Key), await File.ReadAllTextAsync(Path.Combine(DataFolder, "till.key")));
        Assert.True(File.Exists(Path.Combine(DataFolder, "advert.key")));

        // A separate folder, so that the key files of the test's own server cannot be mistaken for
        // this one's.
        var folder = Directory.CreateTempSubdirectory("kelvo-alone-").FullName;
        try
        {
            await using var alone = await KelvoServer.Start(
                new ServerOptions(folder) { KeepsKeys = false, TillKey = "the till's setting", AdvertKey = null });
            // This server is given no clock of its own, so its guest goes by the system time and
            // not by the test's.
            var guest = await Guest.SignIn(() => alone.Url, TimeProvider.System);
            var gems = World.Store.Products.First(product => product is { IsRealMoney: true, Limit: 0, Gives.Gems: > 0 }).StoreId!;

            // The receipt is signed here with the key from the settings; its acceptance proves
            // that the server uses that key.
            var sale = await guest.Try(HttpMethod.Post, "/api/v1/store/transactions",
                new { transactionId = new SignedReceipts("the till's setting").Issue(guest.Id, gems, "n"), storeProductId = gems });

            Assert.True(sale.IsSuccess);
            Assert.DoesNotContain(Directory.GetFiles(folder), file => file.EndsWith("till.key") || file.EndsWith("advert.key"));
        }
        finally
        {
            // The server is disposed on leaving the try block, before this runs, so its files are
            // closed when the folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static object Rating(string look) => new { challengeEntryId = look, value = 4 };

    /// <summary>
    /// The shape in which a gift claim states its memo and tutorial step.
    /// </summary>
    private static object Occasion(string memo, int step) => new { info = new { memo, tutorialStep = step } };

    private static Money Plus(Money a, Money b) => new(a.Dollars + b.Dollars, a.Gems + b.Gems, a.Credits + b.Credits);

    /// <summary>
    /// Turns costs into negative amounts, so that Plus can do the subtracting too.
    /// </summary>
    private static Money Minus(Money a) => new(-a.Dollars, -a.Gems, -a.Credits);

    /// <summary>The first photoshoot of the kind, which may open later in the week, or the tutorial's first challenge.</summary>
    private ScheduledChallenge Run(string kind) => Arrange(turn => kind == "tutorial"
        ? turn.Backend.Calendar.Find(World.Programme.Standing.First(challenge => challenge.IsTutorial).Id)!
        : turn.Backend.Calendar.Through(Now.AddDays(7)).First(run =>
            run.Challenge is { Type: ChallengeType.Photoshoot, NoOwnershipNeeded: false, AllowedItems.Count: 0, IsTutorial: false }
                && run.IsPlayableAt(run.PlayableFrom > Now ? run.PlayableFrom : Now)
                && (kind, run.Challenge.ReEnterable, World.PrizesOf(run.Challenge).Cost.IsZero) is
                    ("free", false, true) or ("fee", false, false) or ("re-enterable", true, _)));
}
