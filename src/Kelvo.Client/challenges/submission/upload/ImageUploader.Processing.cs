using com.kelvo.analytics;
using com.kelvo.file;
using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.challenges;

// The work on the head of the queue: one step at a time, each ending in the next step or in a wait.
public sealed partial class ImageUploader
{
    private const int RetryStepSeconds = 10;
    private const int MaxRetrySeconds = 60;
    private const int AddressExpired = 403;

    private bool _isUploadInProgress;
    private bool _isRecordingMoment;
    private bool _lastUploadWasRefused;
    private int _retryCount;

    /// <summary>Starts on the head of the queue, unless work is under way.</summary>
    public void ProcessQueue()
    {
        Trace($"ImageUploader Trying to process queue. Is upload already in progress : {_isUploadInProgress}");

        // An uploader that is gone starts nothing more: a retry wait or an answer that ends after it must not send from it. An
        // entry still awaiting its submission's answer waits too, as its property says.
        if (_isUploadInProgress || IsDestroyed || CurrentImageUploadData is not { IsAwaitingSubmission: false } entry)
        {
            return;
        }

        LogToKelvoTelemetryWithChallengeInfo("Processing queue for.");
        if (!_isRecordingMoment)
        {
            _isRecordingMoment = true;
            KelvoTelemetry.RecordMomentStart(Moments.ChallengeSubmissionImageUpload);
        }

        Trace($"Trying to process queue with challengeId: {entry.challengeId}");
        _isUploadInProgress = true;
        TakeNextStep(entry);
    }

    public void ResetUploadProcess()
    {
        _isUploadInProgress = false;
        ProcessQueue();
    }

    /// <summary>Whether the server will never give an address. A stale token, a time-out and a rate limit all pass.</summary>
    private static bool IsFinalRefusal(int statusCode) => statusCode is >= 400 and <= 499 and not (401 or 408 or 429);

    private void TakeNextStep(ImageUploadData entry)
    {
        if (!entry.HasEntryId)
        {
            LogToKelvoTelemetryWithChallengeInfo("ChallengeEntryId is null. Trying to get challengeEntryId.");
            GetImageURLByChallengeId(entry).Forget();
        }
        else if (entry.imageUploadURL.Length == 0)
        {
            LogToKelvoTelemetryWithChallengeInfo("ImageUploadURL is null or empty. Trying to get new image upload URL.");
            RequestForNewImageUploadURL(entry).Forget();
        }
        else if (entry.TextureToUpload is { } texture)
        {
            LogToKelvoTelemetryWithChallengeInfo("Starting uploading image.");
            ImageUploadAPI.UploadImage(entry.imageUploadURL, texture, ImageUploadCompleted, ImageUploadFailed).Forget();
        }
        else
        {
            LogToKelvoTelemetryWithChallengeInfo($"Texture is null on path {entry.GetTexturePath()}. Dequeuing and retying next entry...");
            DequeueData();
            ResetUploadProcess();
        }
    }

    // It is only ever asked for the head in hand, so there is always a current entry to ask for; one that leaves the queue
    // while the request is out is caught when the address comes back.
    private async Task RequestForNewImageUploadURL(ImageUploadData entry)
    {
        LogToKelvoTelemetryWithChallengeInfo("Requesting new image upload URL with.");
        var address = await ImageUploadAPI.RequestNewURL(entry.challengeEntryId, RequestNewURLCallBack, ImageURLRequestFailed);
        if (!string.IsNullOrEmpty(address) && entry == CurrentImageUploadData)
        {
            entry.imageUploadURL = address;
            ResetUploadProcess();
        }
        else
        {
            LogToKelvoTelemetryWithChallengeInfo("The request new image upload URL is null or empty. Retying...");
            RetryFailedRequest();
        }
    }

    // The frame calls back only once the server has answered, so this handler and the upload's always have a response to read.
    private void RequestNewURLCallBack(KelvoHttpRequest request, KelvoHttpResponse response)
    {
        if (IsFinalRefusal(response.StatusCode))
        {
            LogToKelvoTelemetryWithChallengeInfo(
                $"Got status code {response.StatusCode} as a response of new upload image URL request. " +
                "Dequeuing and retying next entry...");
            DequeueData();
        }
    }

    // The answer may hold a signed address, whose query is a key to the storage and stays out of the breadcrumbs.
    private void ImageURLRequestFailed(Exception ex, string jsonResponse) =>
        LogToKelvoTelemetryWithChallengeInfo($"Get ImageURL request failed with jsonResponse: {HttpTransport.WithoutQuery(jsonResponse)} " +
            $"and with data: \nStack trace: {ex.StackTrace} \nMessage : {ex.Message}");

    private void ImageUploadCompleted(KelvoHttpRequest request, KelvoHttpResponse response)
    {
        LogToKelvoTelemetryWithChallengeInfo("ImageUploader Image upload completed.");
        var wasRefusedBefore = _lastUploadWasRefused;
        _lastUploadWasRefused = response.StatusCode == AddressExpired;
        if (CurrentImageUploadData is not { } entry)
        {
            LogToKelvoTelemetryWithChallengeInfo("ImageUploadDatasQueue is null or empty after uploading image.");
            _isUploadInProgress = false;
        }
        else if (_lastUploadWasRefused)
        {
            LogToKelvoTelemetryWithChallengeInfo("Encountered 403 status code in ImageUploadCompleted callback");

            // An expired address is of no use again, so a retry asks for a fresh one rather than putting the picture there.
            entry.imageUploadURL = "";

            // A fresh address is asked for at once; should the storage refuse that one too, the next waits its turn in the
            // back-off, so that a storage that refuses every address is not asked in a tight loop.
            if (wasRefusedBefore)
            {
                RetryFailedRequest();
            }
            else
            {
                RequestForNewImageUploadURL(entry).Forget();
            }
        }
        else if (response.IsSuccess)
        {
            LogToKelvoTelemetryWithChallengeInfo(
                "ImageUploader Image uploaded successfully. Deleting the entry from queue and retying last entry...");
            _retryCount = 0;
            DequeueData();
            entry.RenameTextures();
            // Closed before the next entry starts, so that the next upload is measured on its own.
            EndMoment();
            ResetUploadProcess();
        }
        else
        {
            LogToKelvoTelemetryWithChallengeInfo(
                $"Failed while uploading iamge with status code {response.StatusCode} in ImageUploadCompleted callback. Retrying...");
            EndMoment();
            RetryFailedRequest();
        }
    }

    private void ImageUploadFailed(Exception ex)
    {
        LogToKelvoTelemetryWithChallengeInfo(
            $"ImageUploader Failed to upload submitted challenge image with data: \nStack track:{ex.StackTrace} \nMessage: {ex.Message}");
        RetryFailedRequest();
    }

    private void Repeat(bool atOnce)
    {
        if (atOnce)
        {
            ResetUploadProcess();
        }
        else
        {
            RetryFailedRequest();
        }
    }

    private void RetryFailedRequest() => Run(RetryRoutine(Math.Min(_retryCount++ * RetryStepSeconds, MaxRetrySeconds)));

    private IEnumerable<Wait> RetryRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        ResetUploadProcess();
    }

    private void EndMoment()
    {
        if (_isRecordingMoment)
        {
            _isRecordingMoment = false;
            KelvoTelemetry.RecordMomentEnd(Moments.ChallengeSubmissionImageUpload);
        }
    }

    private void LogToKelvoTelemetryWithChallengeInfo(string logMessage)
    {
        var message = CurrentImageUploadData is { } entry
            ? $"{logMessage}. ChallengeId:{entry.challengeId}.ChallengeEntryId:{entry.challengeEntryId}"
            : $"CurrentImageUploadData is null. Just logging message: {logMessage}";
        KelvoTelemetry.AddBreadcrumb($"{message}. For ChallengeSubmissionImageUpload");
    }
}
