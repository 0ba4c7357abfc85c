namespace com.kelvo.ui.navigation;

/// <summary>The colours, radii and shadows that button presets are drawn from.</summary>
/// <remarks>
/// The palette is the game's own and no editor changes it, so its lists are read-only: a container always holds what it
/// starts with.
/// </remarks>
public sealed class StyleContainer
{
    public StylePresetsContainer? presetsContainer;

    public readonly IReadOnlyList<(Colors Name, Rgba Color)> kelvoColors =
    [
        (Colors.None, new Rgba(255, 255, 255, 0)),
        (Colors.White, Rgba.White),
        (Colors.Black, Rgba.Black),
        (Colors.KelvoBlack, Rgba.FromBytes(21, 21, 21)),
        (Colors.Gray, Rgba.FromBytes(196, 196, 196)),
        (Colors.Lightgray, Rgba.FromBytes(245, 245, 245)),
        (Colors.Gold, Rgba.FromBytes(209, 176, 133)),
        (Colors.GrayBorder, Rgba.FromBytes(90, 90, 90)),
        (Colors.Purple, Rgba.FromBytes(168, 163, 201)),
        (Colors.Teal, Rgba.FromBytes(119, 179, 183)),
    ];

    public readonly IReadOnlyList<int> borderRadii = [2, 4, 8, 9, 10, 14, 17, 18, 19, 20, 22, 29, 34, 37];

    public readonly IReadOnlyList<(ShadowIntensities Name, float Alpha)> shadowIntensities =
        [(ShadowIntensities.None, 0), (ShadowIntensities.Light, 0.1f), (ShadowIntensities.Medium, 0.25f), (ShadowIntensities.Bold, 1)];

    public readonly IReadOnlyList<int> shadowWidths = [4, 8];
}
