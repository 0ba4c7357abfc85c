/*
 * Declares the signals for a viewed screen, an opened popup and a tapped task button, with
 * payloads that share one log header. Screen and popup payloads build their backend map on each
 * read, while the task button's payload makes its maps once and serves the engagement service as
 * well.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Screens, popups and the task button.</summary>
    public static class Common
    {
        private const string Header = "Common";

        public static readonly Signal<ScreenViewedEventData> ScreenViewed = new();
        public static readonly Signal<TaskButtonTappedData> TaskButtonTapped = new();
        public static readonly Signal<PopupOpenedData> POPUP_OPENED = new();

        /// <summary>Memory and frame rate are sampled each time the map is read.</summary>
        public sealed class ScreenViewedEventData(string? screenName) : UnnamedEventData(Header)
        {
            public string? ScreenName => screenName;

            /// <summary>
            /// Two reads can give different figures for one view, so a listener that needs them to
            /// agree should read the map once and keep it.
            /// </summary>
            public override EventMap BackendData => new()
            {
                ["screen_name"] = screenName,
                ["memory_usage"] = MemoryFPSCalculator.GetMemoryUsage(),
                ["frame_rate"] = MemoryFPSCalculator.GetCurrentFPS(),
            };
        }

        /// <summary>
        /// Implements both interfaces itself, so the header and name are constants given out under
        /// two property names each.
        /// </summary>
        public sealed class TaskButtonTappedData(string? buttonLocation) : IEngagementAnalyticsEventData, IBackendAnalyticsEventData
        {
            private const string Name = "task_button_tapped";

            public string EngagementLogsHeader => Header;

            public string EngagementName => Name;

            /// <summary>
            /// A separate map from BackendData, filled from the same argument: an entry added to
            /// one later does not show up in the other.
            /// </summary>
            public EventMap EngagementData { get; } = new() { ["button_location"] = buttonLocation };

            public string BackendLogsHeader => Header;

            public string BackendName => Name;

            public EventMap BackendData { get; } = new() { ["button_location"] = buttonLocation };
        }

        public sealed class PopupOpenedData(string description) : NamedEventData(Header, "popup_viewed")
        {
            public override EventMap BackendData => new() { ["description"] = description };
        }
    }
}
