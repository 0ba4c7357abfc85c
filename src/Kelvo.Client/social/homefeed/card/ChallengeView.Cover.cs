using com.kelvo.challenges;
using com.kelvo.file;

namespace com.kelvo.social;

public sealed partial class ChallengeView : IFileRequest
{
    private FileTask? _fileTask;

    /// <summary>Writes the card's debug lines; off in a shipped game.</summary>
    // Public, unlike the card's other state: the card itself never sets it, so only whoever holds a card can turn its lines on.
    public bool _bDebugLog;

    public void OnFileStarted(FileTask fileTask) => DebugLog("cover download started: " + fileTask.requestPath);

    public void OnFileCancelled(FileTask fileTask) => _fileTask = null;

    public void OnFileCompleted(FileTask fileTask)
    {
        _fileTask = null;
        if (Data is { } tile)
        {
            Decode(tile, fileTask.localFile, fileTask.requestPath).Forget();
        }
    }

    public void OnFileFailed(FileTask fileTask)
    {
        _fileTask = null;
        UpdateImage();
    }

    /// <summary>Frees the tile's cover, unless the feed's shared table still hands it to other cards.</summary>
    public void UnloadImage(HomeFeedChallengeData tile)
    {
        if (tile.challengeTexture is { } cover && SharedCover(tile) != cover)
        {
            cover.Dispose();
        }

        tile.challengeTexture = null;
    }

    public void Print() => DebugLog(Data?.ToString() ?? "no tile");

    public void DebugLog(string text)
    {
        if (_bDebugLog)
        {
            HomeFeedLog.Info(text);
        }
    }

    private static Texture? SharedCover(HomeFeedChallengeData tile) =>
        HomeFeedContainer.ChallengesTexturesDict.GetValueOrDefault(tile.ChallengeModel.Id);

    /// <summary>Shows the cover that the feed already holds for the challenge, or fetches it.</summary>
    public void LoadImage(HomeFeedChallengeData tile)
    {
        // A download asked for by the card's last tile would answer with that tile's cover.
        CancelDownload();
        if (SharedCover(tile) is { } shared)
        {
            tile.challengeTexture = shared;
            UpdateImage(tile);
        }
        else
        {
            DownloadImage(tile);
        }
    }

    /// <summary>Tutorial challenges carry their covers in the game; others come from the asset server.</summary>
    public void DownloadImage(HomeFeedChallengeData tile)
    {
        var (id, version) = (tile.ChallengeModel.Id, tile.ChallengeModel.imageVersion);
        // The built-in cover is the tile's own as well as the feed's: left only in the feed's table, the card would show no
        // cover until it was next filled.
        if (tile.ChallengeModel.IsTutorial && ChallengeManager.GetTutorialChallengeTextureFromResources(id) is { } builtIn)
        {
            Adopt(tile, builtIn);
            return;
        }

        // A recycled card still shows its last tile's cover, so a tile that has its own is drawn again rather than left.
        if (tile.challengeTexture is not null)
        {
            UpdateImage(tile);
            return;
        }

        var size = UtilityManager.instance.resManager.resData.challengeFeedSize;
        UpdateImage(tile);
        _fileTask = FileManager.instance.RequestFile(
            FilenameHelper.GetChallengePath(id, version, size), FilenameHelper.GetChallengeSavePath(id, version, size), this);
    }

    /// <summary>A cover takes longer to decode than a frame lasts, and the card may show another challenge by then.</summary>
    private async Task Decode(HomeFeedChallengeData tile, string file, string requestPath)
    {
        var decoded = await FileLoader.DecodeInBackground(file);
        var cover = SharedCover(tile) ?? decoded;
        var isWanted = Data == tile && !IsDestroyed;
        if (cover != decoded || !isWanted)
        {
            decoded?.Dispose();
        }

        // A cover that the feed's table got meanwhile is only taken: the table already holds it.
        if (isWanted && cover is not null && cover != decoded)
        {
            tile.challengeTexture = cover;
            UpdateImage(tile);
        }
        else if (isWanted && cover is not null)
        {
            Adopt(tile, cover);
        }
        else if (isWanted)
        {
            // No cover is coming, as after a failed download, so the spinner stops rather than turn over the empty frame.
            DebugLog("asset missing! " + requestPath);
            _loadingIcon.Node.Active = false;
        }
    }

    private void Adopt(HomeFeedChallengeData tile, Texture cover)
    {
        tile.challengeTexture = cover;
        tile.onTextureLoaded?.Invoke(tile.ChallengeModel.Id, cover);
        UpdateImage(tile);
    }

    public void UpdateImage()
    {
        if (Data is { } tile)
        {
            UpdateImage(tile);
        }
    }

    // The engine greys a picture by a switch on its node, which stands for a grey material on the cover while it folds away.
    public void UpdateImage(HomeFeedChallengeData tile)
    {
        _previewImage.Texture = tile.challengeTexture;
        _previewImage.Node.Greyscale = tile.isCollapsing;
        _loadingIcon.Node.Active = false;
    }

    private void CancelDownload()
    {
        _fileTask?.Cancel(this);
        _fileTask = null;
    }
}
