namespace com.kelvo.file;

/// <summary>Runs queued downloads a few at a time, newest first, so that what has just scrolled into view comes soonest.</summary>
public sealed class DownloadManager : DebugLogger
{
    // Constants rather than values given to each pool: the file manager makes the one pool, and nothing asks for another size
    // or limit.
    public const int taskPoolInitSize = 20;
    public const int maxActiveTasks = 5;

    private readonly List<FileTask> pendingTasks = [];
    private readonly List<FileTask> activeTasks = [];
    private readonly List<FileTask> completedTasks = [];
    private readonly List<FileTask> failedTasks = [];
    // A stack, as a request takes the task returned last.
    private readonly Stack<FileTask> taskPool = [];

    /// <summary>Every download that is queued or running, by its local file.</summary>
    /// <remarks>By file rather than in a list: there is never more than one download of a file, and it is looked up by that
    /// file on every request.</remarks>
    private readonly Dictionary<string, FileTask> inProgress = [];

    public void Init()
    {
        for (var i = 0; i < taskPoolInitSize; i++)
        {
            taskPool.Push(new FileTask());
        }
    }

    /// <summary>Steps the pool once.</summary>
    /// <param name="time">The frame's time, which the step does not need.</param>
    public void Update(float time)
    {
        var numPending = pendingTasks.Count;
        if (numPending + activeTasks.Count == 0)
        {
            return;
        }

        StartPending();
        var numActive = activeTasks.Count;
        CollectDone();
        var numCompleted = completedTasks.Count;
        WindUp(completedTasks, (index, task) => $"cleaning {index} {task.requestPath}");
        WindUp(failedTasks, (index, task) => $"failed {index} {task.requestPath} {task.uwr?.Result}");
        DebugLog($"numCompleted {numCompleted} numActive {numActive} numPending {numPending}");
    }

    public void AddFileTask(FileTask task)
    {
        DebugLog($"DownloadManager::AddFileTask {task.requestPath}");
        inProgress.Add(task.localFile, task);
        pendingTasks.Add(task);
    }

    public FileTask? GetInProgressTask(string localFile) => inProgress.GetValueOrDefault(localFile);

    public FileTask GetFreeTask()
    {
        DebugLog($"GetFreeTask() - taskPool.Count {taskPool.Count}");
        if (taskPool.TryPop(out var task))
        {
            return task;
        }

        DebugLogWarning("Creating new FileTask!");
        return new FileTask();
    }

    /// <summary>
    /// Takes back a task that an awaited request handed out. One that is still downloading stays with its download, and one
    /// already back is not added twice, so that no task is ever reset under a download or handed to two requests.
    /// </summary>
    public void ReturnFileTask(FileTask task)
    {
        DebugLog($"ReturnFileTask() - taskPool.Count {taskPool.Count}");
        if (!IsInProgress(task) && !taskPool.Contains(task))
        {
            task.Dispose();
            taskPool.Push(task);
        }
    }

    public void GCCollect()
    {
        Resources.ReleaseUnused();
        GC.Collect();
    }

    internal bool IsInProgress(FileTask task) => GetInProgressTask(task.localFile) == task;

    /// <summary>Downloads now, outside the limit. Others may join meanwhile; the task stays the caller's.</summary>
    /// <remarks>
    /// It is counted among the downloads in progress all the same, so that another request for the file waits for this one
    /// rather than writing the same file at the same time.
    /// </remarks>
    internal async Task DownloadAtOnce(FileTask task)
    {
        inProgress.Add(task.localFile, task);
        await task.StartDownload();
        // Requesters who joined through the callback form are wound up as the pool winds up its own downloads, with the file
        // counted by the caches whatever the awaited caller asked.
        Finish(task, track: task.bLRUTracking || task.HasRequesters);
    }

    private void StartPending()
    {
        while (pendingTasks.Count > 0 && activeTasks.Count < maxActiveTasks)
        {
            var index = pendingTasks.Count - 1;
            var task = pendingTasks[index];
            pendingTasks.RemoveAt(index);
            activeTasks.Add(task);
            DebugLog($"DownloadManager - starting {index} {task.requestPath}");
            task.StartDownload().Forget();
            task.AnnounceStart();
        }
    }

    private void CollectDone()
    {
        for (var index = activeTasks.Count - 1; index >= 0; index--)
        {
            var task = activeTasks[index];
            if (task.IsDone())
            {
                activeTasks.RemoveAt(index);
                (task.Succeeded ? completedTasks : failedTasks).Add(task);
                DebugLog($"DownloadManager - completed {index} {task.requestPath} {task.uwr?.Result}");
            }
        }
    }

    private void WindUp(List<FileTask> tasks, Func<int, FileTask, string> trace)
    {
        for (var index = tasks.Count - 1; index >= 0; index--)
        {
            var task = tasks[index];
            tasks.RemoveAt(index);
            DebugLog($"DownloadManager - {trace(index, task)}");
            // A download that everybody withdrew from is on disk all the same, so the caches count it: a file they do not know
            // of would never be evicted.
            Finish(task, track: true);
            ReturnFileTask(task);
        }
    }

    private void Finish(FileTask task, bool track)
    {
        // First, so that a callback which asks for the file again does not join a download that is over.
        inProgress.Remove(task.localFile);
        if (track && task.Succeeded)
        {
            LRUManager.instance.OnFileLoaded(task);
        }

        task.AnnounceEnd();
    }
}
