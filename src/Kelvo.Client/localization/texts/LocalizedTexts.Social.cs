/*
 * Adds the keys for follow badges and profile defaults to the shared static class. Following,
 * follow and plus-follow are three separate entries, so the reader picks one by state; nothing
 * here tracks who follows whom.
 */
namespace com.kelvo.localization;

// Texts of profiles and following.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText PLAYER_BADGE_FOLLOWING = new("player_badge_following");
    public static readonly LocalizedText PLAYER_BADGE_PLUS_FOLLOW = new("player_badge_plus_follow");
    public static readonly LocalizedText PLAYER_BADGE_FOLLOW = new("player_badge_follow");
    public static readonly LocalizedText PLAYER_PROFILE_LVL = new("player_profile_lvl");
    public static readonly LocalizedText PLAYER_PROFILE_DEFAULT_SUBTITLE = new("player_profile_default_subtitle");
    public static readonly LocalizedText PLAYER_PROFILE_DEFAULT_TITLE = new("player_profile_default_title");
}
