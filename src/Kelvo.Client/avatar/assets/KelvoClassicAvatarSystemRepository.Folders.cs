using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.avatar.classic;

// The search: memory, the items cache, the built-in archives and at last the asset server.
public sealed partial class KelvoClassicAvatarSystemRepository
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Avatar_Loading;
    private const int AssetFormat = 2;

    private static void Report(string assetTypeString, string id, string news) =>
        KelvoLogger.Log(Feature, $"{assetTypeString} {id} {news}");

    /// <summary>Finds the asset's folder on the device, else downloads and unpacks its archive; null after a failed download.</summary>
    /// <exception cref="IOException">The archive could not be unpacked.</exception>
    public async Task<KelvoAvatarAssetsFetchingInfo?> GetAssetDirectory(
        string fullyQualifiedId, string assetTypeString, string assetTypePrefix, string requestUrl)
    {
        if (CommonGetAssetDirectory(fullyQualifiedId, assetTypeString, assetTypePrefix, out var local))
        {
            return local;
        }

        Report(assetTypeString, fullyQualifiedId, $"archive download from {requestUrl} started.");
        var stopwatch = Stopwatch.StartNew();
        var response = await AssetDownloader.DownloadAsset(requestUrl);
        var downloadTime = stopwatch.ElapsedMilliseconds;
        if (!response.Success)
        {
            KelvoLogger.LogError(Feature, $"{assetTypeString} {fullyQualifiedId} archive download error: {response.Error}");
            return null;
        }

        Report(assetTypeString, fullyQualifiedId, "archive downloaded successfully.");
        var info = Unpack(fullyQualifiedId, response.Data);
        (info.DownloadTime, info.FilesWereAvailableOnCache) = (downloadTime, false);
        Report(assetTypeString, fullyQualifiedId, $"stored at '{info.Directory.FullName}'.");
        return info;
    }

    /// <summary>Looks in memory, the items cache and the built-in archives; true, with the folder's info, when found.</summary>
    /// <remarks>The info is given out rather than filled in, so that no info without a folder ever exists.</remarks>
    public bool CommonGetAssetDirectory(
        string fullyQualifiedId,
        string assetTypeString,
        string assetTypePrefix,
        [NotNullWhen(true)] out KelvoAvatarAssetsFetchingInfo? fetchingInfo)
    {
        var id = fullyQualifiedId;
        fetchingInfo = null;

        // The items cache may have evicted the folder since it was remembered.
        if (_cachedDirectories.Remove(id, out var folder) && Directory.Exists(folder.FullName))
        {
            Report(assetTypeString, id, $"was previously stored to '{folder.FullName}'.");
            fetchingInfo = Remember(id, folder);
        }
        else if (AssetStorage.TryGetUnzipped(id, out folder))
        {
            LRUManager.instance.OnItemsCacheFolderAccessed(id);
            fetchingInfo = Remember(id, folder);
            Report(assetTypeString, id, $"located at '{folder.FullName}'.");
        }
        else if (AssetStorage.TryGetStreamingAssetsData(assetTypePrefix + id, out var archive))
        {
            fetchingInfo = Unpack(id, archive);
            Report(assetTypeString, id, "got from streaming assets.");
        }

        return fetchingInfo is not null;
    }

    private async Task<KelvoAvatarAssetsFetchingInfo?> Fetch(AssetKind kind, int itemId, string variant, Func<string> fullyQualifiedId)
    {
        try
        {
            var id = fullyQualifiedId();
            var url = $"{EnvironmentSelector.AssetsURL}/items/{itemId}/{VersionOf(itemId)}/{kind.Prefix}{id}.zip";
            return await GetAssetDirectory(id, kind.Word, kind.Prefix, url);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"{kind.Word} assets for id: {itemId}, {variant} loading exception: {error.Message}");
            return null;
        }
    }

    private bool IsAvailableLocally(AssetKind kind, Func<string> fullyQualifiedId)
    {
        try
        {
            var id = fullyQualifiedId();
            if (CommonGetAssetDirectory(id, kind.Word, kind.Prefix, out _))
            {
                return true;
            }

            AvatarLog.ShootInfo($"Avatar asset to download ({kind.Word}): {id}");
        }
        catch (Exception error)
        {
            // Still only "not there" to the caller, but said in the log: an items cache that cannot be read would otherwise
            // pass for a missing asset, downloaded again and again without a trace of why.
            KelvoLogger.LogWarning(Feature, $"{kind.Word} could not be looked for on the device: {error.Message}");
        }

        return false;
    }

    private KelvoAvatarAssetsFetchingInfo Unpack(string id, byte[] archive)
    {
        var stopwatch = Stopwatch.StartNew();
        var folder = AssetStorage.StoreUnzipped(id, archive, AssetFormat);
        var unpackingTime = stopwatch.ElapsedMilliseconds;
        var info = Remember(id, folder);
        info.UnpackingTime = unpackingTime;
        return info;
    }

    private KelvoAvatarAssetsFetchingInfo Remember(string id, DirectoryInfo folder)
    {
        // Two lookups of one id that overlap both download, and both unpack into the one folder; the second to finish
        // records that folder again instead of failing, so that its caller gets the asset too.
        _cachedDirectories[id] = folder;
        return new() { Directory = folder, FilesWereAvailableOnCache = true };
    }
}
