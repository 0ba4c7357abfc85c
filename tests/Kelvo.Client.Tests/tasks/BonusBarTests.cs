/*
 * Checks which stage a number of points falls in, and how the star of the animated bar follows the
 * stages up and down.
 */
using com.kelvo.gamedata.data;
using com.kelvo.tasks;

namespace com.kelvo.tests.tasks;

public sealed class BonusBarTests : ClientTest
{
    /// <summary>
    /// Given out of order, so a lookup that trusted the order of the list would fail.
    /// </summary>
    private readonly BonusBarData _data = new(
        new BonusBarStagesList(StageOf(3, points: 250), StageOf(1, points: 50), StageOf(2, points: 100)));

    /// <summary>
    /// A threshold belongs to the stage it opens: 99 is in stage 0, 100 in stage 1. Below 50 the
    /// index is -1, for which the multiplier is 1.
    /// </summary>
    [Theory]
    [InlineData(10, -1, 0, 50, 1)]
    [InlineData(99, 0, 50, 100, 1)]
    [InlineData(100, 1, 100, 250, 2)]
    [InlineData(400, 2, 250, int.MaxValue, 3)]
    public void PointsBelongToTheLastStageThatTheyReach(int points, int stage, int min, int max, float multiplier)
    {
        _data.Add(points);

        Assert.Equal(
            (stage, min, max, multiplier),
            (_data.GetStageIndex(), _data.GetStageMinValue(), _data.GetStageMaxValue(), _data.GetStageMultiplier(stage)));
    }

    [Fact]
    public void TheBarPausesAtEveryStageOnTheWayUpButNotOnTheWayDown()
    {
        Configure("FEATURE_BONUS_BAR", "0.0.1");
        var bar = Stage.Add(new BonusBarView());
        _data.SetValue(50);
        bar.SetData(_data);

        bar.SetProgress(300, animated: true);
        // Each StarAfter moves time on, so the looks are at 0.9, 1.2, 3.8 and 4.3 s. The order of
        // the calls therefore matters.
        Assert.Equal(["×1", "×2", "×2", "×3"], [StarAfter(0.9), StarAfter(0.3), StarAfter(2.6), StarAfter(0.5)]);
        Run(3);
        Assert.False(bar.IsAnimating);

        bar.SetProgress(60, animated: true);
        Assert.Equal(["×2", "×1"], [StarAfter(1.2), StarAfter(1)]);

        string StarAfter(double seconds)
        {
            Run(seconds);
            return bar.Node.Find("BonusStar")!.GetInChildren<Label>()!.Text;
        }
    }

    private static BonusMultiplierStages StageOf(int id, int points) =>
        new() { id = id, bonusBarPoints = points, multiplier = id, dramaLevel = id - 1 };
}
