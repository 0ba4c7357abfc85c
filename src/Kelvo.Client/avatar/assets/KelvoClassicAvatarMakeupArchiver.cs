/*
 * Loads one file of a make-up folder as the item's only layer, inside
 * KelvoClassicAvatarArchiver.Read.
 */
namespace com.kelvo.avatar.classic;

/// <summary>Reads a make-up item's folder, whose one file may have any name.</summary>
public static class KelvoClassicAvatarMakeupArchiver
{
    public static Task<ReadUncompressedMakeupFilesFromDirectoryResult?> ReadUncompressedMakeupFilesFromDirectory(
        DirectoryInfo directory) => KelvoClassicAvatarArchiver.Read(directory, async folder =>
    {
        // The name and extension are not checked here; a file that is no picture is found out by
        // Load, which logs it and gives null.
        if (folder.Files.Values.FirstOrDefault() is not { } file)
        {
            AvatarLog.Error($"No files found in makeup asset folder {folder.Path}");
            return null;
        }

        return await folder.Load(file, folder.Path) is { } image
            ? new ReadUncompressedMakeupFilesFromDirectoryResult(
                folder.FileReadingTime, folder.TextureLoadingTime, folder.TextureCompressionTime, new(image))
            : null;
    });
}
