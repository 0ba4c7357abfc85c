/*
 * Checks over the HTTP API what the tutorial pays a new guest: a rating reward tied to one stage,
 * and the prize for entering a tutorial look. Expected sums come from the tables in World, so the
 * tests follow a change in the economy. The second test also moves the clock, to the run's opening
 * and then past the result delay, before it reads the inbox.
 */
namespace com.kelvo.tests;

public sealed class TutorialProgressTests : ServerTest
{
    private const string Me = "/api/v1/players/me";

    protected override bool IsDeveloper => false;

    [Fact]
    public async Task ThePracticeRatingsPayOnceAndOnlyAtTheirStage()
    {
        var guest = await NewGuest();
        var start = (await guest.Balance()).Credits;
        var stage = World.Tutorial!.StageAfterRating;

        // The stage just before the paying one must leave the credits alone, so the reward hangs
        // on the number and not on progress as such.
        await guest.Patch(Me, new { tutorialSectionCompleted = $"{stage - 1}" });
        Assert.Equal(start, (await guest.Balance()).Credits);

        // Sent twice on purpose: a repeat that paid again would leave the start plus two rewards.
        await guest.Patch(Me, new { tutorialSectionCompleted = $"{stage}" });
        await guest.Patch(Me, new { tutorialSectionCompleted = $"{stage}" });
        Assert.Equal(start + World.Economy.RatingTiers[0].Reward.Credits, (await guest.Balance()).Credits);
    }

    /// <summary>
    /// A tutorial look pays for entering once, on the result that shows it: when it is sent, for a result shown at once, and
    /// beside the score's reward, for one that comes later through the inbox, unless the look was paid when it was sent, as
    /// an older server paid it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public async Task ATutorialLookPaysForEnteringWithTheResultThatShowsIt(bool waitsForResult, bool paidWhenSent)
    {
        var run = Arrange(turn => turn.Backend.Calendar.Find(World.Programme.Standing.Last(challenge => challenge.IsTutorial).Id)!);
        // A run that opens in ten minutes moves the clock by ten; one already open moves it by
        // zero, since the difference would be negative.
        Advance(run.PlayableFrom > Now ? run.PlayableFrom - Now : TimeSpan.Zero);
        var (guest, prizes, start) = (await NewGuest(), World.PrizesOf(run.Challenge), World.Economy.StartingBalance);
        // With a zero prize the balances below would agree whether or not it was paid.
        Assert.False(prizes.InitialReward.IsZero);
        var outfit = new Stylist(World).TryDress(run.Challenge with { Requirements = [] }, World.StarterWardrobe, seed: 1)!;

        await guest.Post("/api/v1/challenge-entries", new
        {
            challengeId = run.Id,
            items = outfit.Items.Select(worn => new { worn.ItemId }),
            useTutorialResultDelay = waitsForResult,
        });
        if (paidWhenSent)
        {
            Arrange(turn => Ledger.GrantPaid(turn, guest.Id, "submission", $"{run.Id}", new Prize(prizes.InitialReward)));
        }

        // By row: (false, false) expects the prize from the server, (true, false) nothing yet,
        // (true, true) the prize granted through the ledger above.
        var entering = waitsForResult && !paidWhenSent ? default : prizes.InitialReward;
        Assert.Equal(Plus(start, entering), await guest.Balance());

        Advance(TimeSpan.FromSeconds(World.Economy.TutorialResultSeconds));
        var results = (await guest.Get("/api/v1/inbox/messages?groups=results"))["results"]!["messages"]!.AsArray();
        Assert.Equal(waitsForResult ? 1 : 0, results.Count);
        if (waitsForResult)
        {
            var payload = results[0]!["payload"]!;
            var tier = prizes.TierFor((double)payload["finalScore"]!)!.Reward;
            var claim = await guest.Post($"/api/v1/rewards/{payload["finalReward"]!["id"]}/claim");
            // The claim names only what it adds itself, while the final balance is the same for
            // both delayed rows.
            Assert.Equal(paidWhenSent ? tier : Plus(prizes.InitialReward, tier), Guest.ToMoney(claim["currencyValues"]));
            Assert.Equal(Plus(start, Plus(prizes.InitialReward, tier)), await guest.Balance());
        }
    }

    private static Money Plus(Money a, Money b) => new(a.Dollars + b.Dollars, a.Gems + b.Gems, a.Credits + b.Credits);
}
