/*
 * Runs the same time left through four text helpers and compares the four results, since each
 * helper rounds differently. Thirty seconds are 0MIN in the compact form but 1MIN in the header.
 * At 25 hours the compact form keeps 1D 1H while the header rounds up to 2D.
 */
using System.Globalization;
using com.kelvo.localization;
using static com.kelvo.core.DurationToStringHelper;

namespace com.kelvo.tests.core;

public sealed class DurationTests : ClientTest
{
    [Theory]
    [InlineData("0:00:30", "0MIN", "0 min", "1MIN", "1D")]
    [InlineData("0:59:59", "59MIN", "59 min", "59MIN", "1D")]
    [InlineData("1:01:00", "1H", "1 hour 1 min", "1H 1MIN", "1D")]
    [InlineData("4:00:00", "4H", "4 hours", "4H", "1D")]
    [InlineData("5:59:00", "5H", "5 hours 59 min", "5H", "1D")]
    [InlineData("1.01:00:00", "1D 1H", "1 day 1 hour", "2D", "2D")]
    [InlineData("5.00:30:00", "5D", "5 days", "6D", "6D")]
    [InlineData("6.00:00:00", "6D", "6 days", "1W", "1W")]
    [InlineData("13.02:00:00", "13D 2H", "13 days 2 hours", "2W", "2W")]
    [InlineData("-1.01:00:00", "-1500MIN", "-1500 min", "1MIN", "1MIN")]
    public void EachScreenRoundsTheTimeLeftInItsOwnWay(string left, string compact, string extended, string header, string weeksAndDays)
    {
        LocalizationManager.InitializeLocalization();
        var duration = TimeSpan.Parse(left, CultureInfo.InvariantCulture);

        // Six full days already read as 1W in the last two forms. A negative span falls out of the
        // day and hour forms: minus 25 hours gives -1500MIN.
        Assert.Equal(compact, GetTime(duration));
        Assert.Equal(extended, GetTimeExtended(duration));
        Assert.Equal(header, GetTimeForLeaderboardHeader(duration));
        Assert.Equal(weeksAndDays, GetFormattedTimeWithWeeksAndDays(duration));
    }
}
