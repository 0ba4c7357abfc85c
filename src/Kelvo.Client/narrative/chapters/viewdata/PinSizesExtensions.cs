/*
 * Turns a pin size into a drawing scale relative to the large pin.
 */
namespace com.kelvo.narrative;

/// <summary>How large each size of pin is drawn.</summary>
public static class PinSizesExtensions
{
    private static readonly float _smallHeight = 67.09f;
    private static readonly float _mediumHeight = 118.44f;
    private static readonly float _largeHeight = 180;

    /// <summary>
    /// Medium gives 118.44 / 180, about 0.66, and small 67.09 / 180, about 0.37; a value outside
    /// the three sizes throws.
    /// </summary>
    public static float ToScale(this PinSizes size) => size switch
    {
        PinSizes.LARGE => 1,
        PinSizes.MEDIUM => _mediumHeight / _largeHeight,
        PinSizes.SMALL => _smallHeight / _largeHeight,
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, null),
    };
}
