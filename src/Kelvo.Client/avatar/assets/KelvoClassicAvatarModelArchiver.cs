/*
 * Builds the six file names of a model, checks that the folder has them all, and loads them in
 * turn inside KelvoClassicAvatarArchiver.Read, which disposes what was loaded if any of them
 * fails.
 */
using com.kelvo.gamedata;

namespace com.kelvo.avatar.classic;

/// <summary>Reads a model's folder, which must hold all six images.</summary>
public static class KelvoClassicAvatarModelArchiver
{
    public static async Task<ReadUncompressedAvatarFilesFromDirectoryResult?> ReadUncompressedAvatarFilesFromDirectory(
        int modelId, int bodyType, KelvoAvatarAssetsFetchingInfo? fetchingInfo)
    {
        if (fetchingInfo is null)
        {
            AvatarLog.Error("fetchingInfo is null");
            return null;
        }

        // Only the body's name depends on the body type: model 7 with body type 2 needs
        // "7_body_b2.png" but "7_brows.png". The order must match the list pattern in Read, which
        // tells the images apart by position alone.
        string[] parts = [$"body_b{bodyType}", "brows", "ears", "head", "lashes", "hand_c"];
        var names = Array.ConvertAll(parts, part => $"{modelId}_{part}.png");
        return await KelvoClassicAvatarArchiver.Read(fetchingInfo.Directory, folder => Read(folder, names));
    }

    /// <summary>Logs the first of the files that is missing.</summary>
    /// <remarks>The six names, body, brows, ears, face, lashes and hand, come as one list in the order that they are checked.</remarks>
    public static bool ModelFilesFound(Dictionary<string, FileInfo> indexedFileInfos, string directoryFullName, params string[] fileNames)
    {
        var missing = Array.Find(fileNames, name => !indexedFileInfos.ContainsKey(name));
        if (missing is not null)
        {
            AvatarLog.Error($"File {missing} not found in {directoryFullName}");
        }

        return missing is null;
    }

    private static async Task<ReadUncompressedAvatarFilesFromDirectoryResult?> Read(KelvoClassicAvatarArchiver folder, string[] names)
    {
        // Checking all names first means that an incomplete folder costs no decoding, and that the
        // indexer in the loop finds every key.
        if (!ModelFilesFound(folder.Files, folder.Path, names))
        {
            return null;
        }

        List<Cutout> images = [];
        // The count of loaded images is also the index of the next name. A failed load ends the
        // loop with fewer than six images, so the pattern below does not match and the result is
        // null.
        while (images.Count < names.Length && await folder.Load(folder.Files[names[images.Count]], folder.Path) is { } image)
        {
            images.Add(image);
        }

        return images is [var body, var brows, var ears, var face, var lashes, var hand]
            ? new(
                folder.FileReadingTime,
                folder.TextureLoadingTime,
                folder.TextureCompressionTime,
                new(body, brows, ears, face, lashes, hand))
            : null;
    }
}
