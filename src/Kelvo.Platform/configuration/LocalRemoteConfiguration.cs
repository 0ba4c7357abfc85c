/*
 * Answers lookups from one JSON text held in memory, taken from the built-in constant or from a
 * file in a given folder. The factories fill Content without raising Updated; Update replaces it
 * later and does raise it. GetValue parses the text anew on each call, so it needs no cache to be
 * cleared after an update.
 */
using System.Text.Json;

namespace com.kelvo.platform;

/// <summary>The desktop's remote configuration: the standard one, or a file that takes its place.</summary>
public sealed class LocalRemoteConfiguration : IRemoteConfiguration
{
    public const string FileName = "remote-config.json";

    private const string StandardContent = """{"nq_test":"narrative_quest_active","new_ooc_test":"new_ooc_enable"}""";

    public event Action? Updated;

    public bool IsReady => Content is not null;

    public string? Content { get; private set; }

    public string ABTestingId => "desktop";

    /// <summary>Every installation takes the configuration that ships with the game.</summary>
    public string ABTestingVariantId => "standard";

    public static LocalRemoteConfiguration Standard() => new() { Content = StandardContent };

    public static LocalRemoteConfiguration FromFolder(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A file that vanishes between the check and the read throws an IOException, so it too
        // ends in the standard configuration.
        try
        {
            return File.Exists(path) ? new() { Content = File.ReadAllText(path) } : Standard();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot read {path}, so the standard configuration is used: {error.Message}");
            return Standard();
        }
    }

    public void Update(string content)
    {
        // Set before the event, so that listeners who call GetValue read the new text.
        Content = content;
        Updated?.Invoke();
    }

    public string? GetValue(string key, string? defaultValue = null)
    {
        try
        {
            // One value that is not a text spoils every lookup: with {"a":"x","b":1} the parse
            // throws, and even "a" gives the default.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(Content ?? "{}")?.GetValueOrDefault(key) ?? defaultValue;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }
}
