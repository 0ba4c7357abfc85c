/*
 * Covers two parts of the tier track: the bubble that a tap on a row's level number opens, and the
 * search for the player's row in the whole view. The view shows its rows from the highest tier
 * down, so the indexes expected here count from the top while the test data is built from level 1
 * up.
 */
using com.kelvo.rewards;
using com.kelvo.rewardtrack;

namespace com.kelvo.tests.rewardtrack;

public sealed class TierRowTests : ClientTest
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TappingATiersNumberShowsThePointsStillMissingForTwoSecondsUnlessTheTierIsCrossed(bool isCrossed, bool shows)
    {
        var row = Stage.Add(new RewardTrackRowView());
        row.SetData(new RewardTrackRowViewData
        {
            Level = 7,
            pointsNeeded = 30,
            isTierCrossed = isCrossed,
            VIPReward = new RewardItemData { Type = ClaimRewardTypes.Currency, Price = 20 },
        });
        Step(2);

        this.Tap(row.Node.Find("TierLevel")!);
        Run(0.5);
        var bubble = row.Node.Find("PointsNeeded")!;
        Assert.Equal(shows, bubble.ActiveInTree);
        // The missing points are written with a multiplication sign in front, so 30 reads as ×30.
        Assert.Equal(shows, bubble.Descendants(includeInactive: false).Any(node => node.Get<Label>()?.PlainText == "\u00D730"));

        // Brings the time since the tap to 2.5 seconds, past the two that the bubble stays.
        Run(2);
        Assert.False(bubble.ActiveInTree);
    }

    /// <summary>
    /// Of 40 tiers, 30 stand above tier 10, which gives index 30, or 31 with the claim-all entry in
    /// between. Tier 0 has no row and gives the lowest one, index 39. A tier beyond the last, or an
    /// empty list, gives 0 and leaves a breadcrumb.
    /// </summary>
    [Theory]
    [InlineData(40, 10, true, 31, null)]
    [InlineData(40, 10, false, 30, null)]
    [InlineData(40, 0, false, 39, null)]
    [InlineData(40, 50, true, 0, "Current tier level of 50 is greater than the last tier level of 40")]
    [InlineData(0, 3, false, 0, "Invalid RewardTierCommon data")]
    public void TheTrackFindsThePlayersTierFromTheTopAndFallsBackToTheTop(
        int tiers, int current, bool withClaimAll, int index, string? error)
    {
        var view = Stage.Add(new RewardTrackView());
        List<RewardTierCommon> rows = [.. Enumerable.Range(1, tiers).Select(level => new RewardTrackRowViewData { Level = level })];
        // The claim-all entry stands just above the player's tier once the list runs from the top down.
        if (withClaimAll)
        {
            // The limit keeps the position inside the list when the current tier, such as 50,
            // exceeds the 40 rows.
            rows.Insert(Math.Min(current, tiers), new ClaimAllPopupData());
        }

        view.SetData(rows, myCurrentTier: current, myExtraExp: 0);
        view.CurrentTier = current;

        Assert.Equal(index, view.GetCurrentTierIndex());
        Assert.Equal(error is null ? [] : [$"[Reward_Track] {error}"], Breadcrumbs);
    }
}
