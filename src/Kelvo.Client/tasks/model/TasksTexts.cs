/*
 * Supplies string constants, of which the message handling compares RATE_LOOK with a task's type,
 * and builds two display texts.
 */
using System.Globalization;

namespace com.kelvo.tasks;

/// <summary>The fixed texts of the task views.</summary>
public static class TasksTexts
{
    public const string FASHION_EDITS = "fashionEdits";
    public const string STYLIST_ERRANDS = "stylistErrands";
    public const string SHOOT_EXTRAS = "shootExtras";
    public const string RATE_LOOK = "rateLook";

    /// <summary>
    /// The invariant culture keeps day and month names English, whatever the device's language.
    /// </summary>
    public static string TOAST_TIME() => Clock.Now.ToString("dddd, d MMMM", CultureInfo.InvariantCulture);

    public static string REWARD_MULTIPLIER(int amount) => $"×{amount}";
}
