/*
 * Checks when a poll is due: from the exact second of its set time onwards, but never for a
 * negative time.
 */
namespace com.kelvo.tests.core;

public sealed class RefreshTimerTests
{
    [Theory]
    [InlineData(null, 0L, false)]
    [InlineData(null, long.MaxValue, false)]
    [InlineData(-1L, long.MaxValue, false)]
    [InlineData(0L, 0L, true)]
    [InlineData(100L, 99L, false)]
    [InlineData(100L, 100L, true)]
    public void APollIsDueFromItsTimeOnUnlessItsTimeIsNegativeOrWasNeverSet(long? nextUpdateTime, long now, bool due)
    {
        var timer = new RefreshTimer();
        // A null row leaves the timer untouched, to test its initial state.
        if (nextUpdateTime is { } time)
        {
            timer.NextUpdateTime = time;
        }

        Assert.Equal(due, timer.HasReachedTime(now));
    }
}
