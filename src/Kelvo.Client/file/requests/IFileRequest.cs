namespace com.kelvo.file;

/// <summary>Somebody who asked for a file. The task is only valid during the call.</summary>
/// <remarks>The start and the cancellation do nothing unless a requester says otherwise, as most requesters care for neither.</remarks>
public interface IFileRequest
{
    void OnFileStarted(FileTask fileTask)
    {
    }

    void OnFileCompleted(FileTask fileTask);

    /// <summary>Never called: withdrawing from a download is silent.</summary>
    void OnFileCancelled(FileTask fileTask)
    {
    }

    void OnFileFailed(FileTask fileTask);
}
