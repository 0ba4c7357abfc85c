namespace com.kelvo.narrative;

/// <summary>How large each size of pin is drawn.</summary>
public static class PinSizesExtensions
{
    private const float SmallHeight = 67.09f;
    private const float MediumHeight = 118.44f;
    private const float LargeHeight = 180;

    public static float ToScale(this PinSizes size) => size switch
    {
        PinSizes.LARGE => 1,
        PinSizes.MEDIUM => MediumHeight / LargeHeight,
        PinSizes.SMALL => SmallHeight / LargeHeight,
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, null),
    };
}
