/*
 * Declares the signal for a tap on the re-rate button, with a payload that builds its backend map
 * on each read.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Asking for a look to be rated again.</summary>
    public static class ReRating
    {
        public static readonly Signal<ReRateButtonTapped> RE_RATE_BUTTON_TAPPED = new();

        public sealed class ReRateButtonTapped(string? challengeEntryId, float currentStarRating)
            : NamedEventData("Re-Rating", "re_rate_button_tapped")
        {
            /// <summary>
            /// A null entry id is passed on under its key without a check.
            /// </summary>
            public override EventMap BackendData => new() { ["entry_id"] = challengeEntryId, ["current_star_rating"] = currentStarRating };
        }
    }
}
