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
}
