using com.kelvo.analytics;

namespace com.kelvo.rating;

/// <summary>Reports a tap on the re-rate button.</summary>
public static class ReRatingAnalyticsSender
{
    public static void SendButtonTappedAnalyticsEvent(ChallengeRatedData data) =>
        AnalyticsSignals.ReRating.RE_RATE_BUTTON_TAPPED.Dispatch(new(data.ChallengeEntryId, data.FinalRating));
}
