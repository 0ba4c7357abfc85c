using System.Globalization;
using System.Text;

namespace com.kelvo.file;

// The index file, three lines per entry (name, time, size), and the developer's listings.
public sealed partial class LRUCache
{
    private const int LinesPerEntry = 3;

    public void SaveToFile(string filePath)
    {
        var text = new StringBuilder();
        foreach (var entry in fileEntries)
        {
            text.AppendLine(entry.filename)
                .AppendLine(CultureInfo.InvariantCulture, $"{entry.lastAccessedTS}")
                .AppendLine(CultureInfo.InvariantCulture, $"{entry.bytesSize}");
        }

        AtomicFile.WriteAllText(filePath, text.ToString());
    }

    /// <summary>Adds the entries of an index file, as far as it can be read.</summary>
    public void LoadFromFile(string filePath)
    {
        if (!File.Exists(filePath))
        {
            return;
        }

        foreach (var lines in File.ReadLines(filePath).Chunk(LinesPerEntry).Where(lines => lines.Length == LinesPerEntry))
        {
            if (!long.TryParse(lines[1], CultureInfo.InvariantCulture, out var time)
                || !ulong.TryParse(lines[2], CultureInfo.InvariantCulture, out var size)
                || size > ulong.MaxValue - totalBytes)
            {
                LogError($"LRUCache::LoadFromFile() {filePath} is unreadable after {fileEntries.Count} entries");
                break;
            }

            // A name that comes twice keeps only its later use: two entries of one file would count its bytes twice, and
            // evicting the older one would delete the file that the newer one still tracks.
            Append(lines[0], time, size);
        }

        Trace($"LRUCache::LoadFromFile() {filePath} {fileEntries.Count}");
    }

    // Written straight to the engine's log rather than as lines of the caches' feature, as the folder listings below are too:
    // a dump or a listing is asked for from the developer's menu to be read, whatever that feature's lines are set to show.
    public void DebugDump()
    {
        Log.Info($"DebugDump LRUCache {folderName} {timeLimit} {bytesLimit} {totalBytes}");
        Log.Info($"fileEntries {fileEntries.Count} fileIndex {fileIndex.Count}");
        foreach (var (position, entry) in fileEntries.Index())
        {
            Log.Info($"{position} {entry.filename} {entry.bytesSize} {entry.lastAccessedTS}");
        }

        Log.Info("fileIndex dump:");
        foreach (var (name, position) in fileIndex)
        {
            Log.Info($"{name} {position}");
            if (position >= fileEntries.Count)
            {
                Log.Error($"index {position} outside of range!");
            }
        }
    }

    /// <summary>
    /// Lists the folder's files with the times at which the system last saw them read. The folder path is never empty, as it is
    /// made from the folder name.
    /// </summary>
    public void CheckDirectoryForFiles()
    {
        Log.Info($"LRUCache.CheckDirectoryForFiles() {fullPath}");
        foreach (var file in Directory.Exists(fullPath) ? Directory.GetFiles(fullPath) : [])
        {
            var lastAccess = File.GetLastAccessTimeUtc(file);
            Log.Info($"{file} lastAccessed {lastAccess:d} ts: {TimeCop.ConvertToTimestamp(lastAccess)}");
        }
    }

    public void DebugPrintLastAccessedInDir() => CheckDirectoryForFiles();
}
