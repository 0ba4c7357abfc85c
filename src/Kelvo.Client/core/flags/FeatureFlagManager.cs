using com.kelvo.gamedata;

namespace com.kelvo.core;

/// <summary>
/// Decides the feature flags. A flag is on when the build has reached the version that the game configuration names for
/// it, unless a stored developer override says otherwise.
/// </summary>
public sealed class FeatureFlagManager : DebugLogger
{
    public const string DEBUG_FLAGS = "DebugFlags";

    private static FeatureFlagManager? _instance;

    private readonly OrderedDictionary<string, bool> _cachedFlags = [];
    private readonly OrderedDictionary<string, bool> _debugFlags = [];

    /// <summary>The first manager constructed records itself as the instance; later ones keep maps of their own.</summary>
    public FeatureFlagManager() => _instance ??= this;

    // Made on first ask as well, so that a flag asked before the game-wide managers exist is answered rather than failing on
    // nothing; the manager root then takes this same one.
    public static FeatureFlagManager instance => _instance ??= new();

    public bool HasFlag(FeatureFlags flag) => HasFlag(flag.ToString());

    public bool HasFlag(string flagName)
    {
        DebugLog($"FeatureFlagManager.HasFlag {flagName}");
        if (_debugFlags.TryGetValue(flagName, out var enabled))
        {
            DebugLog($"FeatureFlagManager debugFlags value {enabled}");
        }
        else if (_cachedFlags.TryGetValue(flagName, out enabled))
        {
            DebugLog($"FeatureFlagManager cachedFlags value {enabled}");
        }
        else
        {
            enabled = IsGameConfigFeatureFlagActive(flagName);
            DebugLog($"FeatureFlagManager searched gameConfig - setting {enabled}");
        }

        return enabled;
    }

    /// <summary>Decides by the game configuration and caches that. Until it has loaded, a flag is off and stays undecided.</summary>
    public bool IsGameConfigFeatureFlagActive(string flagName)
    {
        if (GameData.instance?.jsonData.gameConfigData is null)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Settings,
                $"Error while checking feature flag {flagName}. Returning false by default. Error: no game configuration is loaded");
            return false;
        }

        var enabled = IsReachedByThisBuild(flagName);
        Trace($"adding flag {flagName}={enabled} to cachedFlags");
        _cachedFlags[flagName] = enabled;
        return enabled;
    }

    public void ResetCachedFlags() => _cachedFlags.Clear();

    /// <summary>Reads the stored overrides, then pins every other flag to its present answer until the next call.</summary>
    public void LoadDebugFlags()
    {
        _debugFlags.Clear();
        foreach (var part in DataRegistry.GetString(DEBUG_FLAGS).Split(','))
        {
            if (part.Split('=') is [var name, var value] && bool.TryParse(value, out var enabled))
            {
                _debugFlags[name] = enabled;
            }
        }

        foreach (var name in Enum.GetNames<FeatureFlags>().Where(name => !_debugFlags.ContainsKey(name)))
        {
            _debugFlags[name] = HasFlag(name);
        }
    }

    public void SaveDebugFlags()
    {
        if (_debugFlags.Count > 0)
        {
            DataRegistry.SetString(DEBUG_FLAGS, string.Join(',', GetDebugFlagList()));
        }
    }

    public void ToggleDebugFlag(string flagName)
    {
        if (_debugFlags.TryGetValue(flagName, out var enabled))
        {
            _debugFlags[flagName] = enabled = !enabled;
        }

        DebugLog($"FeatureFlagManager.ToggleDebugFlag {flagName} to {enabled}");
        SaveDebugFlags();
    }

    public void AddDebugFlag(string flagName, bool enabled)
    {
        DebugLog($"FeatureFlagManager.AddDebugFlag {flagName} as {enabled}");
        _debugFlags[flagName] = enabled;
        SaveDebugFlags();
    }

    public void RemoveDebugFlag(string flagName)
    {
        DebugLog($"FeatureFlagManager.RemoveDebugFlag {flagName}");
        _debugFlags.Remove(flagName);
        SaveDebugFlags();
    }

    public List<string> GetDebugFlagList() => [.. Describe(_debugFlags)];

    public void DebugDump()
    {
        string[] lines =
            ["===== FEATURE FLAG DEBUG DUMP =====", "Debug Flags:", .. Describe(_debugFlags), "Cached Flags:", .. Describe(_cachedFlags)];
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Debug_Menu, string.Join('\n', lines));
    }

    private static bool IsReachedByThisBuild(string flagName)
    {
        // An entry without a value is found all the same, and is then no version.
        if (!GameData.Config.TryGet(flagName, out GameConfig? entry))
        {
            Trace($"{flagName} NOT found in gameConfig - setting to false");
            return false;
        }

        var configured = entry.Text;
        Trace($"{flagName}={configured} found in gameConfig");
        var parsed = VersionText.TryParse(configured, out var featureVersion);
        var buildKnown = VersionText.TryParse(VersionManager.GetBuildVersion(), out var buildVersion);
        Trace($"featureVersion {featureVersion} {parsed}");
        Trace($"buildVersion: {buildVersion}");
        return parsed && buildKnown && buildVersion >= featureVersion;
    }

    private static IEnumerable<string> Describe(OrderedDictionary<string, bool> flags) => flags.Select(flag => $"{flag.Key}={flag.Value}");

    private static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Settings, $"FeatureFlagManager {message}");
}
