using com.kelvo.analytics;

namespace com.kelvo.rating;

/// <summary>Reports a tap on the re-rate button.</summary>
/// <remarks>
/// It lives with the re-rating in the rating feature's namespace, as every client file is in its feature's namespace or one below
/// it.
/// </remarks>
public static class ReRatingAnalyticsSender
{
    public static void SendButtonTappedAnalyticsEvent(ChallengeRatedData data) =>
        AnalyticsSignals.ReRating.RE_RATE_BUTTON_TAPPED.Dispatch(new(data.ChallengeEntryId, data.FinalRating));
}
