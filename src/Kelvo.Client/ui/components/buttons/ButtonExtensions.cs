namespace com.kelvo.ui.components;

/// <summary>Chainable ways to change one of the colours that a button gives its target.</summary>
/// <remarks>
/// Each setter copies the five tints and changes one. The engine's colour set has no multiplier, and a button keeps its blend
/// time beside the set rather than in it, so a setter leaves that time as it was. The engine's button has no colour set apart
/// from its tinting: one whose colours are none does not tint. A setter on such a button gives it a set, with its target's
/// colour in every state but the one set, and so starts it tinting.
/// </remarks>
public static class ButtonExtensions
{
    public static Button SetNormalColor(this Button button, Rgba color) => button.Tinted(button.ToColors() with { Normal = color });

    public static Button SetHighlightedColor(this Button button, Rgba color) => button.Tinted(button.ToColors() with { Hovered = color });

    public static Button SetPressedColor(this Button button, Rgba color) => button.Tinted(button.ToColors() with { Pressed = color });

    public static Button SetSelectedColor(this Button button, Rgba color) => button.Tinted(button.ToColors() with { Selected = color });

    public static Button SetDisabledColor(this Button button, Rgba color) => button.Tinted(button.ToColors() with { Disabled = color });

    /// <summary>A button without colours of its own has its target's colour in every state.</summary>
    public static ButtonColors ToColors(this Button button)
    {
        var plain = button.Target?.Color ?? Rgba.White;
        return button.Colors ?? new ButtonColors(plain, plain, plain, plain, plain);
    }

    public static void SetActive(this Button? button, bool value) => button?.Node.Active = value;

    private static Button Tinted(this Button button, ButtonColors colors)
    {
        button.Colors = colors;
        return button;
    }
}
