/*
 * Spells the host paths of dialogue and chapter art, pin pictures, section clips and chapter maps.
 * Sized pictures go through Remote, which adds the size and the png extension; clips and maps have
 * no size in their names, so their templates are written out here. The results start with a slash
 * and carry no host, which the file manager puts in front when it makes a request.
 */
namespace com.kelvo.file;

// Pictures, maps and clips of chapters and dialogues.
public sealed partial class FilenameHelper
{
    /// <summary>
    /// Several kinds of picture share this folder, and for one id, version and size only the prefix
    /// keeps them apart, so each kind needs its own.
    /// </summary>
    private const string Chapters = "branded_chapters";
    private const string PinSections = "branded_chapter_pin_sections";

    public static string GetDialogBackgroundImageUrl(int id, int version, int size) =>
        Remote("dialog_backgrounds", "db", id, version, size);

    public static string GetCharacterImageUrl(int id, int version, int size) => Remote("characters", "ci", id, version, size);

    public static string GetBrandLogoPath(int id, int version, int size) => Remote(Chapters, "bcbl", id, version, size);

    public static string GetChapterNotificationPath(int id, int version, int size) => Remote(Chapters, "bctn", id, version, size);

    public static string GetBrandOpenedBannerPath(int id, int version, int size) => Remote(Chapters, "bcohb", id, version, size);

    public static string GetBrandUnopenedBannerPath(int id, int version, int size) => Remote(Chapters, "bcuhb", id, version, size);

    public static string GetChapterLoadingBackgroundPath(int id, int version, int size) => Remote(Chapters, "bclb", id, version, size);

    public static string GetChapterEndImagePath(int id, int version, int size) => Remote(Chapters, "bcepb", id, version, size);

    public static string GetFullScreenEnvelopeBack(int id, int version, int size) => Remote(Chapters, "bceb", id, version, size);

    public static string GetFullScreenEnvelopeFront(int id, int version, int size) => Remote(Chapters, "bcef", id, version, size);

    public static string GetFullScreenEnvelopeLetter(int id, int version, int size) => Remote(Chapters, "bcelb", id, version, size);

    public static string GetPinImagePath(int id, int version, int size) => Remote("branded_chapter_pins", "bcpi", id, version, size);

    public static string GetEditorialSectionImagePath(int id, int version, int size) => Remote(PinSections, "bcps", id, version, size);

    /// <summary>
    /// The still differs from the clip by its prefix, bcpsvb against bcpsv, and by having a size.
    /// </summary>
    public static string GetEditorialSectionVideoImagePath(int id, int version, int size) =>
        Remote(PinSections, "bcpsvb", id, version, size);

    /// <summary>
    /// The format is used as the extension and the dot is added here, so pass it without one: 3, 1
    /// and mp4 give /branded_chapter_pin_sections/3/1/bcpsv_3_v1.mp4.
    /// </summary>
    public static string GetEditorialSectionVideoPath(int id, int version, string videoFormat) =>
        $"/{PinSections}/{id}/{version}/bcpsv_{id}_v{version}.{videoFormat}";

    /// <summary>
    /// The bare file name, without folder or leading slash; the zip path below ends in it.
    /// </summary>
    public static string GetBackgroundMapZipName(int id, int version) => $"bcm_{id}_v{version}.zip";

    /// <summary>
    /// Chapter 12 in version 4 gives /branded_chapters/12/4/bcm_12_v4.zip, beside that map's single
    /// images.
    /// </summary>
    public static string GetBackgroundMapZipPath(int id, int version) =>
        $"/{Chapters}/{id}/{version}/{GetBackgroundMapZipName(id, version)}";

    /// <summary>One image of a chapter's map. Maps come in one size, so <paramref name="size"/> plays no part.</summary>
    public static string GetBackgroundMapImagePath(int id, int version, int size, int index) =>
        $"/{Chapters}/{id}/{version}/bcm_{id}_v{version}-{index}.png";
}
