using System.Text.Json;

namespace com.kelvo.analytics;

/// <summary>Reads the remote configuration and the per-player overrides that travel inside it.</summary>
internal static class RemoteConfigReader
{
    private const string OverridesKey = "PIDRemoteConfigs";

    /// <summary>The entries in their order; none when the content is anything but a JSON object of texts.</summary>
    public static OrderedDictionary<string, string?> Read(string? content)
    {
        try
        {
            return string.IsNullOrEmpty(content) ? [] : JsonSerializer.Deserialize<OrderedDictionary<string, string?>>(content) ?? [];
        }
        catch (JsonException error)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Analytics, $"RemoteAnalytics: Remote Configs are unreadable: {error.Message}");
            return [];
        }
    }

    public static void ApplyOverrides(OrderedDictionary<string, string?> configs, string playerId)
    {
        // Without a player yet there is nobody to match, which is no fault: the manager reads again once the player is known.
        if (playerId.Length == 0 || !configs.TryGetValue(OverridesKey, out var json) || string.IsNullOrEmpty(json))
        {
            return;
        }

        try
        {
            // A faulty entry is reported and passed over alone, so that one faulty override does not cancel those after it.
            foreach (var entry in JsonSerializer.Deserialize<RemoteAnalyticsConfigSpecificPlayerIDs?[]>(json) ?? [])
            {
                if (entry is null)
                {
                    ReportFault("an entry is null");
                }
                else if (entry.playerIDsList?.Contains(playerId) == true)
                {
                    Apply(configs, entry.config);
                }
            }
        }
        catch (JsonException error)
        {
            ReportFault(error.Message);
        }
    }

    private static void Apply(OrderedDictionary<string, string?> configs, RemoteAnalyticsConfig? config)
    {
        if (config is { key: { } key })
        {
            configs[key] = config.value;
        }
        else
        {
            ReportFault("an override for this player has no key");
        }
    }

    private static void ReportFault(string fault) => KelvoLogger.LogError(
        KelvoLoggerFeatureTypes.Analytics, "RemoteAnalytics: Encountered error while loading playerId wise configs. Exception: " + fault);

    private sealed record RemoteAnalyticsConfigSpecificPlayerIDs(List<string>? playerIDsList, RemoteAnalyticsConfig? config);

    private sealed record RemoteAnalyticsConfig(string? key, string? value);
}
