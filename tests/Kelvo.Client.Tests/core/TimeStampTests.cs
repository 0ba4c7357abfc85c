namespace com.kelvo.tests.core;

public sealed class TimeStampTests
{
    public static TheoryData<DateTime, long> Readings => new()
    {
        { new DateTime(1970, 1, 1, 0, 0, 0, 999, DateTimeKind.Utc), 0 },
        // Before the epoch the fraction goes toward zero, not down, so half a second early is still 0.
        { new DateTime(1969, 12, 31, 23, 59, 59, 500, DateTimeKind.Utc), 0 },
        { new DateTime(1969, 12, 31, 23, 59, 58, 500, DateTimeKind.Utc), -1 },
        // The reading counts as universal whatever its kind says.
        { new DateTime(1970, 1, 2, 0, 0, 0, DateTimeKind.Local), 86_400 },
        { new DateTime(1970, 1, 2, 0, 0, 0, DateTimeKind.Unspecified), 86_400 },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void AReadingBecomesWholeSecondsTowardZero(DateTime reading, long expected) =>
        Assert.Equal(expected, TimeCop.ConvertToTimestamp(reading));

    [Fact]
    public void SecondsReadBackAsUniversalTime()
    {
        var day = TimeCop.UnixTimeStampToDateTime(86_400);

        Assert.Equal((new DateTime(1970, 1, 2), DateTimeKind.Utc), (day, day.Kind));
        Assert.Equal(0.0, TimeCop.DateTimeToUnixTimestamp(DateTime.UnixEpoch));
        Assert.InRange(TimeCop.UTCNowTimestamp() - TimeCop.ConvertToTimestamp(Clock.UtcNow), -1, 0);
    }
}
