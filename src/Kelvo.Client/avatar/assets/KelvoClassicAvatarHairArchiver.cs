/*
 * Loads up to three layers of a hair style one after another inside
 * KelvoClassicAvatarArchiver.Read, which disposes those already loaded when the reader gives null.
 */
namespace com.kelvo.avatar.classic;

/// <summary>Reads a hair style's folder, which may lack any of its three images.</summary>
public static class KelvoClassicAvatarHairArchiver
{
    /// <summary>
    /// The order fixes the index of each image, which the result below relies on: 0 front, 1 mid, 2
    /// back.
    /// </summary>
    private static readonly string[] LayerWords = ["hair_front", "hair_mid", "hair_back"];

    public static Task<ReadUncompressedHairFilesFromDirectoryResult?> ReadUncompressedHairFilesFromDirectory(
        int hairId, bool useSpecificCloseUpAsset, DirectoryInfo directory) => KelvoClassicAvatarArchiver.Read(directory, async folder =>
    {
        var closeUp = KelvoClassicAvatarSystemRepository.CloseUpTag(useSpecificCloseUpAsset);
        var images = new Cutout?[LayerWords.Length];
        foreach (var (index, word) in LayerWords.Index())
        {
            // A file that is absent leaves its layer null and the loop goes on; a file that is
            // there but fails to load ends the whole reading.
            if (folder.Files.TryGetValue($"{hairId}_{word}{closeUp}.png", out var file)
                && (images[index] = await folder.Load(file, file.FullName)) is null)
            {
                return null;
            }
        }

        return new ReadUncompressedHairFilesFromDirectoryResult(
            folder.FileReadingTime, folder.TextureLoadingTime, folder.TextureCompressionTime, new(images[0], images[1], images[2]));
    });
}
