/*
 * Carries one item's timings to LogEventItemLoadTime, which sends the item, variant, load and
 * download times in either report and the remaining step times only in a full one.
 */
namespace com.kelvo.analytics;

/// <summary>Where the milliseconds went while the avatar loaded one item.</summary>
public sealed class ItemLoadTimeEventInfo
{
    public int ItemId { get; set; }
    /// <summary>
    /// Null is sent on as a null variant_id.
    /// </summary>
    public int? VariantId { get; set; }
    public int LoadTime { get; set; }
    public int DownloadTime { get; set; }
    public int ItemsReapplicationTime { get; set; }
    public int UnpackingTime { get; set; }
    public int FilesReadTime { get; set; }
    public int DeserializationTime { get; set; }
    public int TexturesLoadTime { get; set; }
    public int TexturesCompressionTime { get; set; }
    public int PreviousLayersRemovalTime { get; set; }
    public int ResourcesUnloadingTime { get; set; }
    public int LayersCreationTime { get; set; }
}
