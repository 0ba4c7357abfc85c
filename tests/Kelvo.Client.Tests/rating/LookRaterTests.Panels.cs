using com.kelvo.rating;

namespace com.kelvo.tests.rating;

/// <summary>How the look rater moves between its title, its looks and the screen that leads to the next batch.</summary>
public sealed partial class LookRaterTests
{
    [Fact]
    public void StartingWhileTheNextBatchSlidesInStillEndsOnTheLooks()
    {
        Server.On(Batches, Batch(tier: 1, resetAt: null, "a"));
        StartRating();
        WaitForLook("1/1");
        Server.On(Batches, Batch(tier: 1, resetAt: null, "b"));
        var nextUp = Scene.Descendants(includeInactive: true).Single(node => node.Name == "NextUp");

        Tap("Star3");
        RunUntil(() => nextUp.Active);
        Scene.Descendants(includeInactive: false).Select(node => node.Get<LookRaterController>()).OfType<LookRaterController>()
            .Single().StartRating();
        Run(2);

        Assert.False(nextUp.Active);
        Assert.Contains("1/1", Texts);
    }
}
