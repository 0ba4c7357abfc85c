using com.kelvo.network;

namespace com.kelvo.file;

/// <summary>Finds an asset among the built-in files or the earlier downloads, and downloads it when it is in neither.</summary>
public sealed class FileManager : DebugLogger
{
    public const string BUNDLED_ASSETS_FOLDER = "/BundledBackendAssets";
    public const string ASSETS_FOLDER = "/assets";

    private readonly string persistentDataPath = App.DataFolder;

    // Only the manager root makes one, and the root is made once in a run of the game, so there is never a second to refuse.
    internal FileManager() => DebugLog("FileManager constructor!");

    /// <summary>The one manager, which the manager root holds, so there is no second place that could name another.</summary>
    public static FileManager instance => UtilityManager.instance.fileManager;

    public static bool bUseForAvatar;

    public static bool bUseForItems;

    /// <summary>Whether a gift box's versioned picture is fetched through this manager.</summary>
    public static bool bUseForGiftbox = true;

    public readonly DownloadManager downloadManager = new();

    public string PersistentAssetsPath => persistentDataPath + ASSETS_FOLDER;

    /// <summary>Where the download of a save path lies.</summary>
    /// <exception cref="IOException">The path leaves its folder.</exception>
    // A save path is made of ids and names from the server and the game data, so one that would climb out of its folder is
    // refused here as in every request, rather than handed to a caller as a place to read, write or delete.
    public string GetRequestSavePath(string requestSavePath) =>
        SavePaths.TryLocate(PersistentAssetsPath, requestSavePath, out var file) ? file : throw new IOException(Refusal(requestSavePath));

    /// <summary>Whether the file has been downloaded; built-in copies do not count.</summary>
    public bool IsLocalFileExist(string requestSavePath) =>
        SavePaths.TryLocate(PersistentAssetsPath, requestSavePath, out var file) && File.Exists(file);

    /// <summary>Calls the requester back with the file: at once when it is on the device, else after its turn in the queue.</summary>
    /// <returns>The download, to cancel it with; null when the requester has already been answered.</returns>
    // The domain, tag and tracking default to the asset host, 0 and on, which is what most callers ask for.
    public FileTask? RequestFile(
        string requestPath, string requestSavePath, IFileRequest requester, string? domainPath = "", int tag = 0, bool bLRUTracking = true)
    {
        // Resolved as a tracked request whatever the caller asks, so that the caches have swept out what aged before a stored
        // copy is chosen; the caller's choice then decides whether this use is counted. A built-in copy is flagged like any
        // other here, but the caches pass over built-in files, which belong to the application and are never evicted.
        var task = RequestFileCommon(requestPath, requestSavePath, domainPath, tag, bLRUTracking: true);
        task.bLRUTracking = bLRUTracking;
        task.Join(requester);

        // A download under way is joined, never queued again, even when its earlier requesters have all withdrawn or an awaited
        // request is carrying it out without any: queued a second time, one task would be run and wound up twice.
        if (downloadManager.IsInProgress(task))
        {
            return task;
        }

        if (NeedsDownload(task))
        {
            downloadManager.AddFileTask(task);
            return task;
        }

        Touch(task);
        task.AnnounceEnd();
        downloadManager.ReturnFileTask(task);
        return null;
    }

    /// <summary>Gets the file without queueing. Read <see cref="FileTask.Succeeded"/>, then give the task back to the pool.</summary>
    // The same defaults as the callback form's.
    public async Task<FileTask> RequestFileAsync(
        string requestPath, string requestSavePath, string? domainPath = "", int tag = 0, bool bLRUTracking = true)
    {
        var task = RequestFileCommon(requestPath, requestSavePath, domainPath, tag, bLRUTracking);
        if (downloadManager.IsInProgress(task))
        {
            var shared = task;
            // This caller's task only records the shared download's outcome and is never counted by the caches itself, so the
            // shared download is counted when it ends if either of its askers wants the file tracked.
            shared.bLRUTracking |= bLRUTracking;
            task = NewTask(requestPath, requestSavePath, domainPath, tag);
            (task.location, task.localFile, task.bLRUTracking) = (FileTask.FILE_REMOTE, shared.localFile, bLRUTracking);
            DebugLog("[FileManager] RequestFileAsync yielding");
            task.Adopt(await shared.Outcome);
        }
        else if (NeedsDownload(task))
        {
            // The download is awaited rather than polled each frame, so the wait is traced once.
            DebugLog("[FileManager] RequestFileAsync yielding");
            await downloadManager.DownloadAtOnce(task);
        }
        else
        {
            Touch(task);
        }

        return task;
    }

    public void DeleteDownlodedData()
    {
        if (Directory.Exists(PersistentAssetsPath))
        {
            Directory.Delete(PersistentAssetsPath, recursive: true);
            Log.Info("Folder deleted successfully.");
        }
    }

    internal static void ResetStatics() => (bUseForAvatar, bUseForItems, bUseForGiftbox) = (false, false, true);

    private static string Refusal(string requestSavePath) => $"The save path {requestSavePath} leaves its folder.";

    private static bool NeedsDownload(FileTask task) => task is { location: FileTask.FILE_REMOTE, Error: null };

    private static void Touch(FileTask task)
    {
        if (task is { bLRUTracking: true, Succeeded: true })
        {
            LRUManager.instance.OnFileLoaded(task);
        }
    }

    /// <summary>
    /// The download of that file which is under way, or a new task that knows where the file is. A new task goes back to the
    /// pool through <see cref="DownloadManager.ReturnFileTask"/>; one under way stays with its download.
    /// </summary>
    public FileTask RequestFileCommon(string requestPath, string requestSavePath, string? domainPath, int tag, bool bLRUTracking)
    {
        UpdateManager.EnsureRunning();
        if (bLRUTracking)
        {
            // The caches delete what aged while the game was closed when they are first built; that must happen before a
            // stored copy is chosen, or the copy is gone by the time it is read.
            _ = LRUManager.instance;
        }

        // Save paths are made from names in the game data, so one that would leave its folder is refused: both files stay
        // empty and the request fails without touching the disk.
        SavePaths.TryLocate(App.BuiltInFolder + BUNDLED_ASSETS_FOLDER, requestSavePath, out var bundled);
        SavePaths.TryLocate(PersistentAssetsPath, requestSavePath, out var local);
        TraceRequest(requestPath, local, bundled, RemotePath(domainPath, requestPath));

        var (location, file) = Locate(bundled, local);
        if (downloadManager.GetInProgressTask(file) is { } running)
        {
            return running;
        }

        var task = NewTask(requestPath, requestSavePath, domainPath, tag);
        (task.location, task.localFile) = (location, file);
        task.bLRUTracking = bLRUTracking && location != FileTask.FILE_LOCAL_BUNDLED;
        if (file.Length == 0)
        {
            task.Error = Refusal(requestSavePath);
            Log.Error(task.Error);
        }

        return task;
    }

    private void TraceRequest(string requestPath, string local, string bundled, string remotePath)
    {
        DebugLog("[FileManager] --- ");
        DebugLog($"[FileManager] RequestFile() - {requestPath}");
        DebugLog($"[FileManager] localFile - {local}");
        DebugLog($"[FileManager] localPath - file://{local}");
        DebugLog($"[FileManager] localBundledFile - {bundled}");
        DebugLog($"[FileManager] localBundledPath - file://{bundled}");
        DebugLog($"[FileManager] remotePath - {remotePath}");
    }

    /// <summary>Where the file is or will be; the path is empty for a save path that is refused.</summary>
    private (int Location, string File) Locate(string bundled, string local)
    {
        if (bundled.Length > 0 && File.Exists(bundled))
        {
            DebugLog("[FileManager] RequestFile() - LOCAL BUNDLED");
            return (FileTask.FILE_LOCAL_BUNDLED, bundled);
        }

        if (local.Length > 0 && File.Exists(local))
        {
            DebugLog("[FileManager] RequestFile() - LOCAL");
            return (FileTask.FILE_LOCAL_DOWNLOAD, local);
        }

        DebugLog("[FileManager] RequestFile() - REMOTE");
        return (FileTask.FILE_REMOTE, local);
    }

    private static string RemotePath(string? domainPath, string requestPath) =>
        (string.IsNullOrEmpty(domainPath) ? EnvironmentSelector.AssetsURL : domainPath) + requestPath;

    private FileTask NewTask(string requestPath, string requestSavePath, string? domainPath, int tag)
    {
        var task = downloadManager.GetFreeTask();
        (task.requestPath, task.requestSavePath, task.tag) = (requestPath, requestSavePath, tag);
        task.remotePath = RemotePath(domainPath, requestPath);
        return task;
    }
}
