/*
 * Reports the outcome of a submission to the analytics services: a failed one with what its items
 * cost, an accepted one with its entry and the player's currency figures. The failure path prices
 * the items once per currency through ProcessPriceInformation. The success path sends a small
 * event first, then builds a fuller map with CompletedData and passes it to several receivers.
 * Both paths name variations through VariantOf, so the two reports write them alike.
 */
using com.kelvo.analytics;
using com.kelvo.analytics.Attribution;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.social;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.challenges;

public sealed partial class ChallengeSubmissionService
{
    public void SendChallengeSubmitFailedEvent(ChallengeModel challengeModel, List<CatalogItemViewModel> submitItems, string reason)
    {
        var dollars = ProcessPriceInformation(submitItems, item => item.PriceDollars);
        var gems = ProcessPriceInformation(submitItems, item => item.PriceGem);
        var credits = ProcessPriceInformation(submitItems, item => item.PriceStyleCredits);
        BackendAnalyticsService.Instance.LogChallengeSubmitFailed(
            reason, $"{challengeModel.Id}", AnalyticsText.UrlEncode(challengeModel.Name),
            dollars.Prices, gems.Prices, credits.Prices,
            dollars.Variants, gems.Variants, credits.Variants,
            dollars.Total, gems.Total, credits.Total);
        AnalyticsSignals.Challenge.CHALLENGE_SUBMIT_FAILED.Dispatch(
            new(challengeModel.Archetype, challengeModel.Franchise, ChallengeTypes.Photoshoot, challengeModel.Id));
    }

    /// <summary>
    /// Keeps the items that cost something in one currency and returns their prices by item id,
    /// their variations in the same order, and the sum. Item 7 at 50 listed twice, with item 9 at
    /// 0, gives the single price "7" to "50", one variation and a total of 50; an empty list gives
    /// empty collections and 0.
    /// </summary>
    private static (Dictionary<string, string> Prices, List<string> Variants, int Total) ProcessPriceInformation(
        List<CatalogItemViewModel> items, Func<CatalogItemViewModel, int> priceOf)
    {
        // An item listed twice is bought once, so it is priced once; its id is also the key of the price map.
        var priced = items.Where(item => priceOf(item) > 0).DistinctBy(item => item.Id).ToList();
        return (priced.ToDictionary(item => $"{item.Id}", item => $"{priceOf(item)}"), priced.ConvertAll(VariantOf), priced.Sum(priceOf));
    }

    private static string VariantOf(CatalogItemViewModel item) => item.ReportedVariationId.ToInvariantString();

    // The look has been accepted by now, so a fault in reporting it must not stop the rest.
    private static void LogChallengeSubmissionCompletedEvents(
        ChallengeModel challenge, List<CatalogItemViewModel> items, ChallengeEntry entry)
    {
        try
        {
            AnalyticsService.Instance.LogEvent(Events.ChallengeCompleted, new Dictionary<string, string>
            {
                ["player_id"] = GlobalPlayer.Instance.PlayerId,
                ["challenge_id"] = $"{entry.challengeId}",
                ["challenge_name"] = challenge.Name,
            });
            // The map is built only after the first event has been logged, so a fault in building
            // it loses the reports below but not that one.
            var data = CompletedData(challenge, items, entry);
            BackendAnalyticsService.Instance.QueueData(data, Events.ChallengeCompleted);
            AttributionAnalyticsService.Instance.LogEventChallengeCompleted(data);
            AnalyticsSignals.CHALLENGE_COMPLETED.Dispatch(data);
            AnalyticsSignals.Challenge.CHALLENGE_SUBMITTED_SUCCESSFULLY.Dispatch(new(
                challenge.Archetype, challenge.Franchise, ChallengeTypes.Photoshoot, entry.challengeId,
                RemoteAnalyticsChallengeState.Completed));
        }
        catch (Exception error)
        {
            // The error ends here as a breadcrumb, and the caller carries on as if the reporting
            // had succeeded.
            KelvoTelemetry.AddBreadcrumb("Encountered an error while logging challenge submission completed events: " + error.Message);
        }
    }

    /// <summary>
    /// Unlike the failure report, this takes the items as listed: ids and variations line up by
    /// position, and an item listed twice counts as 2.
    /// </summary>
    private static EventMap CompletedData(ChallengeModel challenge, List<CatalogItemViewModel> items, ChallengeEntry entry)
    {
        UtilsGeneric.GetCurrencySunk(GlobalPlayer.Instance, out var dollars, out var credits, out var gems);
        return new EventMap
        {
            ["challenge_id"] = $"{entry.challengeId}",
            ["challenge_name"] = AnalyticsText.UrlEncode(challenge.Name),
            ["items_added"] = items.ConvertAll(item => $"{item.Id}"),
            ["variant_ids"] = items.ConvertAll(VariantOf),
            ["items_added_count"] = items.Count,
            ["kd_sunk"] = dollars,
            ["sc_sunk"] = credits,
            ["gems_sunk"] = gems,
            ["entry_id"] = entry.id,
        };
    }
}
