/*
 * Tests the weekly leaderboard, the daily box and races by moving the server's clock with Advance
 * and reading the results back through the API. CollectFiveStarLooks earns stars through debug
 * endpoints and claims the rewards, and Veteran gives a guest the experience that opens the
 * leaderboard. Looks must be collected before the clock moves for them to count in the week or day
 * that is ending.
 */
namespace com.kelvo.tests;

public sealed class ContestTests : ServerTest
{
    [Fact]
    public async Task AWeeksPrizeIsPaidOnceAtTheRollOver()
    {
        var guest = await Veteran();
        // Listening starts before the looks are collected, so the position update they set off
        // reaches this stream.
        var next = await guest.Listen();
        await CollectFiveStarLooks(guest, 1);
        Assert.NotEqual("0", (string?)(await next("Leaderboard:PlayerPositionUpdated"))["newPosition"]);
        // Read after the looks are paid, so the difference over the roll-over is the prize alone.
        var before = await guest.Balance();

        Advance(TimeSpan.FromDays(7));
        var groups = (await guest.Get("/api/v1/leaderboard-groups/me"))["weeklyLeaderboardGroups"]!;
        var listings = groups["previous"]!["listings"]!.AsArray();
        var own = listings.Single(row => (string?)row!["playerId"] == guest.Id)!;

        // The scores are compared with themselves sorted, which proves the listing runs from
        // highest to lowest.
        Assert.Equal(listings.Select(row => (double)row!["score"]!).OrderDescending(), listings.Select(row => (double)row!["score"]!));
        Assert.Equal(5, (double)own["score"]!);
        Assert.Equal(before.Dollars + Guest.ToMoney(own["reward"]!["currencyValues"]).Dollars, (await guest.Balance()).Dollars);
        Assert.True((DateTimeOffset)groups["current"]!["endsAt"]! > Now);
    }

    [Fact]
    public async Task StarsCollectedBeforeTheUnlockCountForTheirOwnWeekOnly()
    {
        var guest = await NewGuest();
        await CollectFiveStarLooks(guest, 1);
        Advance(TimeSpan.FromDays(7));
        await CollectFiveStarLooks(guest, 1);
        // Ten stars over two weeks do not open the leaderboard; the experience given next does.
        Assert.Null((await guest.Get("/api/v1/leaderboard-groups/me"))["weeklyLeaderboardGroups"]!["current"]);

        await guest.Post("/debug/v1/rewards/me?claim=true", new { experience = 80 });
        var position = (int)(await guest.Get("/api/v1/leaderboard-groups/me/position"))["position"]!;
        var own = await OwnListing(guest);
        // The score is 5, this week's look alone, and not the 10 collected over both weeks.
        Assert.Equal((5, position), ((double)own["score"]!, (int)own["pos"]!));
        Assert.NotEqual(0, position);

        await CollectFiveStarLooks(guest, 1);
        Assert.Equal(10, (double)(await OwnListing(guest))["score"]!);
    }

    private static async Task<JsonNode> OwnListing(Guest guest) =>
        (await guest.Get("/api/v1/leaderboard-groups/me"))["weeklyLeaderboardGroups"]!["current"]!["listings"]!.AsArray()
            .Single(row => (string?)row!["playerId"] == guest.Id)!;

    [Fact]
    public async Task TheDailyBoxCanBeClaimedOnlyOnceTheGoalIsMetEvenAfterMidnight()
    {
        var guest = await NewGuest();
        // The claim address is taken on the first day, so the later claim after midnight is for
        // that day's reward and not the new day's.
        var claim = $"/api/v1/rewards/{(await guest.Get("/api/v1/players/me"))["dailyStarsTarget"]!["reward"]!["id"]}/claim";
        Assert.Equal("NOT_EARNED", (await guest.Try(HttpMethod.Post, claim)).ErrorCode);

        await CollectFiveStarLooks(guest, 3);
        Advance(TimeSpan.FromDays(1));
        var milestone = (await guest.Get("/api/v1/players/me"))["topRatedLookMilestone"]!;
        // Three top looks complete the first milestone and leave 2 on the second, so one reward
        // has accumulated.
        Assert.Equal((2, 2), ((int)milestone["id"]!, (int)milestone["progress"]!));
        Assert.Single(milestone["accumulatedRewards"]!.AsArray());

        await guest.Post(claim);
        Assert.Equal(0, (int)(await guest.Get("/api/v1/players/me"))["dailyStarsTarget"]!["progress"]!);
    }

    [Fact]
    public async Task TheFirstAcrossTheLineWinsAndAnExpiredRacePaysNothing()
    {
        var guest = await Veteran();
        await guest.Post("/debug/v1/challenge-entries/me/generate?limit=3");
        var (race, own) = await RaceOf(guest);
        // The three generated looks finish the race at once, before time passes for the rivals, so
        // the guest takes rank 1 and the top tier's reward.
        Assert.Equal(("completed", 1), ((string?)race["status"], (int?)own["rank"]));
        Assert.Equal(Money.Of(World.Contests.Races[0].RewardTiers[0].Reward.Currency), Guest.ToMoney(own["reward"]!["currencyValues"]));

        await guest.Post($"/api/v1/races/{race["groupId"]}/collected");
        // The next race begins only after the rest hours that follow a collected one.
        Advance(TimeSpan.FromHours(World.Contests.Racing.RestHours));
        Assert.Equal("inProgress", (string?)(await RaceOf(guest)).Race["status"]);

        // Rivals who took every paid place end it before its time.
        Advance(TimeSpan.FromHours(World.Contests.Racing.Hours));
        (race, own) = await RaceOf(guest);
        // How many rivals finish is not fixed here, so the expected status is worked out from the
        // rows that hold a rank. In both outcomes the idle guest has no rank and no reward.
        var isLost = race["rankings"]!.AsArray().Count(row => row!["rank"] is not null) >= World.Contests.Races[0].RewardTiers.Count;
        Assert.Equal((isLost ? "completed" : "expired", null, null), ((string?)race["status"], own["rank"], own["reward"]));
    }

    [Fact]
    public async Task RivalsSubmitAsTheRaceRunsAndARaceWithEveryPaidPlaceTakenIsOver()
    {
        var guest = await Veteran();
        var paidPlaces = World.Contests.Races[0].RewardTiers.Count;
        var race = await guest.Get("/api/v1/races/me");
        var before = ProgressOfRivals(race, guest);
        Assert.All(before, progress => Assert.Equal(0, progress));

        // Hour by hour, nobody goes back, and the race ends as soon as the rivals have taken every place that pays.
        for (var hour = 1; hour < World.Contests.Racing.Hours && (string?)race["status"] == "inProgress"; hour++)
        {
            Advance(TimeSpan.FromHours(1));
            race = await guest.Get("/api/v1/races/me");
            var now = ProgressOfRivals(race, guest);
            // Rows are paired by their place in the two lists, not by player id.
            Assert.All(now.Zip(before), pair => Assert.True(pair.First >= pair.Second));
            var finished = race["rankings"]!.AsArray().Count(row => row!["rank"] is not null);
            Assert.Equal(finished >= paidPlaces ? "completed" : "inProgress", (string?)race["status"]);
            before = now;
        }

        // Without this, rivals who never moved would pass the checks in the loop.
        Assert.Contains(before, progress => progress > 0);
        var own = race["rankings"]!.AsArray().Single(row => (string?)row!["playerId"] == guest.Id)!;
        Assert.Equal((null, null), (own["rank"], own["reward"]));
    }

    /// <summary>
    /// The guest's own row is left out, since it stays at 0 and says nothing about the rivals.
    /// </summary>
    private static List<int> ProgressOfRivals(JsonNode race, Guest guest) =>
        [.. race["rankings"]!.AsArray().Where(row => (string?)row!["playerId"] != guest.Id).Select(row => (int)row!["progress"]!)];

    private static async Task<(JsonNode Race, JsonNode Own)> RaceOf(Guest guest)
    {
        var race = await guest.Get("/api/v1/races/me");
        // Single throws unless the guest has exactly one row, so each call checks that as well.
        return (race, race["rankings"]!.AsArray().Single(row => (string?)row!["playerId"] == guest.Id)!);
    }

    /// <summary>
    /// Makes the looks, closes them with five stars and claims their final rewards from the results
    /// inbox. A test may call this more than once, so rewards already claimed are passed over.
    /// </summary>
    private static async Task CollectFiveStarLooks(Guest guest, int count)
    {
        await guest.Post($"/debug/v1/challenge-entries/me/generate?limit={count}");
        await guest.Post("/debug/v1/challenge-entries/me/close", new { triggerFiveStarLooks = true });
        foreach (var message in (await guest.Get("/api/v1/inbox/messages?groups=results"))["results"]!["messages"]!.AsArray())
        {
            if (message!["payload"]!["finalReward"] is { } reward && !(bool)reward["claimed"]!)
            {
                await guest.Post($"/api/v1/rewards/{reward["id"]}/claim");
            }
        }
    }

    private async Task<Guest> Veteran()
    {
        var guest = await NewGuest();
        // A new guest has no current leaderboard group; 80 experience is enough to get one.
        await guest.Post("/debug/v1/rewards/me?claim=true", new { experience = 80 });
        return guest;
    }
}
