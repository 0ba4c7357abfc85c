/*
 * Declares the level-up signals: two without data for finished animations, and one that carries a
 * level number.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Gaining levels.</summary>
    public static class Progression
    {
        public static readonly Signal LEVELUP_XP_ANIMATION_COMPLETED = new();
        public static readonly Signal LEVELUP_SCREEN_ANIMATION_COMPLETED = new();
        /// <summary>
        /// A listener that shows the level reached cannot use levelNumber as it stands: going from
        /// 4 to 5 carries 4.
        /// </summary>
        public static readonly Signal<Player_Levelled_Up_Data> PLAYER_LEVELLED_UP = new();

        /// <summary>Carries the level just left.</summary>
        public sealed record Player_Levelled_Up_Data(int levelNumber);
    }
}
