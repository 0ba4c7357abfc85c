/*
 * Declares the signals for the filter menu opening and closing, a filter being tapped and the
 * filters being cleared. The payloads build on FilterCommonData, which supplies the challenge id,
 * and the derived ones extend its map with their own keys.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>The catalogue's filter menu.</summary>
    public static class Filters
    {
        public static readonly Signal<FilterCommonData> FilterMenuOpened = new();
        public static readonly Signal<FilterTappedData> FilterTapped = new();
        public static readonly Signal<FilterClearTappedData> FilterClearTapped = new();
        public static readonly Signal<FilterCommonData> FilterMenuClosed = new();

        public enum ActionType
        {
            APPLIED,
            REMOVED,
        }

        public enum TapLocation
        {
            FILTER_MENU,
            CAT_PICKER,
        }

        /// <summary>
        /// Opening and closing carry this same class, so only the signal tells them apart.
        /// </summary>
        public class FilterCommonData(string challengeId) : UnnamedEventData("Filters")
        {
            public override EventMap BackendData => new() { ["challenge_id"] = challengeId };
        }

        public sealed class FilterTappedData(string challengeId, string? filterCategory, string? filterSubcategory, ActionType actionType)
            : FilterCommonData(challengeId)
        {
            /// <summary>
            /// Fixed when the event is made. REMOVED gives "removed" and any other value gives
            /// "applied".
            /// </summary>
            public string action { get; } = actionType == ActionType.REMOVED ? "removed" : "applied";

            /// <summary>
            /// The base getter makes a new map on each call, so repeated reads start again from
            /// challenge_id alone and do not pile up keys. A null category or subcategory is passed
            /// on unchecked.
            /// </summary>
            public override EventMap BackendData => base.BackendData
                .With("filter_category", filterCategory)
                .With("filter_subcategory", filterSubcategory)
                .With("action", action);
        }

        public sealed class FilterClearTappedData(string challengeId, TapLocation tapLocation) : FilterCommonData(challengeId)
        {
            /// <summary>
            /// CAT_PICKER gives "cat picker", with a space; any other value gives "filter menu".
            /// </summary>
            public string location { get; } = tapLocation == TapLocation.CAT_PICKER ? "cat picker" : "filter menu";

            public override EventMap BackendData => base.BackendData.With("tap_location", location);
        }
    }
}
