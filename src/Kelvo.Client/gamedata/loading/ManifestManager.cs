using com.kelvo.file;
using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.gamedata;

/// <summary>Fetches the manifest afresh at every start and picks the entry that this client understands.</summary>
public sealed class ManifestManager : DebugLogger
{
    public const string SUPPORTED_VERSION = "1.35.1";

    // The three key names are read-only: they name values stored across runs, and a changed name would no longer find what
    // an earlier run stored under it.
    public static readonly string MANIFEST_VERSION = "manifestVersion";
    public static readonly string MANIFEST_PACKAGE = "manifestPackage";
    public static readonly string MANIFEST_BIN_PACKAGE = "manifestBinaryPackage";

    private const string ManifestFile = "manifest.json";

    public ManifestManager()
    {
        if (instance is not null)
        {
            DebugLogError("dupe ManifestManager!");
            return;
        }

        instance = this;
    }

    /// <remarks>A property with a private setter, so that only the first construction installs the one instance.</remarks>
    public static ManifestManager instance { get; private set; } = null!;

    // The two paths are read-only: they are fixed for the life of the client, and no caller may move where the manifest is
    // fetched from or kept.

    /// <summary>Where the manifest lies under the game data's address.</summary>
    public readonly string manifestUrl = "/sync/v1/enUk/" + ManifestFile;

    /// <summary>Where the downloaded manifest is kept, under the stored assets.</summary>
    public readonly string localManifest = GameDataStore.SavePathOf(ManifestFile);

    /// <summary>The supported entry, or null with the reason left in <see cref="GameError.gameErrorCode"/>.</summary>
    public async Task<ManifestData?> GetManifestData()
    {
        if (!TryParse(await Download(), out var entry))
        {
            return Fail(GameErrorCodes.DATA_MANIFEST_DOWNLOAD, "Failed to get manifest!");
        }

        if (entry is null)
        {
            return Fail(GameErrorCodes.DATA_MANIFEST_VERSION, $"Failed to find verion {SUPPORTED_VERSION} in manifest!");
        }

        DataRegistry.SetString(MANIFEST_VERSION, SUPPORTED_VERSION);
        DataRegistry.SetString(MANIFEST_PACKAGE, entry.package);
        DataRegistry.SetString(MANIFEST_BIN_PACKAGE, entry.binPackage);
        DebugLog($"manifest version {SUPPORTED_VERSION}, package {entry.package}, binary package {entry.binPackage}");
        return entry;
    }

    private async Task<string> Download()
    {
        // The file layer prefers a stored copy to a download.
        var deleted = GameDataStore.Discard(ManifestFile);
        try
        {
            return await FileLoader.LoadTextFromFile(manifestUrl, localManifest, EnvironmentSelector.GameDataURL, bLRUTracking: false);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            if (deleted)
            {
                Log.Error("Deleted old manifest before downloading.");
            }

            return "";
        }
    }

    /// <summary>Reads the supported entry alone: the entries of other versions may take any shape.</summary>
    private static bool TryParse(string text, out ManifestData? entry)
    {
        entry = null;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        try
        {
            // A member that is null names no packages, so it counts as no entry for this version rather than as one whose
            // names and digest are all missing.
            entry = GameDataJson.ReadMember<ManifestData>(text, SUPPORTED_VERSION);
            return true;
        }
        catch (JsonException error)
        {
            // A reply that is no manifest at all (a proxy's or a captive portal's page, a cut-off file), or one whose entry for
            // this version is no object of names, is no more use than no reply, so it ends start-up at the same popup as a failed
            // download rather than with an exception.
            Log.Exception(error);
            return false;
        }
    }

    private ManifestData? Fail(GameErrorCodes code, string message)
    {
        DebugLogError(message);
        GameError.SetErrorCode(code);
        return null;
    }
}
