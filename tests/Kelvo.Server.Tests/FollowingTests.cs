/*
 * Follows players over HTTP and checks the counts on both sides, then reads the invented players
 * to see that they are varied enough to test against. Their ids are "muse-" and their index in
 * World.Players. The expectations depend on that list's order, its last player being the one who
 * has neither looks nor picture.
 */
namespace com.kelvo.tests;

public sealed class FollowingTests : ServerTest
{
    [Fact]
    public async Task FollowingTwiceCountsOnceOnBothSidesUntilItIsUndone()
    {
        var (fan, star) = (await NewGuest(), await NewGuest());
        await fan.Post("/api/v1/followings/me/following", new { playerId = star.Id });
        await fan.Post("/api/v1/followings/me/following", new { playerId = star.Id });

        Assert.Equal(1, (int)(await fan.Get("/api/v1/players/me"))["followingCount"]!);
        Assert.Equal(1, (int)(await star.Get("/api/v1/followings/me"))["followedByCount"]!);
        // muse-0, whom the fan has not followed, is asked about first; the rows are compared by
        // position, so they must come in the order of the query.
        var rows = (await fan.Get($"/api/v1/followings/me/check-following?playerIds=muse-0&playerIds={star.Id}"))["players"]!.AsArray();
        Assert.Equal([false, true], rows.Select(row => (bool)row!["following"]!));

        await fan.Try(HttpMethod.Delete, $"/api/v1/followings/me/following/{star.Id}");
        Assert.Equal(0, (int)(await fan.Get($"/api/v1/followings/{star.Id}"))["followedByCount"]!);
    }

    [Fact]
    public async Task TheInventedPlayersIncludeAMuchFollowedOneAProlificOneAndOneWithoutLooks()
    {
        var guest = await NewGuest();
        // Counts for each player how many others' Follows name the username; on a tie MaxBy keeps
        // the first.
        var idol = World.Players.Index().MaxBy(muse => World.Players.Count(fan => fan.Follows.Contains(muse.Item.Username))).Index;
        List<int> pageSizes = [];
        // Goes on with the path each page gives for the next, and ends when a page gives none.
        for (var path = $"/api/v1/followings/muse-{idol}/followedBy?pageSize=10&pageNum=0"; path is not null;)
        {
            var page = await guest.Get(path);
            pageSizes.Add(page["players"]!.AsArray().Count);
            path = (string?)page["refs"]?["nextPage"];
        }

        // Twenty-five followers at ten a page; a further empty page would add a 0 and fail.
        Assert.Equal([10, 10, 5], pageSizes);
        Assert.True(await LooksOf(0) >= 13);
        Assert.Equal(0, await LooksOf(World.Players.Count - 1));

        async Task<int> LooksOf(int index) =>
            (int)(await guest.Get($"/api/v1/players/muse-{index}/challenge-entries"))["totalChallengeEntries"]!;
    }

    [Fact]
    public async Task EveryInventedPlayerWhoCompetesHasAPictureAndTheWatcherHasNone()
    {
        var guest = await NewGuest();
        List<bool> pictured = [];
        foreach (var index in Enumerable.Range(0, World.Players.Count))
        {
            pictured.Add((await guest.Get($"/api/v1/players/muse-{index}"))["profileChallengeEntry"] is not null);
        }

        Assert.Equal([.. Enumerable.Repeat(true, World.Players.Count - 1), false], pictured);
    }
}
