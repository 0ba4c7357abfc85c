namespace com.kelvo.core;

/// <summary>Greets the player by the local time of day.</summary>
/// <remarks>
/// The home feed's masthead is its one caller: the game shows a greeting there under its name, and this is the one place the
/// greeting's text is chosen, so the masthead asks here rather than choosing it again. Nothing else greets the player.
/// </remarks>
public static class GreetingHandler
{
    public static string GetCurrentGreeting() => GreetingAt(Clock.Now.Hour);

    public static string GreetingAt(int hour) => hour switch
    {
        >= 5 and < 12 => LocalizedTexts.GREETING_GOOD_MORNING,
        >= 12 and < 17 => LocalizedTexts.GREETING_GOOD_AFTERNOON,
        _ => LocalizedTexts.GREETING_GOOD_EVENING,
    };

    /// <summary>How long the greeting shown now stays right: until the next full hour.</summary>
    public static TimeSpan UntilNextChange()
    {
        var now = Clock.Now;
        return now.Date.AddHours(now.Hour + 1) - now;
    }
}
