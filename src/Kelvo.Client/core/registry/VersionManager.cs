/*
 * Holds the app and build versions in one static object that every reader shares. Constructing a
 * manager fills it from the JSON resource, and a getter loads again only when the version it wants
 * is null or empty. A load and SetVersions both replace the pair as a whole.
 */
using Newtonsoft.Json;

namespace com.kelvo.core;

/// <summary>The two versions of this client.</summary>
public sealed class VersionData
{
    public string? app;
    public string? build;
}

/// <summary>Reads the application and build version from the resource that ships with the game.</summary>
public sealed class VersionManager
{
    private const string ResourceName = "data/versions";

    private static VersionData versionData = new();

    public VersionManager() => LoadVersionFromVersionsFile();

    public static string GetAppVersion() => Read(data => data.app);

    /// <summary>The version that gates feature flags and forced updates.</summary>
    public static string GetBuildVersion() => Read(data => data.build);

    public static void SetVersions(string app, string build) => versionData = new() { app = app, build = build };

    public static void LoadVersionFromVersionsFile()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.GameData, "VersionManager LoadVersionFromVersionsFile()");
        try
        {
            var json = Resources.ReadText(ResourceName) ?? throw new FileNotFoundException($"There is no resource '{ResourceName}'.");
            // Assigned only once parsing has succeeded, so a missing resource or malformed JSON is
            // logged below and leaves the earlier versions in place.
            versionData = JsonConvert.DeserializeObject<VersionData>(json) ?? throw new JsonException("The resource is empty.");
            KelvoLogger.Log(KelvoLoggerFeatureTypes.GameData, $"app {versionData.app} build {versionData.build}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Analytics, $"VersionManager not able to load versions fron resources. Error: {error.Message}");
        }
    }

    internal static void ResetStatics() => versionData = new();

    /// <summary>
    /// With app set but build empty, asking for the build reloads both, replacing what SetVersions
    /// gave. A version still missing then reads as empty text, and the next call tries the resource
    /// again.
    /// </summary>
    private static string Read(Func<VersionData, string?> version)
    {
        if (version(versionData).IsNullOrEmpty())
        {
            LoadVersionFromVersionsFile();
        }

        return version(versionData) ?? "";
    }
}
