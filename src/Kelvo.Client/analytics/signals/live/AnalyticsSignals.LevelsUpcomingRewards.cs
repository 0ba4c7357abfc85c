/*
 * Reports whether the player skipped or continued past the upcoming rewards; both signals carry
 * the same record, whose map holds only the level's id, so the signal alone tells the choices
 * apart.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>The screen of upcoming rewards that follows a level-up.</summary>
    public static class LevelsUpcomingRewards_AnalyticsSignal
    {
        public static readonly Signal<Leves_Rewards_Data> ON_SKIP_PRESSED = new();
        public static readonly Signal<Leves_Rewards_Data> ON_CONTINUE_PRESSED = new();

        public sealed class Leves_Rewards_Data(int levelId) : UnnamedEventData("Level Upcoming Rewards")
        {
            private readonly int _levelId = levelId;

            public override EventMap BackendData => new() { ["level_id"] = _levelId };
        }
    }
}
