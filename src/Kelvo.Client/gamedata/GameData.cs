using System.Diagnostics.CodeAnalysis;
using com.kelvo.avatar.classic;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.gamedata;

/// <summary>The root through which every feature reaches the loaded game data; until the load, everything in it is empty.</summary>
/// <remarks>Its members are properties rather than fields: the data has no setter, so it is never replaced, and the repositories'
/// setters are internal, so that no other assembly but the client's tests replaces them; within the client only the game data's
/// own loading does.</remarks>
public sealed class GameData
{
    private static readonly GameConfigData NoConfig = new();

    public GameData()
    {
        if (instance is not null)
        {
            Log.Error("dupe GameData!");
        }

        // A second root shares the first one's data instead of holding none: whoever keeps a stray root then reads the one
        // loaded game data. The repositories exist from the start, empty over that data, as the tables do, so that a feature
        // that asks one before the load finds nothing instead of failing on a null; the load replaces them.
        binaryData = instance?.binaryData ?? new BinaryData();
        jsonData = instance?.jsonData ?? new JSONData();
        challengesRepository = new ChallengesRepository(binaryData);
        categoriesRepository = new CategoriesRepository(binaryData);
        itemFilter = new ItemFilter(binaryData, categoriesRepository);
        avatarsRepository = new AvatarsRepository(binaryData);
        KelvoClassicAvatarSystemRepository = new(binaryData);
        instance ??= this;
    }

    // A property whose setter is internal, for the reason the repositories' are: the first root installs itself, and within the
    // client nothing else replaces it.
    public static GameData instance { get; internal set; } = null!;

    public BinaryData binaryData { get; }
    public JSONData jsonData { get; }
    public ChallengesRepository challengesRepository { get; internal set; }
    public CategoriesRepository categoriesRepository { get; internal set; }
    public ItemFilter itemFilter { get; internal set; }
    public AvatarsRepository avatarsRepository { get; internal set; }
    public KelvoClassicAvatarSystemRepository KelvoClassicAvatarSystemRepository { get; internal set; }

    // The challenge manager is not held here: the game data sits below the challenges, which reach their manager through
    // ChallengeManager.Shared, set once for the process.

    /// <summary>The game configuration, or an empty one while none is loaded.</summary>
    /// <remarks>An empty configuration finds no key, so each shortcut below then answers false with 0, null or the caller's
    /// default, as it would without a configuration to ask.</remarks>
    public static GameConfigData Config => instance?.jsonData.gameConfigData ?? NoConfig;

    public static bool TryGet(string key, [NotNullWhen(true)] out string? value) => Config.TryGet(key, out value);

    public static bool TryGet(string key, out int value) => Config.TryGet(key, out value);

    public static bool TryGet(string key, out long value) => Config.TryGet(key, out value);

    public static bool TryGet(string key, out float value) => Config.TryGet(key, out value);

    public static bool TryGet(string key, out double value) => Config.TryGet(key, out value);

    public static bool TryGetOrDefault(string key, out int value, int defaultValue) => Config.TryGetOrDefault(key, out value, defaultValue);

    public static bool TryGetOrDefault(string key, out long value, long defaultValue) =>
        Config.TryGetOrDefault(key, out value, defaultValue);

    public static bool TryGetOrDefault(string key, out float value, float defaultValue) =>
        Config.TryGetOrDefault(key, out value, defaultValue);

    public static bool TryGetOrDefault(string key, out double value, double defaultValue) =>
        Config.TryGetOrDefault(key, out value, defaultValue);
}
