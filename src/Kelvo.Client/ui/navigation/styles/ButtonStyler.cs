namespace com.kelvo.ui.navigation;

/// <summary>Gives a button the preset background that matches a style, and the height of its pill.</summary>
/// <remarks>
/// There is no editor to fill an asset by name: whoever builds the button hands over the style as one record and the
/// preset catalogue it draws from, and a missing catalogue is reported as a missing asset would be. A node is its own
/// rectangle, so the button's rectangle is <see cref="Component.Node"/> and the background's is its picture's node.
/// </remarks>
public sealed class ButtonStyler(ButtonStyle style, StylePresetsContainer? presets, Picture? background = null) : Component
{
    /// <summary>The picture that receives the sprite; the button's own picture when none was given.</summary>
    public Picture? background { get; private set; } = background;

    public Button? button { get; private set; }

    public bool getCloseOneIfNoneMatchesExactly { get; init; } = true;

    public void CacheReferences()
    {
        button = Node.Get<Button>();
        if (background is null && button is not null)
        {
            background = button.Target as Picture ?? Node.Get<Picture>();
        }
    }

    public void Style()
    {
        CacheReferences();
        if (presets is null)
        {
            Log.Error("Could not find \"StylePresets\" StylePresetsContainer.");
        }
        else if (LookUp(presets) is not { } sprite)
        {
            Log.Error("Could not find button sprite with matching style.");
        }
        else if (background is null)
        {
            Log.Error("ButtonStyler has no background picture to style.");
        }
        else
        {
            background.Sprite = sprite;
            Node.High(2 * style.BorderRadius);
            background.Overlay(-style.ShadowWidth);
        }
    }

    protected override void OnCreated() => CacheReferences();

    // A lookup with border None keeps only borderless presets, so the two borderless searches are the bordered ones
    // asked for no border.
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
