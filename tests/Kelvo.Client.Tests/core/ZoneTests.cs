namespace com.kelvo.tests;

public sealed class ZoneTests
{
    // The run's settings put the tests in a zone nine hours east of UTC; were the zone's data missing, the machine would
    // quietly fall back to UTC and every test of a due time would pass whichever clock the code read.
    [Fact]
    public void TheTestsRunNineHoursEastOfUtc() =>
        Assert.Equal(TimeSpan.FromHours(9), TimeZoneInfo.Local.GetUtcOffset(Clock.UtcNow));
}
