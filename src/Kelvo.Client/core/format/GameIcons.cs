/*
 * Builds the icon tags once per GameIcons object, passing each sprite name through Icon to
 * ColorExtensions.GenerateSpriteAsset. The names are constants usable without an object, while the
 * finished tags are instance fields and need one.
 */
namespace com.kelvo.core;

/// <summary>Tags that show an icon inside a text; a tinted one takes the text's colour.</summary>
public sealed class GameIcons
{
    public const string GAME_ICONS_ASSET_NAME = "GameIcons";
    /// <summary>
    /// Icon passes this asset name for every tag, so a sprite name added here has to exist in that
    /// asset.
    /// </summary>
    public const string SPRITE_ASSET_NAME = "IconsCombined";
    public const string WATCH_SPRITE_NAME = "Watch";
    public const string HOURGLASS_SPRITE_NAME = "Hourglass";
    public const string CAUTION_SPRITE_NAME = "Caution";
    public const string GIFT_SPRITE_NAME = "GiftWithStar";
    public const string INFO_SPRITE_NAME = "Info";

    public readonly string GIFT_ICON_TINT = Icon(GIFT_SPRITE_NAME, isTinted: true);
    public readonly string INFO_ICON_TINT = Icon(INFO_SPRITE_NAME, isTinted: true);
    public readonly string HOUR_GLASS_ICON = Icon(HOURGLASS_SPRITE_NAME, isTinted: false);
    public readonly string HOUR_GLASS_ICON_TINT = Icon(HOURGLASS_SPRITE_NAME, isTinted: true);
    public readonly string CAUTION_ICON = Icon(CAUTION_SPRITE_NAME, isTinted: false);
    public readonly string CAUTION_ICON_TINT = Icon(CAUTION_SPRITE_NAME, isTinted: true);
    /// <summary>
    /// Built tinted because an untinted icon would not take the text's colour, which ApplyColor
    /// then sets around the finished tag.
    /// </summary>
    public readonly string WatchIconDark = Icon(WATCH_SPRITE_NAME, isTinted: true).ApplyColor(ColorExtensions.ColorType.CORE_DARK);

    /// <summary>The same text as <see cref="HOUR_GLASS_ICON_TINT"/>.</summary>
    public readonly string HourglassIconTint = Icon(HOURGLASS_SPRITE_NAME, isTinted: true);

    private static string Icon(string spriteName, bool isTinted) =>
        ColorExtensions.GenerateSpriteAsset(SPRITE_ASSET_NAME, spriteName, isTinted);
}
