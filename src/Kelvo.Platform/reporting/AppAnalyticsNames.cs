using System.Text.Json;

namespace com.kelvo.platform;

/// <summary>The names that the app-analytics service itself defines for events, parameters and user properties.</summary>
public static class AppAnalyticsNames
{
    public static string AppOpen { get; } = Predefined(nameof(AppOpen));

    /// <summary>The service's spelling of one of its own names: "LevelStart" is "standard.level_start".</summary>
    public static string Predefined(string name) => "standard." + JsonNamingPolicy.SnakeCaseLower.ConvertName(name);
}
