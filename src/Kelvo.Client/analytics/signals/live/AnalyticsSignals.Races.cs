using com.kelvo.races;

namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Races between players.</summary>
    public static class Races
    {
        private const string Header = "Races";

        public static readonly Signal<RaceStartedData> RaceStarted = new();
        public static readonly Signal<RacePopupClosedData> RacePopupClosed = new();
        public static readonly Signal<RacePopupViewedData> RacePopupViewed = new();
        public static readonly Signal<RaceInfoButtonTappedData> RaceInfoButtonTapped = new();
        public static readonly Signal<RaceWidgetTappedData> RaceWidgetTapped = new();
        public static readonly Signal<RaceClaimPrizeButtonTappedData> RaceClaimPrizeButtonTapped = new();

        public enum RaceState
        {
            ACTIVE,
            ENDED_PLAYER_WON,
            ENDED_PLAYER_RUNNER_UP,
            ENDED_NO_PRIZES,
        }

        /// <remarks>The name is a member of the engagement data interface, so it is a property, not a field.</remarks>
        public sealed class RaceStartedData(string eventName) : IEngagementAnalyticsEventData
        {
            public string EngagementLogsHeader => Header;

            public string EngagementName => eventName;

            public EventMap EngagementData => new() { ["race_id"] = "testId" };
        }

        /// <remarks>
        /// Each subclass's fixed event name is handed up to the named base, so the constructor takes it before the race id and
        /// the group id. The base also builds the plain map (a 32-bit race id and the group id), which the info-button and
        /// widget events send as it is and the claim event extends with the position; the popup's two events build their own.
        /// </remarks>
        public abstract class RacePopupBaseData(string name, int raceId, string? raceGroupId) : NamedEventData(Header, name)
        {
            public override EventMap BackendData => new() { ["race_id"] = raceId, ["race_group_id"] = raceGroupId };
        }

        /// <summary>Race ids are 16-bit in the game data, and the popup's two events carry them so.</summary>
        public sealed class RacePopupClosedData(int raceId, string? raceGroupId)
            : RacePopupBaseData("race_popup_closed", raceId, raceGroupId)
        {
            public override EventMap BackendData { get; } = new() { ["race_id"] = (short)raceId, ["race_group_id"] = raceGroupId };
        }

        /// <summary>The race's state is the one it had when the popup showed.</summary>
        public sealed class RacePopupViewedData(int raceId, string? raceGroupId, RaceDetailsResponse raceDetails)
            : RacePopupBaseData("race_popup_viewed", raceId, raceGroupId)
        {
            public override EventMap BackendData { get; } = new()
            {
                ["race_id"] = (short)raceId,
                ["race_group_id"] = raceGroupId,
                ["race_state"] = StateOf(raceDetails).ToString().ToLowerInvariant(),
            };

            private static RaceState StateOf(RaceDetailsResponse race)
            {
                if (race.IsRaceInProgress)
                {
                    return RaceState.ACTIVE;
                }

                if (!race.TryGetPlayerRanking(AnalyticsSources.PlayerId, out var ranking) || !ranking.HasRank())
                {
                    return RaceState.ENDED_NO_PRIZES;
                }

                return ranking.GetRank() == 1 ? RaceState.ENDED_PLAYER_WON : RaceState.ENDED_PLAYER_RUNNER_UP;
            }
        }

        public sealed class RaceInfoButtonTappedData(int raceId, string? raceGroupId)
            : RacePopupBaseData("race_info_button_tapped", raceId, raceGroupId);

        public sealed class RaceWidgetTappedData(int raceId, string? raceGroupId)
            : RacePopupBaseData("race_widget_tapped", raceId, raceGroupId);

        public sealed class RaceClaimPrizeButtonTappedData(int raceId, string? raceGroupId, int position)
            : RacePopupBaseData("race_claim_prize_tapped", raceId, raceGroupId)
        {
            public override EventMap BackendData => base.BackendData.With("position", position);
        }
    }
}
