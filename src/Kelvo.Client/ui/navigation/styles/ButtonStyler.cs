namespace com.kelvo.ui.navigation;

/// <summary>Gives a button the preset background that matches a style, and the height of its pill.</summary>
/// <remarks>
/// There is no editor to set the style field by field: whoever builds the button hands over the style as one record, and the
/// fields read from it. The presets come from the built-in catalogue "StylePresets" unless a catalogue is handed over. A node
/// is its own rectangle, so the button's rectangle is <see cref="Component.Node"/> and the background's is its picture's node.
/// </remarks>
public sealed class ButtonStyler(ButtonStyle style, StylePresetsContainer? presets = null, Picture? background = null) : Component
{
    // The four references are properties whose setters are private, rather than fields: only CacheReferences fills them, from
    // the styler's own node, and everyone else reads them.

    /// <summary>The picture that receives the sprite; the button's own picture when none was given.</summary>
    public Picture? background { get; private set; } = background;

    public Node? backgroundRectTransform { get; private set; }

    public Button? button { get; private set; }

    public Node? rectTransform { get; private set; }

    public Colors backgroundColor => style.BackgroundColor;

    public int borderRadius => style.BorderRadius;

    public Colors borderColor => style.BorderColor;

    public int shadowWidth => style.ShadowWidth;

    public Colors shadowColor => style.ShadowColor;

    public ShadowIntensities shadowIntensity => style.ShadowIntensity;

    public ShadowDirections shadowDirection => style.ShadowDirection;

    public bool getCloseOneIfNoneMatchesExactly = true;

    public void CacheReferences()
    {
        (button, rectTransform) = (Node.Get<Button>(), Node);
        if (background is null && button is not null)
        {
            background = button.Target as Picture ?? Node.Get<Picture>();
        }

        backgroundRectTransform = background?.Node;
    }

    public void Style()
    {
        CacheReferences();
        if ((presets ?? StylePresetsContainer.Load()) is not { } catalogue)
        {
            Log.Error("Could not find \"StylePresets\" StylePresetsContainer.");
        }
        else if (LookUp(catalogue) is not { } sprite)
        {
            Log.Error("Could not find button sprite with matching style.");
        }
        else if (background is null)
        {
            // Given no picture, and with no button whose picture could stand in, there is nowhere to put the sprite: the styler
            // says so rather than failing on the missing picture.
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, "ButtonStyler has no background picture to style.", this);
        }
        else
        {
            background.Sprite = sprite;
            Node.High(2 * borderRadius);

            // The background is stretched over the button and out past it by the shadow's width, whatever anchors it was made
            // with: offsets alone would shrink a background that is not stretched to a speck. The button's own picture has no
            // rectangle but the button's, which the offsets would tear out of its row, so it keeps the button's place.
            if (background.Node != Node)
            {
                background.Overlay(-shadowWidth);
            }
        }
    }

    protected override void OnCreated() => CacheReferences();

    // A lookup with border None keeps only borderless presets, so the two borderless searches are the bordered ones
    // asked for no border.
    private Sprite? LookUp(StylePresetsContainer catalogue) =>
        shadowWidth < 1
            ? catalogue.GetCircleWithBorder(backgroundColor, borderRadius, borderColor, getCloseOneIfNoneMatchesExactly)
            : catalogue.GetButtonWithBorderAndShadow(
                backgroundColor,
                borderRadius,
                borderColor,
                shadowIntensity,
                shadowDirection,
                shadowColor,
                shadowWidth,
                getCloseOneIfNoneMatchesExactly);
}
