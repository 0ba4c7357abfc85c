/*
 * Checks that a request sent again with the same idempotency key gets the first reply and does not
 * pay twice. Most tests convert three gems to dollars through Guest.Act, then compare reply bodies
 * as text and the balance before and after. They cover repeats in turn and at once, a restart,
 * expiry, refusals, malformed keys and keys shared by two players. The last one goes through the
 * list of paying endpoints.
 */
namespace com.kelvo.tests;

public sealed class IdempotencyTests : ServerTest
{
    private static readonly object ThreeGemsForDollars = Conversion(3);

    private static Item Consumable => World.Catalogue.Items.First(item => item is { Tier: > 0, Locked: false, Event: 0 });

    /// <summary>Requests that pay or claim, each made ready for the guest.</summary>
    public static TheoryData<string> Actions => ["convert", "recharge", "claim"];

    [Theory]
    [MemberData(nameof(Actions))]
    public async Task ATriedAgainActionGetsItsFirstReplyAndPaysOnce(string action)
    {
        var guest = await NewGuest();
        // Only the claim arm calls Arrange, which grants seven gems in the ledger so that there is
        // a reward to claim.
        var (path, body) = action switch
        {
            "convert" => ("/api/v1/store/currency-convert", ThreeGemsForDollars),
            "recharge" => ("/api/v1/recharges", new { itemIds = new[] { Consumable.Id } }),
            _ => ($"/api/v1/rewards/{Arrange(turn => Ledger.Grant(turn, guest.Id, "test", "once", new Prize(new Money(Gems: 7)))).Id}"
                + "/claim", (object)new { }),
        };
        var key = $"{Guid.NewGuid()}";

        var first = await guest.Act(key, path, body);
        var paid = await guest.Balance();
        Assert.True(first.IsSuccess, first.Body.ToJsonString());
        // Shows that the action did move money; otherwise the unchanged balance at the end would
        // prove nothing.
        Assert.NotEqual(World.Economy.StartingBalance, paid);

        foreach (var repeat in new[] { await guest.Act(key, path, body), await guest.Act(key, path, body) })
        {
            Assert.Equal((first.Status, first.Body.ToJsonString()), (repeat.Status, repeat.Body.ToJsonString()));
        }

        Assert.Equal(paid, await guest.Balance());
    }

    [Fact]
    public async Task AKeyIsKeptForADayOverARestartAndIsThenForgotten()
    {
        var guest = await NewGuest();
        var key = $"{Guid.NewGuid()}";
        var first = await guest.Act(key, "/api/v1/store/currency-convert", ThreeGemsForDollars);
        await Restart();
        // 23 hours are within the day; the two added below make 25, past it. The restart before
        // shows that keys outlive the server's memory.
        Advance(TimeSpan.FromHours(23));
        var gems = (await guest.Balance()).Gems;

        var replayed = await guest.Act(key, "/api/v1/store/currency-convert", ThreeGemsForDollars);
        Assert.Equal(first.Body.ToJsonString(), replayed.Body.ToJsonString());
        Assert.Equal(gems, (await guest.Balance()).Gems);

        Advance(TimeSpan.FromHours(2));
        Assert.True((await guest.Act(key, "/api/v1/store/currency-convert", ThreeGemsForDollars)).IsSuccess);
        // The key is forgotten, so the same request runs as a new one. Starting from 50 gems, the
        // first conversion leaves 47, the replay 47 and this one 44.
        Assert.Equal(gems - 3, (await guest.Balance()).Gems);
    }

    [Fact]
    public async Task AKeySentWithAnotherRequestOrMalformedIsRefusedAndTakesNothing()
    {
        var guest = await NewGuest();
        var key = $"{Guid.NewGuid()}";
        await guest.Act(key, "/api/v1/store/currency-convert", ThreeGemsForDollars);
        var paid = await guest.Balance();

        // The key was used for three gems on the convert path. The first request changes only the
        // body, the second the path too, and both must be refused.
        Reply[] refused =
        [
            await guest.Act(key, "/api/v1/store/currency-convert", Conversion(5)),
            await guest.Act(key, "/api/v1/recharges", new { itemIds = new[] { Consumable.Id } }),
        ];
        Assert.All(refused, reply =>
            Assert.Equal((HttpStatusCode.UnprocessableEntity, "IDEMPOTENCY_KEY_REUSED"), (reply.Status, reply.ErrorCode)));

        // An empty key, one of 256 characters and one with a space in it.
        foreach (var malformed in new[] { "", new string('k', 256), "two words" })
        {
            var reply = await guest.Act(malformed, "/api/v1/store/currency-convert", ThreeGemsForDollars);
            Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        }

        Assert.Equal(paid, await guest.Balance());
    }

    [Fact]
    public async Task ARefusalIsTheFirstReplyTooAndKeysArePlayersOwn()
    {
        var (guest, other) = (await NewGuest(), await NewGuest());
        var key = $"{Guid.NewGuid()}";
        // One gem more than a guest starts with, so the first try must fail for lack of funds.
        var tooMany = Conversion(World.Economy.StartingBalance.Gems + 1);
        Assert.Equal("INSUFFICIENT_FUNDS", (await guest.Act(key, "/api/v1/store/currency-convert", tooMany)).ErrorCode);

        // With ten gems more the conversion could be paid, so a second refusal can only be the
        // kept first reply.
        Arrange(turn => turn.Db.Execute($"UPDATE wallets SET gems = gems + 10"));
        var gems = (await guest.Balance()).Gems;
        Assert.Equal("INSUFFICIENT_FUNDS", (await guest.Act(key, "/api/v1/store/currency-convert", tooMany)).ErrorCode);
        Assert.Equal(gems, (await guest.Balance()).Gems);

        // The same key from another player is not a repeat, and runs.
        Assert.True((await other.Act(key, "/api/v1/store/currency-convert", ThreeGemsForDollars)).IsSuccess);
    }

    [Fact]
    public async Task SimultaneousTriesOfOneActionRunItOnce()
    {
        var guest = await NewGuest();
        var key = $"{Guid.NewGuid()}";

        // WhenAll starts all twelve before any is awaited. Tries that arrive while the first is
        // running must end with its reply, not with an error.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 12).Select(_ => guest.Act(key, "/api/v1/store/currency-convert", ThreeGemsForDollars)));

        Assert.All(replies, reply => Assert.True(reply.IsSuccess));
        Assert.Single(replies.Select(reply => reply.Body.ToJsonString()).Distinct());
        Assert.Equal(World.Economy.StartingBalance.Gems - 3, (await guest.Balance()).Gems);
    }

    [Fact]
    public async Task EveryEndpointThatPaysOrClaimsTakesTheKey()
    {
        string[] paying =
        [
            "/api/v1/purchases", "/api/v1/recharges", "/api/v1/renewals", "/api/v1/store/purchases", "/api/v1/store/transactions",
            "/api/v1/store/ad-rewards", "/api/v1/store/currency-convert", "/api/v1/rewards/1/claim", "/api/v1/rewards/multi-claim",
            "/api/v1/giftboxes/1/ad-hoc-claim", "/api/v1/challenge-entries", "/api/v1/rescore/1", "/api/v1/races/1/collected",
            "/api/v1/chapters/1/me/skip-task", "/api/v1/chapters/1/me/stages/1/completed", "/api/v1/quests/1/stages/1/completed",
            "/api/v1/daily-tasks/1/skip",
        ];
        var guest = await NewGuest();
        // Act sends {} here, and with a malformed key no request should get as far as paying. The
        // path is given as the message, so that a failure names its endpoint.
        foreach (var path in paying)
        {
            // A key that is not one is refused only where keys are read.
            Assert.True(HttpStatusCode.BadRequest == (await guest.Act("two words", path)).Status, path);
        }
    }

    private static object Conversion(int gems) => new { convertFrom = "Gems", convertTo = "KelvoDollars", inputAmount = gems };
}
