using Newtonsoft.Json;

namespace com.kelvo.ui.navigation;

/// <summary>A catalogue of ready-made button backgrounds, looked up by their style.</summary>
public sealed class StylePresetsContainer(params IReadOnlyList<ButtonStyle> buttonStyles)
{
    /// <summary>The built-in catalogue that a button styler uses when it is handed none.</summary>
    public const string ResourceName = "StylePresets";

    /// <summary>How far a close match's radius and shadow width may be off.</summary>
    private const int Tolerance = 2;

    /// <summary>The presets, in the order in which lookups try them.</summary>
    /// <remarks>Read-only: a catalogue is made with its presets, and no editor adds to it or takes from it later.</remarks>
    public readonly IReadOnlyList<ButtonStyle> buttonStyles = buttonStyles;

    /// <summary>The built-in catalogue of that name; null when the game has none.</summary>
    /// <remarks>
    /// A picture is fitted or stretched to its rectangle as one piece, with no edges kept from stretching, so a ready-made
    /// background would either not fill a wider button or bend its corners across it. The game therefore draws its buttons
    /// from the theme and ships no catalogue under this name: a styler is handed one, or reports that there is none.
    /// </remarks>
    public static StylePresetsContainer? Load(string name = ResourceName) =>
        Resources.ReadText(name + ".json") is { } json ? Parse(json) : null;

    /// <summary>
    /// Reads a catalogue written as a list of presets, each naming its built-in picture by its path under "Sprite".
    /// A preset whose picture is not built in has none, and so never matches exactly.
    /// </summary>
    public static StylePresetsContainer Parse(string json) =>
        new([.. (JsonConvert.DeserializeObject<StoredPreset[]>(json) ?? []).Select(preset => preset.ToStyle())]);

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

    private sealed record StoredPreset(
        string Id,
        string? Sprite,
        Colors BackgroundColor,
        float? BackgroundAlpha,
        int BorderRadius,
        Colors BorderColor,
        int ShadowWidth,
        Colors ShadowColor,
        ShadowDirections ShadowDirection,
        ShadowIntensities ShadowIntensity)
    {
        public ButtonStyle ToStyle() => new(BackgroundColor, BorderRadius)
        {
            Id = Id,
            Sprite = Sprite is { Length: > 0 } path ? Resources.GetSprite(path) : null,
            BackgroundAlpha = BackgroundAlpha ?? 1,
            BorderColor = BorderColor,
            ShadowWidth = ShadowWidth,
            ShadowColor = ShadowColor,
            ShadowDirection = ShadowDirection,
            ShadowIntensity = ShadowIntensity,
        };
    }
}
