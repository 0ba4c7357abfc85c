using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Recolours a tab's ground and icon as its button becomes active or inactive.</summary>
/// <remarks>
/// Its button, ground and icon come with its construction and its colours are init properties given where it is made, in place of
/// fields that a scene would fill; there is no editor to reset it in.
/// </remarks>
public class CatalogTab(TabButton tabButton, Visual background, Visual icon) : Component
{
    public Rgba backgroundActiveColor { get; init; } = Palette.Ink;

    public Rgba backgroundInactiveColor { get; init; } = Palette.Paper;

    public Rgba iconActiveColor { get; init; } = Palette.Paper;

    public Rgba iconInactiveColor { get; init; } = Palette.Ink;

    public virtual void SetActive() => (background.Color, icon.Color) = (backgroundActiveColor, iconActiveColor);

    public virtual void SetInactive() => (background.Color, icon.Color) = (backgroundInactiveColor, iconInactiveColor);

    public void OnStateChanged(bool isActive)
    {
        if (isActive)
        {
            SetActive();
        }
        else
        {
            SetInactive();
        }
    }

    protected override void OnEnabled() => tabButton.StateChanged += OnStateChanged;

    protected override void OnDisabled() => tabButton.StateChanged -= OnStateChanged;
}
