namespace com.kelvo.gamedata;

/// <summary>The unpacked asset folder of an avatar item, and what it took to get it.</summary>
/// <remarks>
/// The folder is required, so that no answer exists without one.
/// </remarks>
public sealed class KelvoAvatarAssetsFetchingInfo
{
    public required DirectoryInfo Directory;
    public int Version;
    public string Scale = "";
    public string? VariationTag;
    public bool FilesWereAvailableOnCache;

    /// <summary>Milliseconds; 0 when nothing was downloaded.</summary>
    public long DownloadTime;

    /// <summary>Milliseconds; 0 when nothing was unpacked.</summary>
    public long UnpackingTime;
}
