/*
 * Steps back from a date to midnight on the day its week began.
 */
namespace com.kelvo.core;

/// <summary>Calendar arithmetic.</summary>
public static class DateTimeExtensions
{
    private const int DaysPerWeek = 7;

    /// <summary>
    /// Adding 7 avoids a negative remainder: Sunday (0) with a Monday (1) start gives 6 days back.
    /// </summary>
    public static DateTime GetStartOfTheWeek(this DateTime dateTime, DayOfWeek weekStartDay) =>
        dateTime.Date.AddDays(-((dateTime.DayOfWeek - weekStartDay + DaysPerWeek) % DaysPerWeek));
}
