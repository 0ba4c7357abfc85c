/*
 * Checks how event points turn into tier rewards on the reward track, and what the paid pass adds.
 * Points and experience come from the debug rewards endpoint through Reward, the pass is bought
 * with a till receipt through BuyPass, and Unclaimed reads the open rewards of one side from the
 * track's progress.
 */
namespace com.kelvo.tests;

public sealed class RewardTrackTests : ServerTest
{
    private const string Mine = "/api/v1/reward-tracks/me";

    private static IReadOnlyList<content.EventTier> Tiers => World.EventThemes[0].Tiers;

    [Fact]
    public async Task PointsReachTiersOnceTheTrackIsUnlockedAndThePassAddsTheirVipRewards()
    {
        var guest = await NewGuest();
        await Reward(guest, new { eventPoints = 500 });
        // Points granted before the track is unlocked are dropped, not saved up.
        Assert.Equal(0, (int)(await guest.Get(Mine))["eventPoints"]!);

        await Reward(guest, new { experience = 60 });
        // Exactly the points of the second tier, so the first two tiers are reached.
        await Reward(guest, new { eventPoints = Tiers[1].Points });
        var before = await guest.Get(Mine);
        Assert.Equal(2, Unclaimed(before, "freeReward").Count);
        Assert.Empty(Unclaimed(before, "premiumReward"));

        Assert.True((await BuyPass(guest, 1)).IsSuccess);
        var after = await guest.Get(Mine);
        Assert.Equal(Unclaimed(before, "freeReward"), Unclaimed(after, "freeReward"));

        var balance = await guest.Balance();
        // Index 1 is the second reached tier, which is why its gems are compared with Tiers[1].
        await guest.Post($"/api/v1/rewards/{Unclaimed(after, "premiumReward")[1]}/claim");
        Assert.Equal(balance.Gems + Tiers[1].Vip!.Money.Gems, (await guest.Balance()).Gems);
    }

    [Fact]
    public async Task AnEndedEventIsKeptUntilItIsClaimedAndLaterEventsStartAfresh()
    {
        var guest = await NewGuest();
        await Reward(guest, new { experience = 60 });
        await Reward(guest, new { eventPoints = Tiers[0].Points });
        await BuyPass(guest, 1);

        Advance(TimeSpan.FromDays(12.5));
        var ended = await guest.Get(Mine);
        // The event is over by now but stays visible because its rewards are unclaimed; once they
        // are claimed the id becomes 0.
        Assert.Equal(1, (int)ended["rewardTrackEventId"]!);
        await guest.Post(
            "/api/v1/rewards/multi-claim", new { rewardIds = Unclaimed(ended, "freeReward").Concat(Unclaimed(ended, "premiumReward")) });
        Assert.Equal(0, (int)(await guest.Get(Mine))["rewardTrackEventId"]!);

        // That is 421 days more, 433.5 since the start, by which time event 32 is live with
        // neither the points nor the pass of event 1.
        Advance(TimeSpan.FromDays(14 * 30 + 1));
        var live = await guest.Get(Mine);
        Assert.Equal((32, 0, false), ((int)live["rewardTrackEventId"]!, (int)live["eventPoints"]!, (bool)live["premiumEnabled"]!));
        Assert.Equal("NOT_AVAILABLE", (await BuyPass(guest, 31)).ErrorCode);
        await BuyPass(guest, 32);
        Assert.True((bool)(await guest.Get(Mine))["premiumEnabled"]!);
    }

    private static Task<JsonNode> Reward(Guest guest, object prize) => guest.Post("/debug/v1/rewards/me?claim=true", prize);

    /// <summary>
    /// The receipt is genuine for any event number, so a refusal is due to the event and not to the
    /// payment.
    /// </summary>
    private Task<Reply> BuyPass(Guest guest, int eventId) => guest.Try(
        HttpMethod.Post,
        "/api/v1/store/transactions",
        new { transactionId = Receipt(guest, $"kelvo.vip.{eventId}"), storeProductId = $"kelvo.vip.{eventId}" });

    /// <summary>
    /// A tier without a reward on this side gives null, and null == false is false, so it is left
    /// out just like a claimed one.
    /// </summary>
    private static List<string> Unclaimed(JsonNode progress, string side) =>
        [.. progress["reachedTiers"]!.AsArray().Select(tier => tier![side])
            .Where(it => (bool?)it?["claimed"] == false).Select(it => (string)it!["id"]!)];
}
