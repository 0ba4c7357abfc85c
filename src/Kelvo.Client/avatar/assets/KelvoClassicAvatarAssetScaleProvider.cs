/*
 * Looks up the scale at which a category's assets are fetched in the game configuration,
 * separately for close-ups and other shoots. GetAssetScaleOfCategory answers from a cache; on a
 * miss, Find tries one key for the category and then one for each ancestor, and ends with the
 * default. SetDefaultAssetScalesFromGameConfig belongs before the first lookup: it does not clear
 * the caches, so an answer cached from an earlier default stays as it was. A lookup that throws is
 * logged and gives the default.
 */
using com.kelvo.gamedata;

namespace com.kelvo.avatar;

/// <summary>Says at which scale a category's assets are fetched: its own setting, else its nearest ancestor's, else the default.</summary>
public sealed class KelvoClassicAvatarAssetScaleProvider
{
    public const string ASSET_SCALE_GAME_CONFIG_KEY_PREFIX = "res_avatarClassic_assetScale_";
    public const string CLOSE_UP_ASSET_SCALE_GAME_CONFIG_KEY_PREFIX = "res_avatarClassic_closeup_assetScale_";
    public const string DEFAULT_SUFIX = "default";

    /// <summary>
    /// There is one cache for each kind of shoot, because the same category may have different
    /// scales under the two key prefixes. Nothing removes entries, so an answer lasts as long as
    /// this object.
    /// </summary>
    private readonly Dictionary<int, AssetScale> _assetScalesPerCategoryIdCache = [];
    private readonly Dictionary<int, AssetScale> _closeUpAssetScalesPerCategoryIdCache = [];
    private AssetScale _defaultPhotoshootAssetScale = AssetScale.Medium;
    private AssetScale _defaultCloseUpAssetScale = AssetScale.Medium;

    // Without any game data there is no configuration either: that is said and the defaults stay, rather than failing on it.
    private static bool HasNoGameConfig => GameData.instance?.jsonData.gameConfigData is null;

    public void SetDefaultAssetScalesFromGameConfig()
    {
        if (HasNoGameConfig)
        {
            AvatarLog.Error(
                "GameConfigData is null. Falling back to default scales: "
                + $"Photoshoot = {_defaultPhotoshootAssetScale} | CloseUp = {_defaultCloseUpAssetScale}");
            return;
        }

        // Each call changes its own field only when its key holds a valid scale, so a bad entry
        // for one kind of shoot leaves the other default unaffected.
        ReadDefault(ASSET_SCALE_GAME_CONFIG_KEY_PREFIX, ref _defaultPhotoshootAssetScale);
        ReadDefault(CLOSE_UP_ASSET_SCALE_GAME_CONFIG_KEY_PREFIX, ref _defaultCloseUpAssetScale);
    }

    public AssetScale GetAssetScaleOfCategory(int categoryId, bool isCloseUpChallengeType)
    {
        AvatarLog.Info($"GetAssetScaleOfCategory: {categoryId}");
        // The flag picks the cache, prefix and default together, so that a close-up answer cannot
        // land in the other cache.
        var (cache, keyPrefix, fallback) = isCloseUpChallengeType
            ? (_closeUpAssetScalesPerCategoryIdCache, CLOSE_UP_ASSET_SCALE_GAME_CONFIG_KEY_PREFIX, _defaultCloseUpAssetScale)
            : (_assetScalesPerCategoryIdCache, ASSET_SCALE_GAME_CONFIG_KEY_PREFIX, _defaultPhotoshootAssetScale);
        if (cache.TryGetValue(categoryId, out var cached))
        {
            AvatarLog.Info($"Cached value: {cached}");
            return cached;
        }

        try
        {
            // The fallback is stored like a found scale, so a category without a setting searches
            // its ancestors and fills the log only once for each kind of shoot.
            return cache[categoryId] = Find(categoryId, keyPrefix, fallback);
        }
        catch (Exception error)
        {
            AvatarLog.Error($"Error getting asset scale for category {categoryId}: {error.Message}");
            AvatarLog.Info($"Falling back to default scale: {fallback}");
            // Caching the fallback here keeps later calls for this category from repeating the
            // failed search.
            return cache[categoryId] = fallback;
        }
    }

    private static void ReadDefault(string keyPrefix, ref AssetScale scale)
    {
        var key = keyPrefix + DEFAULT_SUFIX;
        // Built before scale can change, so the messages name the value that is kept.
        var fallback = $"Falling back to default scale: {scale}";
        if (!GameData.Config.TryGet(key, out GameConfig? entry))
        {
            AvatarLog.Info($"GameConfig key '{key}' not found. {fallback}");
        }
        else if (Parse(entry.Text) is { } found)
        {
            AvatarLog.Info($"GameConfig key '{key}' found and valid: Assigning a new default scale value: {found}");
            scale = found;
        }
        else
        {
            // Parse gives null for a null text as well as for an unknown name; the two are told
            // apart only for the log, and scale keeps its value in both cases.
            AvatarLog.Error(entry.Text is null
                ? $"GameConfig item from key '{key}' has no value. {fallback}"
                : $"GameConfig key '{key}' for category has an invalid value: '{entry.Text}' . {fallback}");
        }
    }

    private static AssetScale Find(int categoryId, string keyPrefix, AssetScale fallback)
    {
        if (HasNoGameConfig)
        {
            AvatarLog.Error($"GameConfigData is null. Falling back to default scale: {fallback}");
            return fallback;
        }

        // The category repository is built with the game data that holds the configuration, so it is never missing here.
        var categories = GameData.instance.categoriesRepository;
        var name = categories.GetCategoryString(categoryId);

        // Every line names the category asked about; the key says which ancestor was read.
        foreach (var id in categories.GetAllRootCategoryId(categoryId).Union([categoryId]).Reverse())
        {
            // Union puts the category after its ancestors, and Reverse starts from the end: with
            // ancestors 1, 4 and category 9, the ids tried are 9, 4, 1. Trying the nearest first
            // relies on GetAllRootCategoryId listing the root first.
            if (ReadSetting(keyPrefix + id, name) is { } scale)
            {
                return scale;
            }
        }

        AvatarLog.Info($"No asset scale found for category {categoryId} ({name}), falling back to default scale: {fallback}");
        return fallback;
    }

    /// <summary>
    /// Null tells Find to go on to the next ancestor. An invalid setting gives null just as an
    /// absent one does, so it is logged but does not end the search.
    /// </summary>
    private static AssetScale? ReadSetting(string key, string category)
    {
        var subject = $"GameConfig key '{key}' for category {category}";
        if (!GameData.Config.TryGet(key, out GameConfig? entry))
        {
            AvatarLog.Info($"{subject} not found.");
            return null;
        }

        // Case and outer spaces do not matter: " medium " gives Medium.
        if (Parse(entry.Text) is { } scale)
        {
            AvatarLog.Info($"{subject} found and valid: {scale}");
            return scale;
        }

        AvatarLog.Error(entry.Text is null ? $"{subject} has no value." : $"{subject} has an invalid value: {entry.Text}");
        return null;
    }

    /// <summary>Only a name will do: the parser of enumerations would also take numbers and lists of names.</summary>
    private static AssetScale? Parse(string? text) =>
        Enum.GetValues<AssetScale>().Cast<AssetScale?>()
            .FirstOrDefault(scale => scale.ToString()!.Equals(text?.Trim(), StringComparison.OrdinalIgnoreCase));
}
