using System.Diagnostics;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.avatar;

// The search: memory, the items cache, the built-in archives and at last the asset server.
public sealed partial class KelvoClassicAvatarSystemRepository
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Avatar_Loading;
    private const int AssetFormat = 2;

    private readonly Dictionary<string, DirectoryInfo> _cachedDirectories = [];

    private static void Report(AssetKind kind, string id, string news) => KelvoLogger.Log(Feature, $"{kind.Word} {id} {news}");

    private async Task<KelvoAvatarAssetsFetchingInfo?> Fetch(AssetKind kind, int itemId, string variant, Func<string> fullyQualifiedId)
    {
        try
        {
            var id = fullyQualifiedId();
            var url = $"{EnvironmentSelector.AssetsURL}/items/{itemId}/{VersionOf(itemId)}/{kind.Prefix}{id}.zip";
            return await GetAssetDirectory(id, kind, url);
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
            if (CommonGetAssetDirectory(id, kind) is not null)
            {
                return true;
            }

            AvatarLog.ShootInfo($"Avatar asset to download ({kind.Word}): {id}");
        }
        catch (Exception error)
        {
            KelvoLogger.LogWarning(Feature, $"{kind.Word} could not be looked for on the device: {error.Message}");
        }

        return false;
    }

    private async Task<KelvoAvatarAssetsFetchingInfo?> GetAssetDirectory(string id, AssetKind kind, string requestUrl)
    {
        if (CommonGetAssetDirectory(id, kind) is { } local)
        {
            return local;
        }

        Report(kind, id, $"archive download from {requestUrl} started.");
        var stopwatch = Stopwatch.StartNew();
        var response = await AssetDownloader.DownloadAsset(requestUrl);
        var downloadTime = stopwatch.ElapsedMilliseconds;
        if (!response.Success)
        {
            KelvoLogger.LogError(Feature, $"{kind.Word} {id} archive download error: {response.Error}");
            return null;
        }

        Report(kind, id, "archive downloaded successfully.");
        var info = Unpack(id, response.Data);
        (info.DownloadTime, info.FilesWereAvailableOnCache) = (downloadTime, false);
        Report(kind, id, $"stored at '{info.Directory.FullName}'.");
        return info;
    }

    private KelvoAvatarAssetsFetchingInfo? CommonGetAssetDirectory(string id, AssetKind kind)
    {
        // The items cache may have evicted the folder since it was remembered.
        if (_cachedDirectories.Remove(id, out var folder) && Directory.Exists(folder.FullName))
        {
            Report(kind, id, $"was previously stored to '{folder.FullName}'.");
            return Remember(id, folder);
        }

        if (AssetStorage.TryGetUnzipped(id, out folder))
        {
            LRUManager.instance.OnItemsCacheFolderAccessed(id);
            Report(kind, id, $"located at '{folder.FullName}'.");
            return Remember(id, folder);
        }

        if (AssetStorage.TryGetStreamingAssetsData(kind.Prefix + id, out var archive))
        {
            var unpacked = Unpack(id, archive);
            Report(kind, id, "got from streaming assets.");
            return unpacked;
        }

        return null;
    }

    private KelvoAvatarAssetsFetchingInfo Unpack(string id, byte[] archive)
    {
        var stopwatch = Stopwatch.StartNew();
        var info = Remember(id, AssetStorage.StoreUnzipped(id, archive, AssetFormat));
        info.UnpackingTime = stopwatch.ElapsedMilliseconds;
        return info;
    }

    private KelvoAvatarAssetsFetchingInfo Remember(string id, DirectoryInfo folder)
    {
        _cachedDirectories[id] = folder;
        return new() { Directory = folder, FilesWereAvailableOnCache = true };
    }
}
