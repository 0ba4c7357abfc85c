namespace com.kelvo.app;

/// <summary>The player's choice of size for look images.</summary>
public sealed partial class ImageQualitySetup
{
    /// <summary>The side, in pixels, of the look images that are downloaded.</summary>
    public static int imageQualitySize { get; private set; } = 1024;
}
