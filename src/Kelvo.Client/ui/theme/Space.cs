/*
 * Shared measures for paddings, gaps, heights and corner radii, which the builders of views pass
 * to their layouts.
 */
namespace com.kelvo.ui.theme;

/// <summary>Distances, in steps of four.</summary>
public static class Space
{
    public const float XS = 4;
    public const float S = 8;

    /// <summary>Between cards.</summary>
    public const float M = 12;

    /// <summary>The page margin.</summary>
    public const float L = 16;

    public const float XL = 24;
    public const float XXL = 32;

    /// <summary>
    /// Also the side of an icon button's square and the height of a drop-down's row.
    /// </summary>
    public const float ButtonHeight = 44;
    public const float SmallButtonHeight = 32;
    public const float TopBarHeight = 56;
    public const float TabBarHeight = 64;
}

/// <summary>Corner radii.</summary>
public static class Radii
{
    public const float Tile = 6;
    public const float Card = 10;
    public const float Sheet = 20;
}
