using System.Text;

namespace com.kelvo.file;

/// <summary>Keeps one asset folder within its limits of size and age by deleting what was used longest ago.</summary>
public sealed partial class LRUCache
{
    // Properties rather than fields, each for what it guards: the type, folder and full path are fixed by the constructor; the
    // directory path and the prefix length are worked out from the folder name, so they cannot disagree with it; the limits
    // change only through SetParams, and the total only with the entries, so that it always equals their sum.
    public LRUType lruType { get; }

    public string dirPath => "/" + folderName;

    public string folderName { get; }

    /// <summary>The length of the "/folder/" that every save path of this cache starts with.</summary>
    public int folderNameLen => dirPath.Length + 1;

    public string fullPath { get; }

    /// <summary>The seconds that an entry may stay unused.</summary>
    public long timeLimit { get; private set; }

    public ulong bytesLimit { get; private set; }

    public ulong totalBytes { get; private set; }

    private readonly List<LRUEntry> fileEntries = [];

    // Every removal puts the positions after it back in the index, so the index never names a wrong or a lost position and the
    // checks for such a disagreement, when an entry is touched or dropped, have nothing to catch.
    private readonly Dictionary<string, int> fileIndex = [];

    // A stack, as the entry handed out again is the one given back last.
    private readonly Stack<LRUEntry> entryPool = [];

    /// <summary>The items whose current version the items cache never deletes.</summary>
    /// <remarks>A read-only list that is replaced whole, as each settings text brings a new one.</remarks>
    public IReadOnlyList<int> doNotDelete = [];

    private readonly StringBuilder _deletedFileNames = new();

    public LRUCache(string folderName, long timeLimit, ulong bytesLimit, LRUType lruType)
    {
        this.folderName = folderName;
        this.lruType = lruType;
        fullPath = App.DataFolder + FileManager.ASSETS_FOLDER + dirPath + "/";
        SetParams(timeLimit, bytesLimit);
        Trace($"LRUCache {folderName} {timeLimit} {bytesLimit}");
    }

    /// <summary>The entries, least recently used first.</summary>
    /// <remarks>Shown read-only beside the private list: the index holds positions in it, so a list changed from outside
    /// would leave the index naming wrong entries.</remarks>
    public IReadOnlyList<LRUEntry> Entries => fileEntries;

    private static long Now => TimeCop.ConvertToTimestamp(Clock.UtcNow);

    public void SetParams(long timeLimit, ulong bytesLimit)
    {
        this.timeLimit = timeLimit;
        this.bytesLimit = bytesLimit;
    }

    public string GetDirPath() => dirPath;

    /// <summary>Marks a save path (or, in a cache of folders, a folder name) as just used, and evicts what no longer fits.</summary>
    public void UpdateEntry(string filename, ulong bytesSize)
    {
        var name = EntryName(filename);
        Trace($"LRUCache[{folderName}].UpdateEntry() {filename} {name} {bytesSize}");
        Trace(fileIndex.TryGetValue(name, out var position) ? $"updating entry {position}" : $"adding entry {fileEntries.Count}");
        Append(name, Now, bytesSize);
        CheckFileSize();
    }

    public void CheckFileSize()
    {
        while (totalBytes > bytesLimit)
        {
            DeleteOldest();
        }
    }

    public void DeleteOldest()
    {
        if (fileEntries is not [{ filename: var name, bytesSize: var size }, ..])
        {
            return;
        }

        RemoveAt(0);
        if (lruType is not (LRUType.File or LRUType.Folder))
        {
            Trace($"DeleteOldest({folderName}) {name} INVALID LRUTYPE {lruType}");
            return;
        }

        DeleteFromDisk(name, (kind, path) => $"Deleting oldest {kind} at path: {path}");
        Trace($"DeleteOldest({folderName}) DELETING {name} size: {size}");
    }

    /// <summary>Deletes everything that has been unused for longer than the time limit.</summary>
    public void CheckFileTime()
    {
        var now = Now;
        var countBefore = fileEntries.Count;
        _deletedFileNames.Clear();
        while (fileEntries is [{ filename: var name, lastAccessedTS: var lastUse }, ..])
        {
            var age = now - lastUse;
            Trace($"fileAge {age} timeLimit {timeLimit} nowTS {now} entry.lastAccessedTS {lastUse}");
            if (age <= timeLimit)
            {
                break;
            }

            RemoveAt(0);
            if (DeleteFromDisk(name, (kind, path) => $"Deleting {kind} of age: {age} and path: {path}"))
            {
                _deletedFileNames.Append(name).Append(',');
            }

            Trace($"CheckFileTime({folderName}) DELETING FILE {name} age: {age - timeLimit}");
        }

        if (fileEntries.Count < countBefore)
        {
            // Through the logger's breadcrumb sink, which start-up plugs into the telemetry: the file layer does not use the
            // analytics folder, where the telemetry lives.
            KelvoLogger.Breadcrumbs?.AddBreadcrumb($"Deleting {countBefore - fileEntries.Count} Files.{_deletedFileNames}");
        }
    }

    /// <summary>Drops the entry of a file that has already been deleted.</summary>
    public void DeleteFile(string filename)
    {
        // Nothing here can fail once the name is found, as the index holds only positions inside the list; there is no error
        // of the bookkeeping's own to catch and no index to put right afterwards.
        if (fileIndex.TryGetValue(EntryName(filename), out var position))
        {
            RemoveAt(position);
        }
        else
        {
            LogError($"LRUCache[{folderName}].DeleteFile({filename}) NOT FOUND! fileIndexValue: -1");
        }
    }

    public void DeleteAllFiles()
    {
        Trace($"Deleting all file from DeleteAllFiles(FolderName:{folderName})");
        if (Directory.Exists(fullPath))
        {
            Directory.Delete(fullPath, recursive: true);
        }

        fileEntries.Clear();
        fileIndex.Clear();
        totalBytes = 0;
    }

    internal static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.LRU, message);

    internal static void LogError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.LRU, message);

    private string EntryName(string filename) => lruType == LRUType.File ? SavePaths.NameOf(filename) : filename;

    /// <summary>Makes the name the most recent entry, in place of any that it had.</summary>
    private void Append(string name, long time, ulong size)
    {
        if (fileIndex.TryGetValue(name, out var position))
        {
            RemoveAt(position);
        }

        // Registration takes its entry from the pool: every removal gives one back, so a pool that nothing took from would
        // grow for as long as the game runs.
        var entry = GetFreeEntry();
        (entry.filename, entry.lastAccessedTS, entry.bytesSize) = (name, time, size);
        fileIndex[name] = fileEntries.Count;
        fileEntries.Add(entry);
        totalBytes += size;
    }

    private void RemoveAt(int position)
    {
        var entry = fileEntries[position];
        fileEntries.RemoveAt(position);
        fileIndex.Remove(entry.filename);
        totalBytes -= entry.bytesSize;
        entryPool.Push(entry);
        Reindex(position);
    }

    /// <summary>Puts the positions from <paramref name="startingIndex"/> on back in the index, and sums the sizes anew.</summary>
    public void RefreshFileIndex(int startingIndex)
    {
        Reindex(startingIndex);
        totalBytes = fileEntries.Aggregate(0UL, (total, entry) => total + entry.bytesSize);
    }

    public LRUEntry GetFreeEntry()
    {
        Trace($"GetFreeEntry() - entryPool.Count {entryPool.Count}");
        if (entryPool.TryPop(out var entry))
        {
            return entry;
        }

        Trace("Creating new LRUEntry!");
        return new LRUEntry();
    }

    private void Reindex(int startingIndex)
    {
        for (var i = startingIndex; i < fileEntries.Count; i++)
        {
            fileIndex[fileEntries[i].filename] = i;
        }
    }

    // Names come back from the index files on disk, so one that would lead out of the folder is never deleted. A file or
    // folder that the system will not let go is logged and its entry stays removed, as for one already gone: thrown, the
    // failure would stop the eviction half-way, or the start-up age check and with it the caches.
    private bool DeleteFromDisk(string name, Func<string, string, string> describe)
    {
        if (!SafePath.TryConfine(fullPath, name, out var path))
        {
            LogError($"LRUCache[{folderName}] refuses to delete {name}, which lies outside its folder");
            return false;
        }

        try
        {
            if (lruType == LRUType.Folder && Directory.Exists(path))
            {
                Trace(describe("directory", path));
                Directory.Delete(path, recursive: true);
                return true;
            }

            if (lruType == LRUType.File && File.Exists(path))
            {
                Trace(describe("file", path));
                File.Delete(path);
                return true;
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            KelvoLogger.LogException(error);
        }

        return false;
    }
}
