/*
 * Lists the picture files a section needs, so a paragraph or a button gives an empty list and a
 * video gives its still.
 */
using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.narrative;

public sealed partial class EditorialPinSection
{
    public List<string> GetImagesPaths() => Type switch
    {
        EditorialType.ITEMS => [.. ItemIds.Select(ThumbnailPath)],
        EditorialType.VIDEO => [ImageTypes.EditorialSectionVideo.GetPath(Id, ImageVersion)],
        EditorialType.IMAGE => [ImageTypes.EditorialSectionImage.GetPath(Id, ImageVersion)],
        _ => [],
    };

    /// <summary>
    /// The section holds only item ids, so the thumbnail's version comes from the item in
    /// BinaryData.
    /// </summary>
    private static string ThumbnailPath(short itemId) =>
        FilenameHelper.GetItemThumbnailPath(itemId, BinaryData.instance.GetItemById(itemId).ThumbnailVersion, ImageTypes.Item.GetSize());
}
