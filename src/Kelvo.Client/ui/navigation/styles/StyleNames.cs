namespace com.kelvo.ui.navigation;

/// <summary>The named colours of button presets.</summary>
public enum Colors
{
    None,
    White,
    Black,
    KelvoBlack,
    Gray,
    Lightgray,
    Gold,
    GrayBorder,
    LightGrayBorder,
    Purple,
    Teal,
}

/// <summary>How dark a preset's shadow is.</summary>
public enum ShadowIntensities
{
    None,
    Light,
    Medium,
    Bold,
}

/// <summary>Where a preset's shadow falls.</summary>
public enum ShadowDirections
{
    Omnidirectional,
    South,
}

/// <summary>The values of a button background, and for a preset the picture of it.</summary>
/// <remarks>Its values are init-only properties rather than fields: a style is given whole, and a preset cannot change once it
/// is in a catalogue.</remarks>
public sealed record ButtonStyle(Colors BackgroundColor, int BorderRadius)
{
    public string Id { get; init; } = "";

    public Sprite? Sprite { get; init; }

    public float BackgroundAlpha { get; init; } = 1;

    public Colors BorderColor { get; init; }

    public int ShadowWidth { get; init; }

    public Colors ShadowColor { get; init; }

    public ShadowDirections ShadowDirection { get; init; }

    public ShadowIntensities ShadowIntensity { get; init; }
}
