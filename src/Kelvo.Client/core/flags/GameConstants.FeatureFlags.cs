/*
 * Lists the flags that FeatureFlagManager looks up by text: HasFlag turns a member into its name,
 * which is the key in the configuration and in the stored overrides, so renaming a member changes
 * which entry decides it.
 */
namespace com.kelvo.core;

public static partial class GameConstants
{
    /// <summary>The switchable features; a member's name is its key in the game configuration.</summary>
    public enum FeatureFlags
    {
        FEATURE_TASKS,
        FEATURE_BONUS_BAR,
        FEATURE_QUEST,
        FEATURE_AVATAR_CLASSIC,
        FEATURE_TIMINGS_REPORT,
        FEATURE_BRANDED_CHAPTERS,
        FEATURE_WEEKLY_LEADERBOARD,
        FEATURE_HOMEFEED_ADS,
        /// <summary>
        /// GameFeature.IsFeatureEnabled answers false for this one; IsPinchZoomPanFeatureEnabled is
        /// the way to ask.
        /// </summary>
        PINCH_ZOOM_PAN,
        FEATURE_AVATAR_SPARKLES_EFFECT,
        FEATURE_LEVELUP_UPCOMING_REWARDS,
        FEATURE_DAILY_REWARD,
        FEATURE_CLICKABLE_AREA,
        FEATURE_NEW_OUT_OF_CURRENCY,
        ENABLE_DEEP_LINKING,
        FEATURE_CLOSEUP_CHALLENGE,
        FEATURE_FASHION_FUND,
        FEATURE_JEWELLERY_CHALLENGE,
        FEATURE_BONUS_REQUIREMENT_FLAG,
        FEATURE_UNDO_REDO,
        FEATURE_FASHION_STATUS_PANEL_FLAG,
        FEATURE_ENABLE_ADS,
        FEATURE_RACES,
        FEATURE_RERATING,
        FEATURE_PLAY_NEXT,
    }
}
