/*
 * Gives each kind of chapter picture a size and turns a kind, an id and a version into a path.
 * GetPath picks a path builder by kind, then calls it with the size that GetSize returns, so a new
 * kind needs an arm in both switches.
 */
using com.kelvo.file;
using static com.kelvo.narrative.ImageTypes;

namespace com.kelvo.narrative;

/// <summary>The size and the path of each kind of chapter picture.</summary>
public static class ImageTypesExtensions
{
    /// <summary>
    /// A value with no arm throws, and GetPath passes that exception on.
    /// </summary>
    public static int GetSize(this ImageTypes imageType) => imageType switch
    {
        Pin => 256,
        EditorialSectionImage or Notification or EventEnd or Item => 512,
        OpenedBanner or UnopenedBanner or LoadingBackground or EditorialSectionVideo
            or EnvelopeFront or EnvelopeBack or EnvelopeCard => 1024,
        ImageTypes.Background or FullScreenDialogBackground => 2048,
        _ => throw new ArgumentOutOfRangeException(nameof(imageType), imageType, null),
    };

    public static string GetPath(this ImageTypes imageType, short id, short version)
    {
        // Item has a size but no arm here, so asking for its path throws. The Background lambda
        // drops its arguments and captures id and version, as its helper is called without a size.
        Func<int, int, int, string> path = imageType switch
        {
            OpenedBanner => FilenameHelper.GetBrandOpenedBannerPath,
            UnopenedBanner => FilenameHelper.GetBrandUnopenedBannerPath,
            ImageTypes.Background => (_, _, _) => FilenameHelper.GetBackgroundMapZipPath(id, version),
            LoadingBackground => FilenameHelper.GetChapterLoadingBackgroundPath,
            Pin => FilenameHelper.GetPinImagePath,
            EditorialSectionImage => FilenameHelper.GetEditorialSectionImagePath,
            EditorialSectionVideo => FilenameHelper.GetEditorialSectionVideoImagePath,
            Notification => FilenameHelper.GetChapterNotificationPath,
            EventEnd => FilenameHelper.GetChapterEndImagePath,
            EnvelopeFront => FilenameHelper.GetFullScreenEnvelopeFront,
            EnvelopeBack => FilenameHelper.GetFullScreenEnvelopeBack,
            EnvelopeCard => FilenameHelper.GetFullScreenEnvelopeLetter,
            FullScreenDialogBackground => FilenameHelper.GetDialogBackgroundImageUrl,
            _ => throw new ArgumentOutOfRangeException(nameof(imageType), imageType, null),
        };
        // For example, a Pin with id 7 and version 3 becomes GetPinImagePath(7, 3, 256).
        return path(id, version, imageType.GetSize());
    }
}
