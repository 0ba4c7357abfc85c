/*
 * Checks that refreshing the countdown tile updates its timer text but leaves the heading hidden,
 * which only SetData brings back.
 */
using com.kelvo.social;

namespace com.kelvo.tests.homefeed;

public sealed class CountdownTileTests : ClientTest
{
    [Fact]
    public void ARefreshFollowsTheTextButOnlyNewDataBringsTheHeadingBack()
    {
        var view = new NewChallengesAvailableView();
        Stage.Add(view.Node);
        var tile = new ChallengeCountdownDataContainer { isChallengeAvailable = false, tileTimer = "Soon" };
        view.SetData(tile, 0);
        Assert.Equal(["Soon"], Shown(view));

        tile.isChallengeAvailable = true;
        tile.tileTimer = "2 hours";
        // The view sees the changes because it still holds the same container object.
        view.RefreshCellView();
        Assert.Equal(["2 hours"], Shown(view));

        view.SetData(tile, 0);
        Assert.Equal(["Next challenge in", "2 hours"], Shown(view));
    }

    /// <summary>
    /// Inactive nodes are skipped, and OfType drops the nulls of nodes without a label.
    /// </summary>
    private static string[] Shown(NewChallengesAvailableView view) =>
        [.. view.Node.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.PlainText).OfType<string>()];
}
