namespace com.kelvo.store;

/// <summary>The wording of the wait for a daily reward.</summary>
/// <remarks>It stands apart from the currency tile, with the tile's thresholds, so that it can be read without a tile.</remarks>
public static class DailyRewardCountdown
{
    private const int DaysInWeek = 7;
    private const int _weekThreasholdInDays = 6;
    private const int _dayThreasholdInHours = 24;

    // Above 5 hours the wait reads in hours alone, and above 59 minutes in hours and minutes.
    private const int _hoursAndMinutesThreashold = 5;
    private const int _hoursThreashold = 59;

    public static string Describe(TimeSpan time) => time switch
    {
        { TotalDays: > _weekThreasholdInDays } => $"{Math.Ceiling(time.TotalDays / DaysInWeek)}w",
        { TotalHours: > _dayThreasholdInHours } => $"{Math.Ceiling(time.TotalDays)}d",
        { TotalHours: > _hoursAndMinutesThreashold } => $"{Math.Ceiling(time.TotalHours)}h",
        { TotalMinutes: > _hoursThreashold } => $"{time.Hours}h {time.Minutes}m",
        _ => $"{Math.Ceiling(time.TotalMinutes)}m",
    };
}
