/*
 * Declares the signals of the results screen: button taps and the finished star animation carry no
 * data, while a tapped result and a created or claimed reward carry small records.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>The results screen.</summary>
    public static class ChallengeResult
    {
        public static readonly Signal RESULT_RETURN_BUTTON_TAPPED = new();
        public static readonly Signal RESULT_REWARD_BUTTON_TAPPED = new();
        public static readonly Signal<Result_Tapped_Data> RESULT_TAPPED = new();
        public static readonly Signal<Reward_Claimed_Data> REWARD_CLAIMED = new();
        public static readonly Signal<Reward_Created_Data> REWARD_CREATED = new();
        public static readonly Signal STAR_ANIMATION_COMPLETED = new();

        public sealed record Result_Tapped_Data(int challengeId);

        /// <summary>
        /// Has the same shape as Reward_Created_Data but is a separate type, so the compiler
        /// rejects a created reward raised as a claimed one. The reward id may be null in both.
        /// </summary>
        public sealed record Reward_Claimed_Data(string? rewardID, string compensation);

        public sealed record Reward_Created_Data(string? rewardID, string compensation);
    }
}
