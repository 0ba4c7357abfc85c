using com.kelvo.analytics;
using com.kelvo.photoshoot;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.navigation;
using static com.kelvo.analytics.AnalyticsSignals.Challenge;

namespace com.kelvo.challenges;

/// <summary>Reports the steps of a submission, from the offer of unpaid items to the polaroid's buttons.</summary>
public static class ChallengeSubmissionAnalyticsSender
{
    public static void ScreenViewed() => ScreenViews.Report(ScreenName.ChallengeSubmission);

    public static void PolaroidScreenLoaded(int challengeId) =>
        POLAROID_SCREEN_LOADED.Dispatch(new(challengeId, "polaroid_screen_loaded", "Polaroid screen loaded"));

    public static void PolaroidContinueButtonAvailable(int challengeId) =>
        POLAROID_CONTINUE_BUTTON_APPEAR.Dispatch(
            new(challengeId, "polaroid_continue_button_available", "Polaroid continue button available"));

    public static void PolaroidContinueButtonTapped(int challengeId, bool playNextAvailable) => POLAROID_CONTINUE_BUTTON_TAPPED.Dispatch(
        new BasicDataWithPlayNext(challengeId, playNextAvailable, "polaroid_continue_button_tapped", "Polaroid continue button tapped"));

    public static void PlayNextButtonTapped(int challengeId, short nextChallengeId, string entryId) =>
        PLAY_NEXT_BUTTON_TAPPED.Dispatch(new(challengeId, nextChallengeId, entryId, "play_next_button_tapped", "Play next button tapped"));

    /// <summary>Reports the continue button of the results-timer popup.</summary>
    /// <remarks>
    /// Nothing calls it yet: the sequence shows no results-timer popup of its own, so its continue button is never there to tap.
    /// It waits here with its name and header so that a popup that comes to show the timer reports as the backend expects.
    /// </remarks>
    public static void ResultTimerContinueButtonTapped(int challengeId) => RESULT_TIMER_CONTINUE_BUTTON_TAPPED.Dispatch(
        new(challengeId, "result_timer_continue_tapped", "Challenge Result timer continue button tapped"));

    /// <summary>Reports only a change of how a worn item is worn.</summary>
    public static void SendVariantTappedEvent(
        PhotoshootStateController stateController, int itemId, int categoryId, int challengeId, int variantId)
    {
        if (stateController.IsItemSelected(itemId, out _) && !stateController.IsVariationSelected(itemId, variantId, out _))
        {
            ITEM_VARIANT_TAPPED.Dispatch(new ItemVariantTapped(itemId, categoryId, challengeId, variantId));
        }
    }

    public static void UnpurchasedItemsShown(List<CatalogItemViewModel> items, int challengeId)
    {
        AnalyticsSignals.Popups.UNPURCHASED_ITEM_POPUP.Dispatch(items.ConvertAll(item => item.Id), challengeId);
        items.ForEach(item => UNPURCHASED_ITEM_POPUP.Dispatch(new($"{challengeId}", item.Id)));
    }

    public static void RecordMomentStart() => KelvoTelemetry.RecordMomentStart(Moments.ChallengeSubmission);

    public static void RecordMomentEnd() => KelvoTelemetry.RecordMomentEnd(Moments.ChallengeSubmission);
}
