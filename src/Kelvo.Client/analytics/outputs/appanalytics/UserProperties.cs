namespace com.kelvo.analytics;

/// <summary>The game's names for app-analytics user properties.</summary>
public static class UserProperties
{
    public const string SignUpMethod = nameof(SignUpMethod);
    public const string AllowAdPersonalizationSignals = nameof(AllowAdPersonalizationSignals);
}
