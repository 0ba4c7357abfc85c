using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.narrative;

/// <summary>Where the picture of a pin's reward lies on the asset server, and where it is saved.</summary>
internal sealed record RewardPicture(string Path, string SavePath)
{
    public static RewardPicture OfItem(short itemId)
    {
        var version = BinaryData.instance.GetItemById(itemId).ThumbnailVersion;
        var size = UtilityManager.instance.resManager.resData.giftboxItemSize;
        return new(
            FilenameHelper.GetItemThumbnailPath(itemId, version, size), FilenameHelper.GetItemThumbnailSavePath(itemId, version, size));
    }

    public static RewardPicture? OfGiftbox(short id) =>
        GameData.instance.jsonData.giftboxData.TryGet(id, out var box)
            ? new(FilenameHelper.GetGiftboxPath(id, box.lidImageVersion), FilenameHelper.GetGiftboxSavePath(id, box.lidImageVersion))
            : null;
}
