/*
 * Asks the rating service directly for a batch, an update and a reset, recording its events to see
 * what it announces.
 */
using com.kelvo.rating;

namespace com.kelvo.tests.rating;

/// <summary>The look rater's model, asked directly as the screens ask it.</summary>
public sealed partial class LookRaterTests
{
    [Fact]
    public void ABatchStillOpenIsKeptAndAResetToTheFirstTierTellsNoOne()
    {
        Server.On(Batches, Batch(tier: 2, resetAt: null, "a", "b"));
        var service = RatingService.Instance;
        Await(service.UpdateData());
        var told = new List<string>();
        // The handlers are added after the first update, so its own announcements are not
        // recorded.
        service.DataChanged += () => told.Add("data");
        service.TierChanged += tier => told.Add($"tier {tier}");
        service.TargetChanged += target => told.Add($"target {target}");
        service.RewardsChanged += _ => told.Add("rewards");
        service.ProgressChanged += progress => told.Add($"progress {progress}");
        service.NextChallengeToRateChanged += _ => told.Add("batch");
        Server.On(Batches, Batch(tier: 3, resetAt: null, "c"));

        Await(service.UpdateData());
        // Looks a and b are still unrated, so the second update sends no request and tier 3 with
        // look c never arrives.
        Assert.Single(Server.RequestsTo(Batches));
        Assert.Equal(["a", "b"], service.NextChallengeToRate!.Entries.Select(entry => entry.EntryId));

        service.ResetProgress();
        Assert.Equal(((short)1, (short)0, (short)5), (service.Tier, service.Progress, service.Target));
        Assert.Equal([0, 0, 25], service.Rewards!);
        // Covers the second update and the reset together: the tier fell from 2 to 1 without any
        // of the six events.
        Assert.Empty(told);
    }
}
