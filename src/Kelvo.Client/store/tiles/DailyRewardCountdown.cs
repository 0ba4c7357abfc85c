namespace com.kelvo.store;

/// <summary>The wording of the wait for a daily reward.</summary>
public static class DailyRewardCountdown
{
    private const int DaysInWeek = 7;
    private const int WeekThresholdInDays = 6;
    private const int DayThresholdInHours = 24;
    private const int HoursThreshold = 5;
    private const int HoursAndMinutesThreshold = 59;

    public static string Describe(TimeSpan time) => time switch
    {
        { TotalDays: > WeekThresholdInDays } => $"{Math.Ceiling(time.TotalDays / DaysInWeek)}w",
        { TotalHours: > DayThresholdInHours } => $"{Math.Ceiling(time.TotalDays)}d",
        { TotalHours: > HoursThreshold } => $"{Math.Ceiling(time.TotalHours)}h",
        { TotalMinutes: > HoursAndMinutesThreshold } => $"{time.Hours}h {time.Minutes}m",
        _ => $"{Math.Ceiling(time.TotalMinutes)}m",
    };
}
