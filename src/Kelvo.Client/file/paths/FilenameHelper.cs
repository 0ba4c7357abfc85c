namespace com.kelvo.file;

/// <summary>Spells the path of every downloadable asset, on its host and under the local asset folders.</summary>
/// <remarks>
/// The templates are static, as they read nothing of the one helper but the sizes of the device and the scales of its
/// categories, which they fetch from the manager root; callers that hold no helper can spell a path all the same. Ids and
/// versions that the records keep in 16 bits widen to the 32-bit parameters and print the same, so one type serves every template.
/// </remarks>
public sealed partial class FilenameHelper
{
    public const string ENTRY_ME = "entry_me";
    public const string ENTRY_OTHERS = "entry_others";
    public const string ENTRY_RATING = "entry_rating";

    private const string Thumbnails = "thumbnails";
    private const string Challenges = "challenges";
    private const string Products = "products";

    /// <remarks>
    /// The catalogue shows a hair style once for each of its shades, so each shade has a picture of its own, named by a
    /// hair colour above 0; the default 0 keeps the plain name that every other item uses.
    /// </remarks>
    public static string GetItemThumbnailPath(int id, int version, int res, int hairColorId = 0) =>
        InShade(Remote(Thumbnails, "tn", id, version, res), hairColorId);

    public static string GetItemThumbnailSavePath(int id, int version, int res, int hairColorId = 0) =>
        InShade(Saved(Thumbnails, "tn", id, version, res), hairColorId);

    public static string GetChallengePath(int id, int version, int size) =>
        version == 0 ? $"/challenges/{id}/cover.jpg" : Remote(Challenges, "ch", id, version, size, "jpg");

    public static string GetChallengeSavePath(int id, int version, int size) =>
        version == 0 ? $"/challenges/{id}_cover.jpg" : Saved(Challenges, "ch", id, version, size, "jpg");

    /// <summary>Both the request path and the save path of a tutorial file.</summary>
    public static string GetTutorialPath(string fileName) => "/tutorials/" + fileName;

    /// <summary>The folder of the player's own look pictures, or of everybody else's.</summary>
    public static string GetChallengeEntryPath(bool isPlayer) => "/" + (isPlayer ? ENTRY_ME : ENTRY_OTHERS);

    /// <remarks>
    /// <paramref name="isHeadshot"/> defaults to the full picture, which is what the uploader and the rated-look cache ask for;
    /// only the profile pictures name the head-and-shoulders crop, so they alone pass it.
    /// </remarks>
    public static string GetChallengeEntryPath(bool isPlayer, string entryId, int size, bool isHeadshot = false) =>
        $"{GetChallengeEntryPath(isPlayer)}/{entryId}_{size}{HeadshotSuffix(isHeadshot)}.jpg";

    /// <summary>The path of a look's picture on the host of player-made images; <paramref name="playerId"/> is the entry's id.</summary>
    public static string GetProfileIconPath(int challengeId, string playerId, int size, bool isHeadshot, string fileExtension) =>
        $"/challenges/{challengeId}/{playerId}_{size}{HeadshotSuffix(isHeadshot)}.{fileExtension}";

    public static string GetGiftboxPath(int id, int version) =>
        version == 0 ? $"/giftboxes/{id}/lid.png" : $"/giftboxes/{id}/{version}/gf_{id}_v{version}.png";

    public static string GetGiftboxSavePath(int id, int version) =>
        version == 0 ? $"/giftboxes/{id}.png" : $"/giftboxes/gf_{id}_v{version}.png";

    public static string GetProductPath(int id, int version, int size) =>
        version == 0 ? $"/products/{id}/image.png" : Remote(Products, "pr", id, version, size);

    public static string GetProductSavePath(int id, int version, int size) =>
        version == 0 ? $"/products/{id}.png" : Saved(Products, "pr", id, version, size);

    public static string GetAdBannerPath(int id, int version, int size) => Remote("ads", "avt", id, version, size);

    public static string GetAdVideoPath(int id, int version, string videoFormat) =>
        $"/ads/{id}/{version}/av_{id}_v{version}.{videoFormat}";

    private static string Remote(string folder, string prefix, int id, int version, int size, string extension = "png") =>
        Saved($"{folder}/{id}/{version}", prefix, id, version, size, extension);

    private static string Saved(string folder, string prefix, int id, int version, int size, string extension = "png") =>
        $"/{folder}/{prefix}_{id}_v{version}_x{size}.{extension}";

    private static string InShade(string pngPath, int hairColorId) =>
        hairColorId > 0 ? $"{pngPath[..^".png".Length]}_c{hairColorId}.png" : pngPath;

    private static string HeadshotSuffix(bool isHeadshot) => isHeadshot ? "_headshot" : "";
}
