namespace com.kelvo.ui.navigation;

/// <summary>A catalogue of ready-made button backgrounds, looked up by their style.</summary>
public sealed class StylePresetsContainer(params IReadOnlyList<ButtonStyle> buttonStyles)
{
    /// <summary>How far a close match's radius and shadow width may be off.</summary>
    private const int Tolerance = 2;

    public Sprite? GetButton(Colors backgroundColor, int borderRadius, bool getCloseOneIfNoneMatchesExactly) =>
        GetCircleWithBorder(backgroundColor, borderRadius, Colors.None, getCloseOneIfNoneMatchesExactly);

    public Sprite? GetCircleWithBorder(
        Colors backgroundColor, int borderRadius, Colors borderColor, bool getCloseOneIfNoneMatchesExactly) =>
        Find(
            style => style.ShadowWidth == 0 && (style.BackgroundColor, style.BorderColor) == (backgroundColor, borderColor),
            style => Math.Abs(style.BorderRadius - borderRadius),
            getCloseOneIfNoneMatchesExactly);

    public Sprite? GetButtonWithShadow(
        Colors backgroundColor,
        int borderRadius,
        ShadowIntensities shadowIntensity,
        ShadowDirections shadowDirection,
        Colors shadowColor,
        int shadowWidth,
        bool getClosestIfNoneMatchesExactly) =>
        GetButtonWithBorderAndShadow(
            backgroundColor,
            borderRadius,
            Colors.None,
            shadowIntensity,
            shadowDirection,
            shadowColor,
            shadowWidth,
            getClosestIfNoneMatchesExactly);

    public Sprite? GetButtonWithBorderAndShadow(
        Colors backgroundColor,
        int borderRadius,
        Colors borderColor,
        ShadowIntensities shadowIntensity,
        ShadowDirections shadowDirection,
        Colors shadowColor,
        int shadowWidth,
        bool getClosestIfNoneMatchesExactly) =>
        Find(
            style => (style.BackgroundColor, style.BorderColor, style.ShadowIntensity, style.ShadowDirection, style.ShadowColor)
                == (backgroundColor, borderColor, shadowIntensity, shadowDirection, shadowColor),
            style => Math.Max(Math.Abs(style.BorderRadius - borderRadius), Math.Abs(style.ShadowWidth - shadowWidth)),
            getClosestIfNoneMatchesExactly);

    private Sprite? Find(Func<ButtonStyle, bool> isCandidate, Func<ButtonStyle, int> distance, bool closeWillDo)
    {
        return FirstWithin(0) ?? (closeWillDo ? FirstWithin(Tolerance) : null);

        Sprite? FirstWithin(int limit) => buttonStyles.Where(isCandidate).FirstOrDefault(style => distance(style) <= limit)?.Sprite;
    }
}
