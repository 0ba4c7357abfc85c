using System.Globalization;
using com.kelvo.gamedata;
using static com.kelvo.file.LRUCache;

namespace com.kelvo.file;

/// <summary>Holds one cache per asset folder and one for the unpacked items, and carries them from run to run.</summary>
public sealed partial class LRUManager
{
    private static LRUManager? _instance;

    // Made only by the first use of instance, so there is never a second to refuse.
    private LRUManager()
    {
        Trace("LRUManager Constructor!");
        ApplyStoredSettings();
        LoadFromFiles();
        DeleteOldFiles();
        SaveToFiles();
    }

    // Made on the first use of the instance, which in a run of the game comes to the first use of the class. A read-only field
    // filled by the class's initialiser could not be forgotten, and a relaunch on the same data folder, as the tests make one,
    // would keep the caches of the run before instead of reading the index files again.
    public static LRUManager instance => _instance ??= new LRUManager();

    private readonly OrderedDictionary<string, LRUCache> cacheDict = [];

    /// <summary>The caches of files, in the order of their making.</summary>
    /// <remarks>The values of the one ordered map, so that the list and the map by folder never disagree.</remarks>
    public IReadOnlyList<LRUCache> cacheList => cacheDict.Values;

    // A property whose setter is private: only the items cache's settings make it.
    public LRUCache itemsCache { get; private set; }

    private readonly string rootPath = App.DataFolder + "/lru";

    private IEnumerable<LRUCache> AllCaches => cacheList.Append(itemsCache);

    /// <summary>Registers or touches the file of a task that has finished or was found on the device.</summary>
    public void OnFileLoaded(FileTask fileTask)
    {
        if (fileTask.location != FileTask.FILE_LOCAL_BUNDLED && FindCache(fileTask.requestSavePath) is { } cache)
        {
            Survive(() => cache.UpdateEntry(fileTask.requestSavePath, (ulong)new FileInfo(fileTask.localFile).Length));
        }
    }

    public void OnFileDeleted(FileTask fileTask) => OnFileDeleted(fileTask.requestSavePath);

    /// <summary>The same by save path, for a decoder that ends after its task has gone back to the pool and names another file.</summary>
    public void OnFileDeleted(string savePath) => FindCache(savePath)?.DeleteFile(savePath);

    /// <summary>Registers or touches an unpacked item folder, which is named after the asset's fully qualified id.</summary>
    public void OnItemsCacheFolderAccessed(string pathName)
    {
        Trace($"LRUManager::OnFolderAccessed() {pathName}");

        // The cache deletes what it tracks, so it tracks nothing outside its own folder.
        if (!SafePath.TryConfine(itemsCache.fullPath, pathName, out var folder))
        {
            LogError($"LRUManager refuses {pathName}, which lies outside the items cache");
        }
        else if (!IsProtected(pathName))
        {
            Survive(() => itemsCache.UpdateEntry(pathName, SizeOnDisk(folder)));
        }
    }

    public LRUCache AddCache(string folderName, long timeLimit, ulong bytesLimit)
    {
        var cache = new LRUCache(folderName, timeLimit, bytesLimit, LRUType.File);
        cacheDict.Add(folderName, cache);
        Trace($"LRUManager.AddCache() {folderName}  {cache.dirPath}");
        return cache;
    }

    public void DeleteCache(string foldername)
    {
        if (cacheDict.TryGetValue(foldername, out var cache))
        {
            cache.DeleteAllFiles();
        }
        else
        {
            Trace($"LRUmanager.DeleteCache() NO CACHE FOUND FOR {foldername}");
        }
    }

    public void LoadFromFiles()
    {
        foreach (var cache in AllCaches)
        {
            Survive(() => cache.LoadFromFile(IndexPath(cache)));
        }
    }

    /// <summary>Ages the caches of files. Unpacked items only ever leave to make room.</summary>
    public void DeleteOldFiles()
    {
        Trace("LRUManager.DeleteOldFiles()");
        foreach (var cache in cacheList)
        {
            cache.CheckFileTime();
        }
    }

    public void SaveToFiles()
    {
        foreach (var cache in AllCaches)
        {
            Survive(() => cache.SaveToFile(IndexPath(cache)));
        }
    }

    public void DebugDump()
    {
        foreach (var cache in AllCaches)
        {
            cache.DebugDump();
        }
    }

    // Bookkeeping that fails on the disk must never cost the caller its file. Only the disk's failures are caught: any other
    // would be a mistake in this code, which is let through to be found rather than hidden in the log.
    private static void Survive(Action diskWork)
    {
        try
        {
            diskWork();
        }
        catch (Exception error) when (error.IsFileError())
        {
            KelvoLogger.LogException(error);
        }
    }

    private static ulong SizeOnDisk(string folder) =>
        (ulong)new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    private string IndexPath(LRUCache cache) => rootPath + cache.dirPath + ".txt";

    // A save path without a folder of its own names no cache, so it is reported as such rather than as a failure to read it.
    private LRUCache? FindCache(string savePath)
    {
        var folder = SavePaths.FolderOf(savePath);
        Trace($"{savePath} {folder.Length + 1}");
        if (!cacheDict.TryGetValue(folder, out var cache))
        {
            LogError($"failed to find cache for {savePath}");
        }

        return cache;
    }

    // The id is read field by field at the underscores: the item number is the first field, and the asset version the first
    // field that is a "v" and a number, as the model id of a make-up id comes before it. No id carries the folder's size, so
    // that is measured on disk. A name that does not read so, or an item outside the item records, is simply not protected.
    private bool IsProtected(string fullyQualifiedId)
    {
        var fields = fullyQualifiedId.Split('_');
        var version = fields.Where(field => field.StartsWith('v')).Select(field => Number(field[1..])).FirstOrDefault(n => n is not null);
        return Number(fields[0]) is { } itemId
            && itemsCache.doNotDelete.Contains(itemId)
            && GameData.instance?.binaryData.Items is { } items
            && items.Has(itemId)
            && items[itemId].AssetVersion == version;
    }
}
