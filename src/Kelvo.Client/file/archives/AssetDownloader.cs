using System.Diagnostics.CodeAnalysis;
using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.file;

/// <summary>The body of a download, or why there is none.</summary>
public readonly struct AssetDownloaderResponse
{
    public AssetDownloaderResponse(byte[] data) => Data = data;

    public AssetDownloaderResponse(string error) => Error = error;

    [MemberNotNullWhen(true, nameof(Data))]
    public bool Success => Data is not null;

    public byte[]? Data { get; }

    public string? Error { get; }
}

/// <summary>Fetches an archive into memory, once and past every cache.</summary>
public static class AssetDownloader
{
    public static async Task<AssetDownloaderResponse> DownloadAsset(string requestUrl)
    {
        using var request = new DownloadRequest(requestUrl);
        return await AsyncWebRequestHelper.SendWebRequest(request) ? new(request.Data) : new(request.Error ?? "");
    }

    public static Task<AssetDownloaderResponse> DownloadAvatarAssets(int itemId, int itemVersion, string fullyQualifiedId) =>
        DownloadAsset(EnvironmentSelector.AssetsURL + FilenameHelper.GetAvatarPath(itemId, itemVersion, fullyQualifiedId));
}
