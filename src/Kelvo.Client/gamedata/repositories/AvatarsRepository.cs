/*
 * Resolves an item, scale and optional format to an unpacked folder by trying four sources from
 * cheapest to dearest, each answering null to pass the request on. The item's current version goes
 * into a key that the sources share. Archives, built in or downloaded, go through one unpacking
 * step, and every success ends in the same step, which remembers the folder so that the next
 * request for that key can stop at the first source. Exceptions from any step end in Get as a
 * logged error and null.
 */
using System.Diagnostics;
using com.kelvo.file;

namespace com.kelvo.gamedata;

/// <summary>Finds an avatar item's unpacked assets: in memory, on disk, among the built-in archives or on the asset server.</summary>
public sealed class AvatarsRepository(BinaryData binaryContainer)
{
    private const string BuiltInPrefix = "av_";

    private readonly Dictionary<string, DirectoryInfo> _cachedDirectories = [];
    private readonly BinaryData _binaryContainer = binaryContainer;

    /// <summary>The item's folder at that scale, or null after an error has been logged.</summary>
    public async Task<KelvoAvatarAssetsFetchingInfo?> Get(int itemId, string scale, int? format = null)
    {
        try
        {
            // Made inside the try, so a failed version lookup is also logged and answered with
            // null.
            var asset = new Asset(itemId, _binaryContainer.ItemVersion(itemId), scale, format);
            // The order matters: ?? stops at the first folder found, so a download starts only
            // when all three local sources give null.
            return FromMemory(asset) ?? FromDisk(asset) ?? FromBuiltInArchive(asset) ?? await FromServer(asset);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Avatar_Loading, $"Avatar {itemId} config loading exception: {error.Message}");
            return null;
        }
    }

    private static void Report(Asset asset, string news) =>
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Avatar_Loading, $"Avatar {asset.Id} {news}");

    private KelvoAvatarAssetsFetchingInfo? FromMemory(Asset asset)
    {
        // The items cache may have evicted the folder since it was remembered.
        if (!_cachedDirectories.TryGetValue(asset.Id, out var folder) || !Directory.Exists(folder.FullName))
        {
            _cachedDirectories.Remove(asset.Id);
            return null;
        }

        Report(asset, $"was previously stored to '{folder.FullName}'.");
        return Remember(asset, folder, wasUnpacked: true);
    }

    private KelvoAvatarAssetsFetchingInfo? FromDisk(Asset asset)
    {
        if (!AssetStorage.TryGetUnzipped(asset.Id, out var folder))
        {
            return null;
        }

        // Reports the use to the items cache, which may evict folders.
        LRUManager.instance.OnItemsCacheFolderAccessed(asset.Id);
        Report(asset, $"located at '{folder.FullName}'.");
        return Remember(asset, folder, wasUnpacked: true);
    }

    private KelvoAvatarAssetsFetchingInfo? FromBuiltInArchive(Asset asset)
    {
        if (!AssetStorage.TryGetStreamingAssetsData(BuiltInPrefix + asset.Id, out var archive))
        {
            return null;
        }

        Report(asset, "got from streaming assets.");
        return Unpack(asset, archive);
    }

    private async Task<KelvoAvatarAssetsFetchingInfo?> FromServer(Asset asset)
    {
        Report(asset, "archive download started.");
        var stopwatch = Stopwatch.StartNew();
        var response = await AssetDownloader.DownloadAvatarAssets(asset.ItemId, asset.Version, asset.Id);
        var downloadTime = stopwatch.ElapsedMilliseconds;
        // Success alone is not enough: a reply without data also counts as a failed download.
        if (response is not { Success: true, Data: { } archive })
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Avatar_Loading, $"Avatar {asset.Id} archive download error: {response.Error}");
            return null;
        }

        Report(asset, "archive downloaded successfully.");
        var info = Unpack(asset, archive);
        info.DownloadTime = downloadTime;
        return info;
    }

    private KelvoAvatarAssetsFetchingInfo Unpack(Asset asset, byte[] archive)
    {
        var stopwatch = Stopwatch.StartNew();
        // If unpacking throws, nothing is remembered, so a later request starts the search afresh.
        var info = Remember(asset, AssetStorage.StoreUnzipped(asset.Id, archive, asset.Format), wasUnpacked: false);
        info.UnpackingTime = stopwatch.ElapsedMilliseconds;
        Report(asset, $"stored at '{info.Directory.FullName}'.");
        return info;
    }

    private KelvoAvatarAssetsFetchingInfo Remember(Asset asset, DirectoryInfo folder, bool wasUnpacked)
    {
        // Overwrites any earlier folder for the key.
        _cachedDirectories[asset.Id] = folder;
        return new() { Directory = folder, Version = asset.Version, Scale = asset.Scale, FilesWereAvailableOnCache = wasUnpacked };
    }

    private sealed record Asset(int ItemId, int Version, string Scale, int? Format)
    {
        /// <summary>
        /// Item 12, version 3, scale "2" gives "12_v3_s2", or "12_v3_f1_s2" with format 1. A new
        /// version therefore changes the key, and folders remembered for the old one no longer
        /// match.
        /// </summary>
        public string Id { get; } = Format is null ? $"{ItemId}_v{Version}_s{Scale}" : $"{ItemId}_v{Version}_f{Format}_s{Scale}";
    }
}
