using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.core;

/// <summary>The root that creates, on first use, the managers that every scene relies on.</summary>
/// <remarks>It lives in the core's namespace, as every client type lives in its folder's, rather than in one of utilities.</remarks>
public sealed class UtilityManager
{
    private static UtilityManager? _instance;

    private UtilityManager()
    {
        // Recorded first, so that a manager being constructed can reach those made before it.
        _instance = this;
        // The flag manager's own instance, made here unless a flag was asked for earlier: a second manager would keep
        // overrides that the features, which ask the instance, never see.
        featureFlagManager = FeatureFlagManager.instance;
        versionManager = new VersionManager();
        resManager = new ResolutionManager();
        filenameHelper = new FilenameHelper();
        fileManager = new FileManager();
        manifestManager = new ManifestManager();
        gameDataManager = new GameDataManager();

        // The binary and JSON package loaders are static classes, reached by their own names, so there is no object of
        // theirs to hold here. A game data root made earlier is the one every feature already reads, so it is kept.
        gameData = GameData.instance ?? new GameData();
        gameFeature = new GameFeature();
    }

    // A property that makes the root whenever none is recorded, rather than a public field filled by its initialiser: an
    // initialiser runs once per process, so once the recorded root is forgotten, as the reset between tests forgets it, such a
    // field would answer null where this makes a new root. The constructor records the root before it makes the managers, so
    // that whatever reaches the root while they are being made finds this one.
    public static UtilityManager instance => _instance ?? new UtilityManager();

    public readonly FeatureFlagManager featureFlagManager;

    public readonly VersionManager versionManager;

    public readonly ResolutionManager resManager;

    public readonly FilenameHelper filenameHelper;

    public readonly FileManager fileManager;

    public readonly ManifestManager manifestManager;

    /// <summary>Never filled: the loaded binary is the one that <see cref="GameData"/> holds.</summary>
    public readonly BinaryData? binaryData = null;

    public readonly GameDataManager gameDataManager;

    /// <summary>A facade of its own; it holds nothing, so it answers as <see cref="GameFeature.Instance"/> does.</summary>
    public readonly GameFeature gameFeature;

    public readonly GameData gameData;

    /// <summary>
    /// Creates the managers now instead of when the first is asked for. The constructor is private, so no second root can
    /// exist to be left without managers: constructing the one root is the initialisation, and this only brings it about.
    /// </summary>
    public static void Init() => _ = instance;

    public bool IsIphoneFamily() => false;

    public static void PrintDeviceData()
    {
        var resolution = instance.resManager;
        resolution.CalculateData();
        Log.Info($"screen: {resolution.deviceData.screenRes}");
        Log.Info($"ram: {resolution.deviceData.ramMegaBytes}");
        resolution.PrintRes();
    }
}
