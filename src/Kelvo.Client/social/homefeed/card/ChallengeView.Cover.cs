using com.kelvo.challenges;
using com.kelvo.file;

namespace com.kelvo.social;

public sealed partial class ChallengeView : IFileRequest
{
    private FileTask? _fileTask;

    public void OnFileCompleted(FileTask fileTask)
    {
        _fileTask = null;
        if (Data is { } tile)
        {
            Decode(tile, fileTask.localFile).Forget();
        }
    }

    public void OnFileFailed(FileTask fileTask)
    {
        _fileTask = null;
        _loadingIcon.Node.Active = false;
    }

    private static Texture? SharedCover(HomeFeedChallengeData tile) =>
        HomeFeedContainer.ChallengesTexturesDict.GetValueOrDefault(tile.ChallengeModel.Id);

    private void LoadImage(HomeFeedChallengeData tile)
    {
        CancelDownload();
        var challenge = tile.ChallengeModel;
        var cover = SharedCover(tile)
            ?? tile.challengeTexture
            ?? (challenge.IsTutorial ? ChallengeManager.GetTutorialChallengeTextureFromResources(challenge.Id) : null);
        if (cover is null)
        {
            DownloadImage(tile);
        }
        else
        {
            Adopt(tile, cover);
        }
    }

    private void DownloadImage(HomeFeedChallengeData tile)
    {
        var (id, version) = (tile.ChallengeModel.Id, tile.ChallengeModel.imageVersion);
        var size = UtilityManager.instance.resManager.resData.challengeFeedSize;
        UpdateImage(tile);
        _fileTask = FileManager.instance.RequestFile(
            FilenameHelper.GetChallengePath(id, version, size), FilenameHelper.GetChallengeSavePath(id, version, size), this);
    }

    /// <summary>A cover takes longer to decode than a frame lasts, and the card may show another challenge by then.</summary>
    private async Task Decode(HomeFeedChallengeData tile, string file)
    {
        var decoded = await FileLoader.DecodeInBackground(file);
        var cover = SharedCover(tile) ?? decoded;
        var isWanted = Data == tile && !IsDestroyed;
        if (cover != decoded || !isWanted)
        {
            decoded?.Dispose();
        }

        if (isWanted && cover is not null)
        {
            Adopt(tile, cover);
        }
        else if (isWanted)
        {
            HomeFeedLog.Info("asset missing! " + file);
            _loadingIcon.Node.Active = false;
        }
    }

    private void Adopt(HomeFeedChallengeData tile, Texture cover)
    {
        tile.challengeTexture = cover;
        tile.onTextureLoaded?.Invoke(tile.ChallengeModel.Id, cover);
        UpdateImage(tile);
    }

    private void UpdateImage(HomeFeedChallengeData tile)
    {
        _previewImage.Texture = tile.challengeTexture;
        _previewImage.Node.Greyscale = tile.isCollapsing;
        _loadingIcon.Node.Active = tile.challengeTexture is null;
    }

    private void CancelDownload()
    {
        _fileTask?.Cancel(this);
        _fileTask = null;
    }
}
