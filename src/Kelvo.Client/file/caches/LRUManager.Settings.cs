using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using static com.kelvo.file.LRUCache;

namespace com.kelvo.file;

// The limits of the caches: texts of "folder,seconds,megabytes" that are stored and that the game configuration can replace.
public sealed partial class LRUManager
{
    public const string LRU_SETTINGS = "lru_settings";
    public const string LRU_ITEMS_CACHE = "lru_items_cache";

    private const int FieldsPerCache = 3;
    private const int MegabyteShift = 20;

    private const string DefaultSettings =
        "challenges,432000,128,entry_me,432000,256,entry_others,432000,128,entry_rating,432000,16," +
        "gamedata,432000,128,giftboxes,432000,128,hair_textures,432000,256,items,432000,1024," +
        "products,432000,128,thumbnails,432000,512,tutorials,432000,128,branded_chapters,432000,128";

    private const string DefaultItemsSettings = "items_cache,432000,512,608,609,610,611,612,613,687,688";

    public string LoadConfig() => Stored(LRU_SETTINGS) ?? DefaultSettings;

    public string LoadItemsCacheConfig() => Stored(LRU_ITEMS_CACHE) ?? DefaultItemsSettings;

    /// <summary>Sets the limits of the caches of files. At a bad triple it stops, stores nothing and answers false.</summary>
    public bool UpdateConfig(string newConfig)
    {
        Trace($"LRUManager.UpdateConfig() {newConfig}");
        foreach (var triple in newConfig.Split(',').Chunk(FieldsPerCache).Where(fields => fields.Length == FieldsPerCache))
        {
            if (!TryReadLimits(triple, out var seconds, out var bytes) || !IsPlainFolderName(triple[0]))
            {
                return Refuse(newConfig);
            }

            if (cacheDict.TryGetValue(triple[0], out var cache))
            {
                cache.SetParams(seconds, bytes);
            }
            else
            {
                AddCache(triple[0], seconds, bytes);
            }
        }

        DataRegistry.SetString(LRU_SETTINGS, newConfig);
        return true;
    }

    /// <summary>
    /// Sets the limits of the items cache and the items it protects. A bad text changes nothing and answers false: it is read whole
    /// first, so that a bad list of protected items cannot leave new limits beside the old list.
    /// </summary>
    [MemberNotNullWhen(true, nameof(itemsCache))]
    public bool UpdateItemsCacheConfig(string newConfig)
    {
        Trace($"LRUManager.UpdateItemsCacheConfig() {newConfig}");
        var fields = newConfig.Split(',');
        List<int?> protectedItems = [.. fields.Skip(FieldsPerCache).Select(ItemNumber)];
        // Once the items cache is made, the folder that a text names is not used, so only a text that makes the cache must
        // name a plain folder.
        if (fields.Length < FieldsPerCache
            || !TryReadLimits(fields, out var seconds, out var bytes)
            || (itemsCache is null && !IsPlainFolderName(fields[0]))
            || protectedItems.Contains(null))
        {
            return Refuse(newConfig);
        }

        itemsCache ??= new LRUCache(fields[0], seconds, bytes, LRUType.Folder);
        itemsCache.SetParams(seconds, bytes);
        itemsCache.doNotDelete = [.. protectedItems.OfType<int>()];
        DataRegistry.SetString(LRU_ITEMS_CACHE, newConfig);
        return true;
    }

    private static string? Stored(string key)
    {
        if (DataRegistry.GetString(key, "") is not { Length: > 0 } text)
        {
            return null;
        }

        Trace($"saved config: {text}");
        return text;
    }

    // Read as any integer is, sign and blanks allowed, unlike the numbers taken from folder names.
    private static int? ItemNumber(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static bool Refuse(string settings)
    {
        LogError($"LRUManager cannot use the settings {settings}");
        return false;
    }

    // A stored text that cannot be read gives way to the defaults: without it no folder would have a cache, and the files
    // downloaded from then on would never be evicted.
    [MemberNotNull(nameof(itemsCache))]
    private void ApplyStoredSettings()
    {
        if (!UpdateConfig(LoadConfig()))
        {
            UpdateConfig(DefaultSettings);
        }

        if (!UpdateItemsCacheConfig(LoadItemsCacheConfig()) && !UpdateItemsCacheConfig(DefaultItemsSettings))
        {
            throw new InvalidOperationException("The default settings of the items cache are malformed.");
        }
    }

    // The megabytes are read unsigned: a negative count, shifted into bytes, would wrap round to a limit that no folder ever
    // reaches, so such a text is refused as one that does not parse.
    private static bool TryReadLimits(string[] fields, out long seconds, out ulong bytes)
    {
        var hasSeconds = long.TryParse(fields[1], CultureInfo.InvariantCulture, out seconds);
        var hasSize = uint.TryParse(fields[2], CultureInfo.InvariantCulture, out var megabytes);
        bytes = (ulong)megabytes << MegabyteShift;
        return hasSeconds && hasSize;
    }

    // The name becomes both a folder to delete from and an index file to write.
    private bool IsPlainFolderName(string name) => Path.GetFileName(name) == name && SafePath.TryConfine(rootPath, name, out _);
}
