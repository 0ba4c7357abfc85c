
namespace com.kelvo.avatar;

/// <summary>The milliseconds that a bake took, its resolution and the range that this device allows.</summary>
public sealed record BakeResult(
    int bakeTime, PowerOf2Resolution bakeResolution, PowerOf2Resolution minBakeResolution, PowerOf2Resolution maxBakeResolution);
