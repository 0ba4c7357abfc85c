using System.Diagnostics.CodeAnalysis;
using com.kelvo.network;
using com.kelvo.platform;

// Archives are stored and fetched by the file layer, so they live in its namespace, as every file of its folder does.
namespace com.kelvo.file;

/// <summary>The body of a download, or why there is none.</summary>
/// <remarks>
/// Read-only: a response is made once by the downloader and only read after. <see cref="Success"/> is worked out from
/// <see cref="Data"/> rather than kept as a field beside it, so that the two can never disagree, not even in a default value.
/// </remarks>
public readonly struct AssetDownloaderResponse
{
    [MemberNotNullWhen(true, nameof(Data))]
    public bool Success => Data is not null;

    public readonly byte[]? Data;

    public readonly string? Error;

    public AssetDownloaderResponse(byte[] data) => Data = data;

    public AssetDownloaderResponse(string error) => Error = error;
}

/// <summary>Fetches an archive into memory, past every cache; only a download that falls silent is asked for again.</summary>
public static class AssetDownloader
{
    /// <summary>
    /// How often an archive download that fell silent is sent again. The game's own server draws an archive the first time it
    /// is asked for, which on a busy machine can outlast the stall limit, and answers a repeat as soon as the drawing is done:
    /// without it the garment would be left off the model for good.
    /// </summary>
    internal const int StallRetries = 3;

    public static async Task<AssetDownloaderResponse> DownloadAsset(string requestUrl)
    {
        using var request = new DownloadRequest(requestUrl) { StallRetries = StallRetries };
        return await AsyncWebRequestHelper.SendWebRequest(request) ? new(request.Data) : new(request.Error ?? "");
    }

    public static Task<AssetDownloaderResponse> DownloadAvatarAssets(int itemId, int itemVersion, string fullyQualifiedId) =>
        DownloadAsset(EnvironmentSelector.AssetsURL + FilenameHelper.GetAvatarPath(itemId, itemVersion, fullyQualifiedId));
}
