using com.kelvo.analytics;
using com.kelvo.analytics.Attribution;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tutorial;
using static com.kelvo.analytics.AnalyticsSignals.LookRater;

namespace com.kelvo.rating;

/// <summary>Reports one visit to the look rater: its start, its ratings and rewards, and its end.</summary>
internal sealed class LookRaterAnalyticsSender
{
    /// <summary>The started events are still owed for this opening.</summary>
    private bool onEnabled = true;

    /// <summary>Rating was started in this opening, and its completion has not been reported yet.</summary>
    private bool sendBackendRatingCompletedAnalytics;
    private int _ratedChallengeCount;

    public static void ReportRated(string entryId) =>
        AnalyticsService.Instance.LogEvent(Events.LookRated, Parameters.ChallengeEntryId, entryId);

    /// <summary>The wallet is credited later, by the popup, so the reward is added to the balances here.</summary>
    public static void ReportReward(int[] rewards, int looksRated)
    {
        if (rewards is not [var dollars, var gems, var credits])
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Look_Rater, "Rewards and currencies length mismatch. Cannot log Look Rater reward received event.");
            return;
        }

        UserWallet.Shared.GetAmount(out var dollarsHeld, out var gemsHeld, out var creditsHeld);
        LOOK_RATER_REWARD_RECEIVED.Dispatch(
            new(dollarsHeld + dollars, gemsHeld + gems, creditsHeld + credits, dollars, gems, credits, looksRated));
    }

    public void Reset() => (onEnabled, sendBackendRatingCompletedAnalytics, _ratedChallengeCount) = (true, false, 0);

    public void ReportStart(RateableChallengeEntriesList? batch)
    {
        sendBackendRatingCompletedAnalytics = true;
        if (onEnabled)
        {
            onEnabled = false;
            if (batch is not null)
            {
                AnalyticsSignals.LOOK_RATER_STARTED.Dispatch($"{batch.Challenge.Id}");
            }

            BackendAnalyticsService.Instance.LogEventLookRaterStarted();
            AttributionAnalyticsService.Instance.LogEventLookRaterStarted();
        }

        AnalyticsService.Instance.LogEvent(
            Events.LookRaterStarted, new Dictionary<string, string> { ["player_id"] = GlobalPlayer.Instance.PlayerId });
    }

    public void ReportTutorialRating(string entryId)
    {
        if (!TutorialManager.Instance.IsMandatoryPartTutorialDone())
        {
            BackendAnalyticsService.Instance.QueueData(new() { ["entry_id"] = $"{++_ratedChallengeCount}" }, "ftue_look_rated");
            FUTE_LOOK_RATED.Dispatch(new(entryId));
        }
    }

    public void ReportCompletion()
    {
        if (sendBackendRatingCompletedAnalytics)
        {
            sendBackendRatingCompletedAnalytics = false;
            BackendAnalyticsService.Instance.LogEventLookRaterCompleted();
        }
    }
}
