using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.rating;

/// <summary>Gets one view the cover of one challenge at a time: from the shared covers, or else from its file.</summary>
internal sealed class CoverRequest(ChallengeCovers covers) : IFileRequest
{
    private FileTask? _fileTask;
    private int _challengeId;
    private Action<Sprite>? _onLoaded;

    public void Start(ChallengeModel challenge, Action<Sprite>? onLoaded = null)
    {
        Cancel();
        if (covers.TryGetSpriteById(challenge.Id) is { } cached)
        {
            onLoaded?.Invoke(cached);
            return;
        }

        (_challengeId, _onLoaded) = (challenge.Id, onLoaded);
        var size = UtilityManager.instance.resManager.resData.challengeEntrySize;
        _fileTask = FileManager.instance.RequestFile(
            FilenameHelper.GetChallengePath(challenge.Id, challenge.imageVersion, size),
            FilenameHelper.GetChallengeSavePath(challenge.Id, challenge.imageVersion, size),
            this);
    }

    public void Cancel()
    {
        _fileTask?.Cancel(this);
        _fileTask = null;
    }

    public void OnFileCompleted(FileTask fileTask)
    {
        _fileTask = null;
        // The title screens share the brief's request and so its log line: a cover that cannot be read is worth one on either.
        if (FileLoader.LoadTextureFromFileTask(fileTask) is not { } texture)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Look_Rater, "local file missing! " + fileTask.localPath);
            return;
        }

        // Kept under the challenge it was asked for, whether or not a batch is still held: the batch may no longer be that
        // challenge's, or be gone, by the time the cover arrives, and the cover is that challenge's all the same.
        // A sprite of the whole texture. The engine's sprites carry no pivot: the picture that shows one places it.
        var cover = Sprite.From(texture);
        covers.AddChallengeTitleImage(_challengeId, cover);
        _onLoaded?.Invoke(cover);
    }

    public void OnFileFailed(FileTask fileTask) => _fileTask = null;
}
