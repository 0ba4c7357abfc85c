namespace com.kelvo.gamedata;

/// <summary>The unpacked asset folder of an avatar item, and what it took to get it.</summary>
/// <remarks>
/// Its members are properties rather than plain fields, as the client has no public field that anyone may change; the folder
/// is required, so that no answer exists without one.
/// </remarks>
public sealed class KelvoAvatarAssetsFetchingInfo
{
    public required DirectoryInfo Directory { get; set; }
    public int Version { get; set; }
    public string Scale { get; set; } = "";
    public string? VariationTag { get; set; }
    public bool FilesWereAvailableOnCache { get; set; }

    /// <summary>Milliseconds; 0 when nothing was downloaded.</summary>
    public long DownloadTime { get; set; }

    /// <summary>Milliseconds; 0 when nothing was unpacked.</summary>
    public long UnpackingTime { get; set; }
}
