using com.kelvo.file;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>Fetches the pictures of the reward that a tile shows, and keeps them in that reward's data.</summary>
// The tile's downloads are asked for by this object rather than by the tile itself, so that withdrawing from them all, when the
// tile is given another reward or none or is destroyed, is one call on one requester.
internal sealed class RewardTilePictures(Action onArrived) : IFileRequest
{
    private const int MostRepeats = 2;

    private readonly HashSet<FileTask> _downloads = [];
    private RewardItemData? _data;
    private int _repeats;

    public void Request(RewardItemData data, bool withBackground)
    {
        Cancel();
        (_data, _repeats) = (data, 0);
        if (data.ItemSprite is null)
        {
            Fetch(data.ImageUrl, data.ImageSavePath);
        }

        if (withBackground && data.SpecialBackgroundSprite is null)
        {
            Fetch(data.SpecialBackgroundUrl, data.SpecialBackgroundSavePath);
        }
    }

    /// <summary>
    /// Withdraws from every download, so that no late picture reaches the next reward. A tile that loses its data withdraws
    /// at once, so no request, nor any repeat of a failed one, is ever made for a tile without data.
    /// </summary>
    public void Cancel()
    {
        foreach (var download in _downloads)
        {
            download.Cancel(this);
        }

        _downloads.Clear();
        _data = null;
    }

    public void OnFileCompleted(FileTask fileTask)
    {
        _downloads.Remove(fileTask);
        if (_data is null)
        {
            return;
        }

        if (FileLoader.LoadTextureFromFileTask(fileTask) is not { } texture)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Reward_Track, $"failed to load texture! {fileTask.requestPath}");
            return;
        }

        // A sprite of the whole texture. Sprites carry no pivot here: the picture that shows one places it by its own rectangle.
        if (fileTask.requestPath == _data.SpecialBackgroundUrl)
        {
            _data.SpecialBackgroundSprite = Sprite.From(texture);
        }
        // Only this reward's two pictures are kept in its data: any other file that reaches the tile is not stored as its item.
        else if (fileTask.requestPath == _data.ImageUrl)
        {
            _data.ItemSprite = Sprite.From(texture);
        }

        onArrived();
    }

    public void OnFileFailed(FileTask fileTask)
    {
        _downloads.Remove(fileTask);
        if (_repeats++ < MostRepeats)
        {
            FetchAgain(fileTask.requestPath, fileTask.requestSavePath).Forget();
        }
    }

    // The failed task is still being wound up, and a request made now would only join it.
    private async Task FetchAgain(string url, string savePath)
    {
        var data = _data;
        await Clock.NextFrame();
        if (_data == data)
        {
            Fetch(url, savePath);
        }
    }

    private void Fetch(string? url, string? savePath)
    {
        if (!string.IsNullOrEmpty(url) && FileManager.instance.RequestFile(url, savePath ?? url, this) is { } download)
        {
            _downloads.Add(download);
        }
    }
}
