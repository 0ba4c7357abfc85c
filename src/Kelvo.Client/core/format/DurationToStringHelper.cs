/*
 * Turns a TimeSpan into localised text, choosing a template by the size of the duration and
 * filling it with whole units. The short form drops minutes from one hour on, the extended form
 * spells out up to two units, and the leaderboard form goes up to weeks. Switch arms are tried
 * from top to bottom, so an arm relies on what those above it have already taken.
 */
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.core;

/// <summary>The localised texts of countdowns.</summary>
public static class DurationToStringHelper
{
    private const int DaysPerWeek = 7;
    /// <summary>
    /// From this many hours on the minutes are dropped: 4 hours 30 minutes shows both units, 5
    /// hours 30 minutes only the 5 hours.
    /// </summary>
    private const int FewestHoursWithoutMinutes = 5;

    /// <summary>Whole minutes, whole hours, or days with their hours.</summary>
    public static string GetFormattedDuration(TimeSpan duration) => duration switch
    {
        { TotalHours: < 1 } => Fill(TIME_UTILS_MIN_UPPER_NO_SPACE, (int)duration.TotalMinutes),
        { Days: 0 } => Fill(TIME_UTILS_HOUR_FORMATTED, duration.Hours),
        { Hours: 0 } => Fill(TIME_UTILS_DAY_FORMATTED, duration.Days),
        _ => Fill(TIME_UTILS_DAY_HOUR_FORMATTED, duration.Days, duration.Hours),
    };

    public static string GetTime(TimeSpan duration) => GetFormattedDuration(duration);

    /// <summary>
    /// The duration is formatted first and then set into the localised phrase, so 90 minutes reads
    /// as 1 hour here too.
    /// </summary>
    public static string GetTimeRemaining(TimeSpan duration) => TIME_UTILS_REMAINING.ToString(GetFormattedDuration(duration));

    public static string GetTimeLeft(TimeSpan duration) => TIME_UTILS_LEFT.ToString(GetFormattedDuration(duration));

    /// <summary>The two largest units, spelt out; a second unit of zero is left off.</summary>
    public static string GetFormattedDurationExtended(TimeSpan duration) => duration switch
    {
        { TotalHours: < 1 } => Fill(TIME_UTILS_MIN, (int)duration.TotalMinutes),
        { Days: 0, Minutes: 0 } => GetHoursText(duration.Hours),
        { Days: 0 } => TIME_UTILS_HOUR_MIN.ToString(GetHoursText(duration.Hours), Fill(TIME_UTILS_MIN, duration.Minutes)),
        { Hours: 0 } => GetDaysText(duration.Days),
        _ => TIME_UTILS_DAY_HOUR.ToString(GetDaysText(duration.Days), GetHoursText(duration.Hours)),
    };

    public static string GetTimeExtended(TimeSpan duration) => GetFormattedDurationExtended(duration);

    /// <summary>
    /// Just the value 1 takes the singular text; 0 takes the plural one.
    /// </summary>
    public static string GetHoursText(int restOfHours) => Fill(restOfHours == 1 ? TIME_UTILS_HOUR : TIME_UTILS_HOURS, restOfHours);

    /// <summary>Weeks, days, hours, hours with minutes, or minutes; a started day counts whole, less than a minute as one.</summary>
    public static string GetFormattedTimeFollowingKelvoStandards(TimeSpan duration) => duration switch
    {
        { Days: >= 1 } => GetFormattedTimeWithWeeksAndDays(duration),
        { Hours: >= FewestHoursWithoutMinutes } or { Hours: >= 1, Minutes: 0 } => Fill(TIME_UTILS_HOUR_FORMATTED, duration.Hours),
        { Hours: >= 1 } => Fill(TIME_UTILS_HOUR_MINUTE_FORMATTED, duration.Hours, duration.Minutes),
        _ => Fill(TIME_UTILS_MINUTES_FORMATTED, duration.Minutes == 0 ? 1 : duration.Minutes),
    };

    public static string GetTimeForLeaderboardHeader(TimeSpan duration) => GetFormattedTimeFollowingKelvoStandards(duration);

    public static string GetFormattedTimeWithWeeksAndDays(TimeSpan duration)
    {
        // Days holds whole days only, so the one added stands for the day in progress: 6 days 1
        // hour becomes 7 and shows as 1 week.
        var startedDays = duration.Days + 1;
        // The division drops days beyond whole weeks, so 9 started days show as 1 week. The last
        // arm is reached only by a negative duration of a day or more, where the count is 0 or
        // less.
        return startedDays switch
        {
            >= DaysPerWeek => Fill(TIME_UTILS_WEEK_FORMATTED, startedDays / DaysPerWeek),
            >= 1 => Fill(TIME_UTILS_DAY_FORMATTED, startedDays),
            _ => Fill(TIME_UTILS_MINUTES_FORMATTED, 1),
        };
    }

    public static string GetFormattedDurationWithDaysHoursAndMinutesAlwaysVisible(TimeSpan duration, string separator)
    {
        var minutes = duration.Minutes >= 1 ? Fill(TIME_UTILS_MINUTES, duration.Minutes) : "";
        // Built before the case is chosen because two arms use it; with at least one day the hours
        // appear even at zero.
        var hours = Fill(TIME_UTILS_HOURS, duration.Hours);
        return duration switch
        {
            { Days: >= 1 } => string.Join(separator, Fill(TIME_UTILS_DAYS, duration.Days), hours, minutes),
            { Hours: >= 1 } => hours + separator + minutes,
            _ => minutes,
        };
    }

    private static string GetDaysText(int days) => Fill(days == 1 ? TIME_UTILS_DAY : TIME_UTILS_DAYS, days);

    /// <summary>
    /// The numbers become text in the invariant culture before they reach the template, so the
    /// current culture does not alter them.
    /// </summary>
    private static string Fill(LocalizedText text, params int[] numbers) =>
        text.ToString(Array.ConvertAll(numbers, number => number.ToInvariantString()));
}
