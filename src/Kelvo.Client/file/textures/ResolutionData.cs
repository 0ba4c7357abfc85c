namespace com.kelvo.file;

/// <summary>Steps of picture size, each half the one before.</summary>
public enum ImageSize
{
    Full,
    Large,
    Medium,
    Small,
    XSmall,
    Tiny,
    NumItems,
}

/// <summary>The device as it was measured, in pixels and megabytes.</summary>
/// <remarks>
/// A read-only record rather than a class of fields: a measurement never changes, and the next one makes a new record. The safe
/// zone is worked out from the safe rectangle rather than stored beside it, so that the two can never disagree.
/// </remarks>
public sealed record DeviceData((int Width, int Height) screenRes, Rect safeRect, int ramMegaBytes)
{
    public (int Width, int Height) safeZone => ((int)safeRect.Width, (int)safeRect.Height);
}

/// <summary>The edge lengths, in pixels, at which the game asks for each kind of picture.</summary>
/// <remarks>
/// The twelve sizes are fields, as the game configuration overrides each by reference. The loading-screen size and the steps of
/// <see cref="imageSize"/> follow from the device class size alone and are fixed when the sizes are made, so they are read-only.
/// </remarks>
public sealed class ResolutionData(int maxRes)
{
    public int avatarItemScale = 1024;
    public int avatarBodyScale = 2048;
    public int avatarCloseUpScale = 2048;
    public int avatarBackgroundScale = 1024;
    public int itemThumbnailSize = 256;
    public int itemDetailSize = 512;
    public int challengeEntryThumbnailSize = 512;
    public int challengeEntrySize = 1024;
    public int challengeFeedSize = 1024;
    public int giftboxSize = 1024;
    public int giftboxItemSize = 512;
    public int productImageSize = 512;

    public int loadingScreen => maxRes;

    public IReadOnlyList<int> imageSize { get; } = [.. Enumerable.Range(0, (int)ImageSize.NumItems).Select(step => maxRes >> step)];

    public int GetImageResolutionBySize(ImageSize im) => imageSize[(int)im];
}
