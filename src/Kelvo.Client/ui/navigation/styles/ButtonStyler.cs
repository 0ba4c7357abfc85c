namespace com.kelvo.ui.navigation;

/// <summary>Gives a button the preset background that matches a style, and the height of its pill.</summary>
public sealed class ButtonStyler(ButtonStyle style, StylePresetsContainer? presets, Picture background) : Component
{
    public bool getCloseOneIfNoneMatchesExactly { get; init; } = true;

    public void Style()
    {
        if (presets is null)
        {
            Log.Error("Could not find \"StylePresets\" StylePresetsContainer.");
        }
        else if (LookUp(presets) is not { } sprite)
        {
            Log.Error("Could not find button sprite with matching style.");
        }
        else
        {
            background.Sprite = sprite;
            Node.High(2 * style.BorderRadius);
            background.Overlay(-style.ShadowWidth);
        }
    }

    private Sprite? LookUp(StylePresetsContainer catalogue) =>
        style.ShadowWidth < 1
            ? catalogue.GetCircleWithBorder(style.BackgroundColor, style.BorderRadius, style.BorderColor, getCloseOneIfNoneMatchesExactly)
            : catalogue.GetButtonWithBorderAndShadow(
                style.BackgroundColor,
                style.BorderRadius,
                style.BorderColor,
                style.ShadowIntensity,
                style.ShadowDirection,
                style.ShadowColor,
                style.ShadowWidth,
                getCloseOneIfNoneMatchesExactly);
}
