using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.file;

/// <summary>One request for one file, shared by all who want it. Tasks are pooled: keep one only to cancel it.</summary>
/// <remarks>
/// Its state is in properties that only the file layer sets: one task is shared by every requester of its file, so a requester
/// that changed it would change it for all the others.
/// </remarks>
public sealed class FileTask : IDisposable
{
    public const int FILE_REMOTE = 1;
    public const int FILE_LOCAL_DOWNLOAD = 2;
    public const int FILE_LOCAL_BUNDLED = 3;

    private readonly List<IFileRequest> fileRequesters = [];

    /// <summary>
    /// The requesters that <see cref="Cancel()"/> silenced. Those who join later still hear of the file: a view that asks after
    /// another withdrew would otherwise wait for ever for a picture that has arrived.
    /// </summary>
    private readonly HashSet<IFileRequest> _silenced = [];
    private TaskCompletionSource<string?>? _outcome;

    /// <summary>
    /// The web request of a download that has started. It is made when it is sent rather than when the task is queued, so that
    /// a queued task holds nothing that would have to be disposed of should it never run.
    /// </summary>
    public DownloadRequest? uwr { get; private set; }

    /// <summary>The running download, which ends once the file is in place or has failed.</summary>
    public Task? uwrAsyncOp { get; private set; }

    public string requestPath { get; internal set; } = "";

    public string requestSavePath { get; internal set; } = "";

    public string localFile { get; internal set; } = "";

    /// <summary>Worked out from <see cref="localFile"/> rather than stored, so the two can never disagree.</summary>
    public string localPath => localFile.Length == 0 ? "" : "file://" + localFile;

    public string remotePath { get; internal set; } = "";

    public int location { get; internal set; }

    public int tag { get; internal set; }

    public bool bLRUTracking { get; internal set; }

    /// <summary>
    /// Whether the task has been cancelled or its last requester has withdrawn; a requester who joins afterwards clears it. The
    /// download still runs to its end.
    /// </summary>
    public bool bCancelled { get; private set; }

    /// <summary>Why the file could not be had; null while nothing has gone wrong.</summary>
    public string? Error { get; internal set; }

    /// <summary>Whether <see cref="localFile"/> was found on the device or has been downloaded whole.</summary>
    public bool Succeeded => Error is null && (location != FILE_REMOTE || IsDone());

    internal bool HasRequesters => fileRequesters.Count > 0;

    /// <summary>Yields <see cref="Error"/> once the download has been wound up, and outlives the task's return to the pool.</summary>
    internal Task<string?> Outcome => (_outcome ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    public bool IsDone() => uwrAsyncOp is { IsCompleted: true };

    /// <summary>Withdraws one requester, who hears nothing more. The others still get the file.</summary>
    /// <remarks>
    /// Views withdraw with this rather than with <see cref="Cancel()"/>: a view that goes away must not silence the other views
    /// that share its download, which would then wait for ever for a picture that has arrived.
    /// </remarks>
    public void Cancel(IFileRequest requester)
    {
        if (fileRequesters.RemoveAll(other => other == requester) > 0)
        {
            bCancelled = !HasRequesters;
        }
    }

    /// <summary>
    /// Silences every present requester: when the file arrives none of them hears of it, though a failure still reaches them all.
    /// </summary>
    public void Cancel()
    {
        _silenced.UnionWith(fileRequesters);
        bCancelled = true;
    }

    public bool IsCancelled() => bCancelled;

    /// <summary>Aborts the download, which then fails for everybody.</summary>
    /// <remarks>There is no partly written file to remove: the request writes the file only once the whole body has come.</remarks>
    public void StopDownload() => uwr?.Abort();

    /// <summary>Resets the task for its next use.</summary>
    public void Dispose()
    {
        fileRequesters.Clear();
        _silenced.Clear();
        // Telemetry recorded the download when it ended, so disposing of the request has nothing left to report.
        uwr?.Dispose();
        (uwr, uwrAsyncOp, _outcome, Error) = (null, null, null, null);
        bLRUTracking = bCancelled = false;
        // The save path is cleared with the others, so that a task back in the pool names no file of the caches.
        requestPath = requestSavePath = localFile = remotePath = "";
    }

    /// <summary>Sends the download once; sending again gives the same download.</summary>
    /// <remarks>
    /// Only the pool and the awaited request send a task, as both count it among the downloads in progress: a task sent by
    /// anybody else would not be, and a second request for its file would start another download into the same file.
    /// </remarks>
    internal Task StartDownload() => uwrAsyncOp ??= Download();

    internal void Join(IFileRequest requester)
    {
        fileRequesters.Add(requester);
        bCancelled = false;
    }

    /// <summary>Makes this the record of a download that another task carried out.</summary>
    internal void Adopt(string? error) => (uwrAsyncOp, Error) = (Task.CompletedTask, error);

    internal void AnnounceStart() => Tell(requester => requester.OnFileStarted(this));

    internal void AnnounceEnd()
    {
        if (Succeeded)
        {
            Tell(requester => requester.OnFileCompleted(this), skip: _silenced);
        }
        else
        {
            Tell(requester => requester.OnFileFailed(this));
        }

        fileRequesters.Clear();
        _silenced.Clear();
        _outcome?.TrySetResult(Error);
    }

    // A callback may withdraw or destroy later requesters, and one that throws must not cost the others their file.
    private void Tell(Action<IFileRequest> call, IReadOnlySet<IFileRequest>? skip = null)
    {
        foreach (var requester in fileRequesters.ToArray())
        {
            if (fileRequesters.Contains(requester) && skip?.Contains(requester) != true && requester is not Component { IsDestroyed: true })
            {
                Guard.Run(call, requester);
            }
        }
    }

    private async Task Download()
    {
        var request = uwr = new DownloadRequest(remotePath) { TargetFile = localFile };
        await AsyncWebRequestHelper.SendCaptured(request);
        Error = request.Error;
    }
}
