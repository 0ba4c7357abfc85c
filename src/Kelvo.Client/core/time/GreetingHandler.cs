namespace com.kelvo.core;

/// <summary>Greets the player by the local time of day.</summary>
public static class GreetingHandler
{
    public static string GetCurrentGreeting() => Clock.Now.Hour switch
    {
        >= 5 and < 12 => LocalizedTexts.GREETING_GOOD_MORNING,
        >= 12 and < 17 => LocalizedTexts.GREETING_GOOD_AFTERNOON,
        _ => LocalizedTexts.GREETING_GOOD_EVENING,
    };
}
