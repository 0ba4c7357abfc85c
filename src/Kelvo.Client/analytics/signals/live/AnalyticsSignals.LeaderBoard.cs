/*
 * Reports views, taps and reward popups of the weekly leaderboard. All the records build on
 * LeaderboardBaseData, which supplies the header and the leaderboard's id; subclasses add a
 * position, status or reward to the map it builds. The popup event with a status also implements
 * the engagement interface, so it offers two maps with different contents. Maps are built anew on
 * each read, which keeps one read's additions out of the next.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>The weekly leaderboard.</summary>
    public static class LeaderBoard
    {
        internal const string Header = "Leaderboard";

        public static readonly Signal<LeaderBoardBaseDataWithPositionAndStatus> LeaderboardViewed = new();
        public static readonly Signal<LeaderboardBaseData> LeaderboardInfoPopupViewed = new();
        public static readonly Signal<LeaderboardBaseData> LeaderboardInfoPopupCancelled = new();
        public static readonly Signal<LeaderboardBaseData> LeaderboardInfoButtonTapped = new();
        public static readonly Signal<LeaderBoardBaseDataWithRewardIds> LeaderboardRewardPopupViewed = new();
        public static readonly Signal<LeaderBoardBaseDataWithRewardIds> LeaderboardRewardPopupCancelled = new();
        public static readonly Signal<LeaderBoardBaseDataWithRewardIds> LeaderboardRewardPopupAccepted = new();
        public static readonly Signal<LeaderboardBaseData> LeaderboardScrolled = new();
        /// <summary>
        /// Carries no record: the dispatch itself is the whole message.
        /// </summary>
        public static readonly Signal ShowLeaderboardUnlockedPopupEvent = new();
        public static readonly Signal<LeaderBoardBaseDataWithStatus> ShowLeaderboardViewedPopupEvent = new();

        public class LeaderboardBaseData(short? leaderboardId) : UnnamedEventData(Header)
        {
            private readonly short? _leaderboardId = leaderboardId;

            /// <summary>
            /// Widened before boxing, so that a consumer finds an int, not a short, in the map; a
            /// null id stays null. An id of 12 is stored as the int 12.
            /// </summary>
            public override EventMap BackendData => new() { ["leaderboard_id"] = (int?)_leaderboardId };
        }

        /// <remarks>The engagement name is a member of the engagement data interface, so it is a property, not a field.</remarks>
        public sealed class LeaderBoardBaseDataWithStatus(short? leaderboardId, string status, string eventName)
            : LeaderboardBaseData(leaderboardId), IEngagementAnalyticsEventData
        {
            private readonly string _status = status;

            public string EngagementLogsHeader => Header;

            public string EngagementName => eventName;

            /// <summary>
            /// Starts from a new backend map, so the status reaches the engagement output only and
            /// BackendData keeps just the leaderboard's id.
            /// </summary>
            public EventMap EngagementData => BackendData.With("leaderboard_status", _status);
        }

        public sealed class LeaderBoardBaseDataWithPositionAndStatus(short? leaderboardId, string? position, string status)
            : LeaderboardBaseData(leaderboardId)
        {
            private readonly string? _position = position;
            private readonly string _status = status;

            /// <summary>
            /// Here the status belongs to the backend map, unlike in the class above. A null
            /// position still passes through under its key.
            /// </summary>
            public override EventMap BackendData =>
                base.BackendData.With("leaderboard_position", _position).With("leaderboard_status", _status);
        }

        public sealed class LeaderBoardBaseDataWithRewardIds(short leaderboardId, string? rewardId, short leaderboardRewardGroupId)
            : LeaderboardBaseData(leaderboardId)
        {
            private readonly string? _rewardId = rewardId;
            private readonly short _leaderboardRewardGroupId = leaderboardRewardGroupId;

            /// <summary>
            /// The group id is cast to int for the same reason as the leaderboard's id in the base:
            /// a boxed short cannot be unboxed as an int.
            /// </summary>
            public override EventMap BackendData =>
                base.BackendData.With("reward_id", _rewardId).With("leaderboard_reward_group_id", (int)_leaderboardRewardGroupId);
        }
    }
}
