using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatalogItemView : IFileRequest
{
    private FileTask? _fileTask;
    private string? _wantedPath;

    // The grid's thumbnail shelf owns the downloaded pictures and disposes of their textures as it lets them go, so unloading only
    // makes the item forget its picture; the extra tile's icon is not a downloaded picture and stays. Static, as it needs the
    // item alone and nothing of the tile.
    public static void UnloadImage(CatalogItemViewModel? item)
    {
        if (item is { isExtraTile: false })
        {
            item.Sprite = null;
        }
    }

    /// <summary>Shows the item's thumbnail: at once when the grid has it, else when it arrives.</summary>
    public void LoadImage(CatalogItemViewModel item)
    {
        var version = GameData.instance.binaryData.GetItemById(item.Id).ThumbnailVersion;
        var size = UtilityManager.instance.resManager.resData.itemThumbnailSize;
        var shade = item.Type == CatalogItemTypes.Hair ? item.HairColorId : 0;
        var path = FilenameHelper.GetItemThumbnailPath(item.Id, version, size, shade);
        if (path == _wantedPath && _fileTask is not null)
        {
            return;
        }

        CancelImageRequest();
        _wantedPath = path;
        if (thumbnails.Find(path) is { } known)
        {
            _itemImage.FadeIn = 0;
            SetImage(known);
            return;
        }

        (_itemImage.Sprite, _itemImage.FadeIn, _placeholder.Node.Active) = (null, ThumbnailFadeSeconds, true);
        _fileTask = FileManager.instance.RequestFile(path, FilenameHelper.GetItemThumbnailSavePath(item.Id, version, size, shade), this);
    }

    /// <summary>Null stands a hanger in for a thumbnail that could not be had.</summary>
    /// <remarks>
    /// The item is left without a picture rather than given the hanger, so a tile that is painted again asks for the thumbnail once
    /// more: a download that failed for a passing reason then still brings the picture, where a stored hanger would keep it away
    /// for as long as the list is open.
    /// The loading indicator is left as it is: every repaint sets the picture again, and the dressing scene shows the indicator
    /// on this tile while it puts the item on, so hiding it here would end that wait early. The thumbnail's own answer hides it.
    /// </remarks>
    public void SetImage(Sprite? sprite)
    {
        _data?.Sprite = sprite;
        _itemImage.Sprite = sprite;
        _itemImage.Fit = _data?.Type is CatalogItemTypes.Garment ? PictureFit.Contain : PictureFit.Cover;
        _itemImage.Inset(_itemImage.Fit == PictureFit.Contain ? CutOutMargin : default);
        _placeholder.Node.Active = sprite is null;
    }

    void IFileRequest.OnFileStarted(FileTask fileTask) => ShowLoadingUI();

    void IFileRequest.OnFileCompleted(FileTask fileTask)
    {
        if (TakesAnswerOf(fileTask) && _data is { } item)
        {
            var path = fileTask.requestPath;
            if (thumbnails.Find(path) is { } known)
            {
                SetImage(known);
            }
            else
            {
                ShowWhenDecoded(path, item.Id, FileLoader.DecodeFileTaskInBackground(fileTask)).Forget();
            }
        }
    }

    void IFileRequest.OnFileCancelled(FileTask fileTask)
    {
        if (fileTask == _fileTask)
        {
            _fileTask = null;
        }
    }

    void IFileRequest.OnFileFailed(FileTask fileTask)
    {
        if (TakesAnswerOf(fileTask))
        {
            SetImage(null);
        }
    }

    /// <summary>Decoding a thumbnail takes longer than a frame, so it is done on the pool while the list scrolls on.</summary>
    private async Task ShowWhenDecoded(string path, int itemId, Task<Texture?> decoding)
    {
        var texture = await decoding;
        if (IsDestroyed)
        {
            texture?.Dispose();
            return;
        }

        // Another tile may have shelved the same picture meanwhile.
        var sprite = thumbnails.Find(path);
        if (sprite is not null)
        {
            texture?.Dispose();
        }
        else if (texture is not null)
        {
            sprite = thumbnails.Add(path, texture);
            sprite.Name = itemId.ToInvariantString();
        }

        if (path == _wantedPath)
        {
            SetImage(sprite);
        }
    }

    // The tile may have been given another item since it asked. An answer for a picture it no longer waits for also leaves the
    // loading indicator alone: the indicator then stands for the picture that is still on its way.
    private bool TakesAnswerOf(FileTask fileTask)
    {
        if (fileTask.requestPath != _wantedPath)
        {
            return false;
        }

        _fileTask = null;
        HideLoadingUI();
        return true;
    }

    private void CancelImageRequest()
    {
        _fileTask?.Cancel(this);
        _fileTask = null;
    }
}
