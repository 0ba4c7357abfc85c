using System.Globalization;
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.social;

namespace com.kelvo.challenges;

/// <summary>Saves the picture of each submitted look and uploads it in the background, through restarts and outages.</summary>
public sealed partial class ImageUploader : GenericSingletonSafe<ImageUploader>
{
    private const string imageUploaderIntializeStateName = "ImageUploaderInitializedState";
    private const float renderWaitTime = 2;
    private const string ClientLabel = "Kelvo desktop";

    // A list kept in queue order rather than a first-in first-out queue: a failed submission takes its picture back from the
    // tail, which a queue cannot give up.
    private readonly List<ImageUploadData> _imageUploadDatasQueue = [];

    /// <summary>The head of the queue, which is the entry being worked on.</summary>
    /// <remarks>
    /// Work is only ever on the head, and the queue never holds an absent entry (the file's are dropped as it is read), so the
    /// entry in hand is not remembered apart from the head: a copy could only fall out of step with it.
    /// </remarks>
    public ImageUploadData? CurrentImageUploadData => _imageUploadDatasQueue.FirstOrDefault();

    /// <summary>Takes up the uploads that an earlier run of this installation left.</summary>
    public void Initialize()
    {
        if (Preferences.GetInt(imageUploaderIntializeStateName) == 0)
        {
            CleanSavedFile();
            Preferences.SetInt(imageUploaderIntializeStateName, 1);
            Preferences.Save();
        }

        _imageUploadDatasQueue.Clear();
        LoadFromSave();
        ProcessQueue();
    }

    /// <summary>
    /// Waits for the render of a look, takes over its texture, saves it and queues it. After true, the submission's end must be
    /// reported, since the entry is held back until then.
    /// </summary>
    public async Task<bool> TryGetChallengeImageAndSaveToDisk(Task<Texture> renderTexture, int challengeId)
    {
        // Looks are submitted one at a time, so an earlier submission that never reported is over.
        ChallengeSubmissionEnded();
        if (await AwaitRender(renderTexture, challengeId) is not { } texture)
        {
            return false;
        }

        texture.Name = $"ChallengeSubmission-id{challengeId}";
        var entry = new ImageUploadData(texture, challengeId);
        if (IsKnownChallenge(challengeId) && await entry.TrySaveTextureInMultipleFormats() && TryEnqueue(entry))
        {
            KelvoTelemetry.AddBreadcrumb($"Texture is successfully saved to disk for challengeId {challengeId}");
            return true;
        }

        entry.Dispose();
        return false;
    }

    public void ChallengeSubmittedSuccessfully(ChallengeApiResponse submitResponse)
    {
        KelvoTelemetry.AddBreadcrumb("Challenge is successfully submitted. Setting the response.");
        if (submitResponse.Entry is { } submitted)
        {
            foreach (var entry in _imageUploadDatasQueue.Where(entry => entry.challengeId == submitted.challengeId && !entry.HasEntryId))
            {
                KelvoTelemetry.AddBreadcrumb(
                    $"Updating the response for challengeId: {entry.challengeId} and challengeEntryId: {submitted.id}");
                entry.SetResponse(submitted);
            }
        }

        TrySaveToFile();
        ChallengeSubmissionEnded();
    }

    /// <summary>
    /// Drops the picture of the submission that failed. Older entries stay: when the newest no longer awaits its submission, the
    /// failed one saved no picture, and the newest is an older look that still has to be uploaded.
    /// </summary>
    public void ChallengeFailedToSubmit()
    {
        KelvoTelemetry.AddBreadcrumb("Challenge is failed to submit. Dequeueing and retying next entry...");
        if (_imageUploadDatasQueue is [.., { IsAwaitingSubmission: true } newest])
        {
            _imageUploadDatasQueue.Remove(newest);
            newest.Dispose();
            TrySaveToFile();
        }
    }

    /// <summary>Lets the queue move on however the submission ended. An entry that got no answer is looked up on the server.</summary>
    public void ChallengeSubmissionEnded()
    {
        _imageUploadDatasQueue.ForEach(entry => entry.IsAwaitingSubmission = false);
        ProcessQueue();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        KelvoHttp.AddCallback(HttpRequestCallback);
    }

    protected override void WarnNotAtRoot() => KelvoLogger.LogWarning(
        KelvoLoggerFeatureTypes.Image_Uploading,
        "The ImageUploader component should sit on a root object so that it can be kept across scene loads.",
        this);

    // The line is made afresh for each request: a builder kept for it would be state shared by every request of the run.
    private static void HttpRequestCallback(string requestUri, TimeSpan duration) =>
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"PlayerId:{GlobalPlayer.Instance?.PlayerId}\ntotalResponseTime:{duration.TotalMilliseconds}\n" +
            $"application: {ClientLabel}\nurl:{HttpTransport.WithoutQuery(requestUri)}"));

    private static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Image_Uploading, message);

    // The camera reports the end of its render through the task it hands out, so no flag or listener of our own marks the wait.
    // The task's texture is drawn afresh for this render and handed over to the caller, so the entry takes it without a copy.
    private static async Task<Texture?> AwaitRender(Task<Texture> render, int challengeId)
    {
        var deadline = Clock.UnscaledTime + renderWaitTime;
        await Clock.Until(() => render.IsCompleted || Clock.UnscaledTime >= deadline);
        if (render.IsCompletedSuccessfully)
        {
            return await render;
        }

        render.Forget();
        KelvoTelemetry.AddBreadcrumb(render.IsCompleted
            ? $"The texure associated with challengeId {challengeId} is null"
            : $"Cannot save image for challengeId {challengeId} because it's already saving");
        return null;
    }

    private static bool IsKnownChallenge(int challengeId)
    {
        var isKnown = GameData.instance.binaryData.Challenges.Any(challenge => challenge.Id == challengeId);
        if (!isKnown)
        {
            KelvoTelemetry.AddBreadcrumb($"The challengeId {challengeId} is invalid");
        }

        return isKnown;
    }

    private bool TryEnqueue(ImageUploadData entry)
    {
        _imageUploadDatasQueue.Add(entry);
        if (TrySaveToFile())
        {
            return true;
        }

        _imageUploadDatasQueue.Remove(entry);
        return false;
    }

    private void DequeueData()
    {
        KelvoTelemetry.AddBreadcrumb("Dequeueing the image upload data.");
        if (CurrentImageUploadData is not { } head)
        {
            return;
        }

        _imageUploadDatasQueue.RemoveAt(0);
        head.Dispose();
        TrySaveToFile();
        KelvoTelemetry.AddBreadcrumb(CurrentImageUploadData is { } next
            ? $"_currImageUploadData is set to {Ids(next)}"
            : "The queue is empty after dequeuing");
    }
}
