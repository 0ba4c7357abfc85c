/*
 * Builds the download and save paths of avatar, make-up, hair and background files. A download
 * path puts the id and version in folders of their own, while a save path drops both and sits
 * directly under the asset folder. Where an asset has both, one private method names the file for
 * the two, so they end alike.
 */
using com.kelvo.gamedata;

namespace com.kelvo.file;

// Archives and backgrounds of the avatar, whose names carry the scale in use.
public sealed partial class FilenameHelper
{
    /// <summary>
    /// Read anew at each call, so a changed scale gives new names and files saved at the old one no
    /// longer match.
    /// </summary>
    private static ResolutionData Sizes => UtilityManager.instance.resManager.resData;

    public static string GetAvatarPath(int itemId, int version, string fullyQualifiedId) =>
        Logged("GetAvatarPath", $"/items/{itemId}/{version}/av_{fullyQualifiedId}.zip");

    public static string GetMakeupPath(int itemId, int version, int avatarId) =>
        Logged("GetMakeupPath", $"/items/{itemId}/{version}/{MakeupName(itemId, version, avatarId)}");

    public static string GetMakeupSavePath(int itemId, int version, int avatarId) =>
        Logged("GetMakeupSavePath", $"/items/{MakeupName(itemId, version, avatarId)}");

    /// <summary>
    /// Logged as GetBaseHairPath, which is the text to search the log for.
    /// </summary>
    public static string GetHairStyleVariationAssetsPath(int id, int version) =>
        Logged("GetBaseHairPath", $"/hair_textures/{id}/{version}/{HairName(id, version)}");

    public static string GetHairStyleVariationSavePath(int id, int version) =>
        Logged("GetBaseHairSavePath", $"/hair_textures/{HairName(id, version)}");

    public static string GetBackgroundPath(int itemId, int version, bool hasSpecificCloseUpAsset) =>
        Logged("GetBackgroundPath", $"/items/{itemId}/{version}/{BackgroundName(itemId, version, hasSpecificCloseUpAsset)}");

    public static string GetBackgroundSavePath(int itemId, int version, bool hasSpecificCloseUpAsset) =>
        Logged("GetBackgroundSavePath", $"/items/{BackgroundName(itemId, version, hasSpecificCloseUpAsset)}");

    private static string MakeupName(int itemId, int version, int avatarId)
    {
        // The category comes from the game data, so GameData.instance must exist before any
        // make-up path is asked for.
        var categoryId = GameData.instance.binaryData.GetItemById(itemId).CategoryId;
        var scale = UtilityManager.instance.filenameHelper.GetCategoryScale(categoryId, Sizes.avatarCloseUpScale);
        return $"mk_{itemId}_m{avatarId}_v{version}_s{scale}.zip";
    }

    private static string HairName(int id, int version) => $"ht_{id}_v{version}_s{Sizes.avatarCloseUpScale}.zip";

    /// <summary>
    /// Item 12, version 3, at scale 2 with the close-up flag gives "bg_12_v3_f2_s2_c.jpg".
    /// </summary>
    private static string BackgroundName(int itemId, int version, bool closeUp) =>
        $"bg_{itemId}_v{version}_f2_s{Sizes.avatarBackgroundScale}{(closeUp ? "_c" : "")}.jpg";

    private static string Logged(string template, string path)
    {
        Log.Info($"{template}() - {path}");
        return path;
    }
}
