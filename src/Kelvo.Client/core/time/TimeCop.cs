namespace com.kelvo.core;

/// <summary>Converts between date-times and Unix seconds. A date-time's clock reading counts as UTC whatever its kind.</summary>
public static class TimeCop
{
    public const long secondsPerMinute = 60;
    public const long secondsPerHour = 60 * secondsPerMinute;
    public const long secondsPerDay = 24 * secondsPerHour;

    public static long ConvertToTimestamp(DateTime dateTime) => (long)DateTimeToUnixTimestamp(dateTime);

    public static long UTCNowTimestamp() => ConvertToTimestamp(Clock.UtcNow);

    public static double DateTimeToUnixTimestamp(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>Logs a round trip through the conversions; both values of the last line should read as now.</summary>
    public static void PrintDebugTime()
    {
        var now = Clock.UtcNow;
        var elapsed = now - DateTime.UnixEpoch;
        var epochStamp = ConvertToTimestamp(DateTime.UnixEpoch);
        var nowStamp = ConvertToTimestamp(now);
        Log.Info("TimeCop.PrintDebugTime()");
        Log.Info($"DateTime.UnixEpoch {DateTime.UnixEpoch} {epochStamp}");
        Log.Info($"DateTime.UtcNow {now} {nowStamp}");
        Log.Info($"elapsedTime {elapsed} {elapsed.TotalSeconds} {nowStamp - epochStamp}");
        Log.Info($"utcNowCheck {UnixTimeStampToDateTime(elapsed.TotalSeconds)} {UnixTimeStampToDateTime(nowStamp - epochStamp)}");
    }
}
