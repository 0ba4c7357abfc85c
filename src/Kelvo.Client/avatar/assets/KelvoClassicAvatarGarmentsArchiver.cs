using System.Diagnostics;
using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.avatar.classic;

/// <summary>Reads a garment's folder: its place in the stack, its image and perhaps a mask.</summary>
public static class KelvoClassicAvatarGarmentsArchiver
{
    private const string ConfigFile = "config.json";

    /// <exception cref="JsonException">The folder's config is malformed.</exception>
    public static Task<ReadUncompressedGarmentFilesFromDirectoryResult?> ReadUncompressedGarmentFilesFromDirectory(
        KelvoAvatarAssetsFetchingInfo? fetchingInfo, int itemId, int bodySize, bool useSpecificCloseUpAsset, int jewelryVariationId)
    {
        if (fetchingInfo is null)
        {
            AvatarLog.Error("fetchingInfo is null");
            return Task.FromResult<ReadUncompressedGarmentFilesFromDirectoryResult?>(null);
        }

        // The file names are made only once the folder is found: a missing folder is the one thing reported, not also a
        // jewellery tag that the game data lacks.
        // The tag is read from the game data, which is not changed once loaded, so the reading's worker may read it too.
        return KelvoClassicAvatarArchiver.Read(fetchingInfo.Directory, folder =>
            Read(folder, NameOf(fetchingInfo, itemId, bodySize, useSpecificCloseUpAsset, jewelryVariationId)));
    }

    private static string NameOf(
        KelvoAvatarAssetsFetchingInfo fetchingInfo, int itemId, int bodySize, bool useSpecificCloseUpAsset, int jewelryVariationId) =>
        $"it_{itemId}_v{fetchingInfo.Version}_f2_s{fetchingInfo.Scale}_b{bodySize}{fetchingInfo.VariationTag}"
        + KelvoClassicAvatarSystemUtils.GetJewelryVariationTag(jewelryVariationId, useSpecificCloseUpAsset)
        + KelvoClassicAvatarSystemRepository.CloseUpTag(useSpecificCloseUpAsset);

    private static async Task<ReadUncompressedGarmentFilesFromDirectoryResult?> Read(KelvoClassicAvatarArchiver folder, string name)
    {
        if (Require(folder, ConfigFile) is not { } configFile)
        {
            return null;
        }

        var stopwatch = Stopwatch.StartNew();
        var json = await File.ReadAllTextAsync(configFile.FullName);
        var readingTime = stopwatch.ElapsedMilliseconds;
        var zIndex = JsonConvert.DeserializeObject<KelvoClassicAvatarGarmentConfigJson>(json)?.layerIndex ?? 0;
        var parsingTime = stopwatch.ElapsedMilliseconds - readingTime;
        if (zIndex == 0)
        {
            AvatarLog.Error($"Garment {name} has layerIndex 0, which is most likely an error.");
        }

        return await ReadImages(folder, name, zIndex) is { } config
            ? new ReadUncompressedGarmentFilesFromDirectoryResult(
                readingTime, parsingTime, folder.TextureLoadingTime, folder.TextureCompressionTime, config)
            : null;
    }

    private static async Task<KelvoClassicAvatarGarmentConfig?> ReadImages(KelvoClassicAvatarArchiver folder, string name, int zIndex)
    {
        if (Require(folder, $"{name}.png") is not { } imageFile || await folder.Load(imageFile, folder.Path) is not { } image)
        {
            return null;
        }

        if (!folder.Files.TryGetValue($"{name}_mask.png", out var maskFile))
        {
            return new(image, null, zIndex);
        }

        return await folder.Load(maskFile, maskFile.FullName) is { } mask ? new(image, mask, zIndex) : null;
    }

    private static FileInfo? Require(KelvoClassicAvatarArchiver folder, string fileName)
    {
        if (!folder.Files.TryGetValue(fileName, out var file))
        {
            AvatarLog.Error($"File {fileName} not found in garment asset folder {folder.Path}");
        }

        return file;
    }
}
