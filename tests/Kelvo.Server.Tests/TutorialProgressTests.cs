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

        await guest.Patch(Me, new { tutorialSectionCompleted = $"{stage - 1}" });
        Assert.Equal(start, (await guest.Balance()).Credits);

        await guest.Patch(Me, new { tutorialSectionCompleted = $"{stage}" });
        await guest.Patch(Me, new { tutorialSectionCompleted = $"{stage}" });
        Assert.Equal(start + World.Economy.RatingTiers[0].Reward.Credits, (await guest.Balance()).Credits);
    }

    [Fact]
    public async Task ATutorialLookIsPaidItsWholePrizeOnceHoweverOftenARestartSubmitsIt()
    {
        var guest = await NewGuest();
        var start = (await guest.Balance()).Dollars;
        var run = Arrange(turn => turn.Calendar.Through(Now).First(open => open.Challenge.IsTutorial));
        var prizes = World.PrizesOf(run.Challenge);
        var look = Submission(run.Id, new Stylist(World).Dress(run.Challenge, seed: 1));

        var first = await guest.Post("/api/v1/challenge-entries", look);
        await guest.Post("/api/v1/challenge-entries", look);

        var tier = prizes.TierFor((double)first["finalScore"]!)!;
        Assert.Equal(start + prizes.InitialReward.Dollars + tier.Reward.Dollars, (await guest.Balance()).Dollars);
    }
}
