/*
 * Checks through a guest's requests that the invented players' looks and totals stay the same when
 * asked for again, and that such a player's face is a photoshoot look of their own.
 */
namespace com.kelvo.tests;

public sealed class CompanyTests : ServerTest
{
    [Fact]
    public async Task TheInventedPlayersEnterOnceAndShowAPhotoshootLookOfTheirOwnAsTheirFace()
    {
        var guest = await NewGuest();
        var muse = Company.IdOf(0);
        async Task<List<string>> Batch() => [.. (await guest.Get("/api/v1/look-raters/me"))["nextChallenge"]!["challengeEntries"]!
            .AsArray().Select(look => (string)look!["id"]!)];
        async Task<int> Total() => (int)(await guest.Get($"/api/v1/players/{muse}/challenge-entries"))["totalChallengeEntries"]!;

        var batch = await Batch();
        var total = await Total();
        Assert.NotEmpty(batch);
        Assert.All(batch, id => Assert.StartsWith("look-", id, StringComparison.Ordinal));
        // A second read must give the same ids in the same order; looks made anew on each request
        // would fail here, as would a growing total below.
        Assert.Equal(batch, await Batch());
        Assert.InRange(total, 1, int.MaxValue);
        Assert.Equal(total, await Total());

        var face = (await guest.Get($"/api/v1/players/{muse}"))["profileChallengeEntry"]!;
        Assert.Equal(muse, (string?)face["playerId"]);
        Assert.Equal(nameof(ChallengeType.Photoshoot), (string?)face["challengeEntryType"]);
    }
}
