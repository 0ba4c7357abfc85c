
namespace com.kelvo.avatar;

/// <summary>What applying a list of actions cost; without a bake the resolutions read as the largest.</summary>
public sealed class ApplyActionsResult
{
    public ApplyActionsResult(bool didBake, KelvoClassicAvatarLayersManager.BakeResult? bakeResult, int sparklesProcessingTime)
    {
        if (!didBake && bakeResult is not null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.AvatarSystem, "When not baking, the baking results  should be null!");
        }

        this.didBake = didBake && bakeResult is not null;
        this.bakeResult = bakeResult;
        this.sparklesProcessingTime = sparklesProcessingTime;
    }

    // Read-only properties in place of fields: one result reaches the caller and every listener of the applied signal, so none
    // of them may change what the others read.
    public bool didBake { get; }
    public KelvoClassicAvatarLayersManager.BakeResult? bakeResult { get; }
    public int sparklesProcessingTime { get; }

    public int BakeTime => Bake?.bakeTime ?? 0;
    public PowerOf2Resolution BakeResolution => Bake?.bakeResolution ?? PowerOf2Resolution.Res4K;
    public PowerOf2Resolution MinBakeResolution => Bake?.minBakeResolution ?? PowerOf2Resolution.Res4K;
    public PowerOf2Resolution MaxBakeResolution => Bake?.maxBakeResolution ?? PowerOf2Resolution.Res4K;

    private KelvoClassicAvatarLayersManager.BakeResult? Bake => didBake ? bakeResult : null;
}
