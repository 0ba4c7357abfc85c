/*
 * Checks how local fills add to a fashion fund's value, stop at its cap and change its status.
 */
using com.kelvo.rewards;

namespace com.kelvo.tests.tasks;

public sealed class FashionFundTests
{
    /// <summary>
    /// Streaks 0 and 1 both fill 50, and 3 fills 150. 480 + 50 is cut to 500 and turns active into
    /// available. A purchased fund takes no fill, a paused one does.
    /// </summary>
    [Theory]
    [InlineData(0, "active", 0, 50, "active")]
    [InlineData(0, "active", 3, 150, "active")]
    [InlineData(480, "active", 1, 500, "available")]
    [InlineData(100, "purchased", 1, 100, "purchased")]
    [InlineData(0, "paused", 1, 50, "paused")]
    public void AFillGrowsWithTheStreakAndStopsAtTheBrim(int held, string status, int streak, int expected, string expectedStatus)
    {
        var progress = new FashionFundProgress { value = [0, held, 0], status = status };

        progress.AddFillValueToFund(new FashionFundValues(new([0, 500, 0]), new([0, 50, 0])), streak);

        Assert.Equal((expected, expectedStatus), (progress.GetValue(), progress.status));
        // The fill is kept apart from value, which GetValue adds it to.
        Assert.Equal([0, held, 0], progress.value);
    }

    [Fact]
    public void TheServersFiguresReplaceTheLocalFills()
    {
        var values = new FashionFundValues(new([0, 500, 0]), new([0, 50, 0]));
        var progress = new FashionFundProgress { value = [0, 100, 0] };
        progress.AddFillValueToFund(values, 1);

        // Setting value drops the 50 filled before: 120 + 50 = 170, not 220.
        progress.value = [0, 120, 0];
        progress.AddFillValueToFund(values, 1);

        Assert.Equal(170, progress.GetValue());
    }
}
