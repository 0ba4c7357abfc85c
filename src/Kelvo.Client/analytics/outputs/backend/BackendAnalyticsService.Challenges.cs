/*
 * Turns each step of a challenge, from the tap that starts it to a failed submission, into one
 * call of Report. Every method builds the event's map from its arguments and passes it with the
 * event name, a readable title and a few labelled values. The map and the labelled values are
 * separate: a name may be URL-encoded in the first and raw in the second, and many map entries
 * have no label. The methods keep no state, so the order of events is the order in which callers
 * make the calls.
 */
namespace com.kelvo.analytics;

// Entering a challenge, dressing the model and submitting the look.
public sealed partial class BackendAnalyticsService
{
    /// <summary>
    /// These two words fill "status", which tells whether the button could be used, not where the
    /// tap landed.
    /// </summary>
    private const string SUBMIT_BUTTON_ENABLED_STRING = "enabled";
    private const string SUBMIT_BUTTON_DISABLED_STRING = "disabled";
    private const string TAP_LOCATION_SUBMISSION_POP_UP_STRING = "submission_pop_up";

    // The backend knows the canvas by this word.
    private const string TAP_LOCATION_CANVAS_STRING = "disabled";

    /// <summary>
    /// The name is encoded in the map only; the labelled value stays raw and readable. The
    /// start-tapped, started and saved events encode it, while the other events here that carry a
    /// name send it plain.
    /// </summary>
    public void LogEventChallengeStartTapped(string challengeId, string? challengeName) => Report(
        "challenge_start_tapped",
        ChallengeData(challengeId, AnalyticsText.UrlEncode(challengeName)),
        "Challenge start tapped", ("challengeId", challengeId), ("challengeName", challengeName));

    /// <summary>
    /// Same data as the start-tapped event, so the event name alone separates the tap from the
    /// actual start.
    /// </summary>
    public void LogEventChallengeStarted(string challengeId, string? challengeName) => Report(
        "challenge_started",
        ChallengeData(challengeId, AnalyticsText.UrlEncode(challengeName)),
        "Challenge started", ("challengeId", challengeId), ("challengeName", challengeName));

    /// <summary>
    /// The name goes in unencoded, so a reader of this event must not decode it: a literal percent
    /// sign in a name could be misread.
    /// </summary>
    public void LogEventChallengeBriefOpened(string challengeId, string? challengeName) => Report(
        "challenge_brief_opened",
        ChallengeData(challengeId, challengeName),
        "Challenge brief opened", ("challengeId", challengeId), ("challengeName", challengeName));

    public void LogEventCategoryTapped(string categoryId, string? categoryName) => Report(
        "category_tapped",
        new() { ["category_id"] = categoryId, ["category_name"] = categoryName },
        "Category tapped", ("categoryId", categoryId), ("categoryName", categoryName));

    public void LogEventSubcategoryTapped(string subCategoryId, string? subCategoryName) => Report(
        "subcategory_tapped",
        new() { ["sub_category_id"] = subCategoryId, ["sub_category_name"] = subCategoryName },
        "Subcategory tapped", ("subCategoryId", subCategoryId), ("subCategoryName", subCategoryName));

    /// <summary>
    /// With adds to the map that ChallengeData returns, so its key must differ from "challenge_id"
    /// and "challenge_name"; a repeated key throws.
    /// </summary>
    public void LogEventModelAdded(string challengeId, string? challengeName, string modelId) => Report(
        "model_added",
        ChallengeData(challengeId, challengeName).With("model_id", modelId),
        "Model added", ("challengeId", challengeId), ("challengeName", challengeName), ("modelId", modelId));

    /// <summary>
    /// The count comes from the caller and is not checked against either list. The sunk amounts run
    /// dollars, style credits, gems, while LogChallengeSubmitFailed takes its totals as dollars,
    /// gems, style credits; as all are int, the compiler won't catch a mix-up.
    /// </summary>
    public void LogEventChallengeSaved(
        string challengeId,
        string? challengeName,
        int bonusBarFills,
        float bonusBarRemainder,
        IReadOnlyList<string> itemsAdded,
        IReadOnlyList<string> variantIds,
        int itemsAddedCount,
        int kdSunk,
        int scSunk,
        int gemsSunk) => Report(
        "challenge_saved",
        ChallengeData(challengeId, AnalyticsText.UrlEncode(challengeName))
            .With("bonus_bar_fills", bonusBarFills)
            .With("bonus_bar_remainder", bonusBarRemainder)
            .With("items_added", itemsAdded)
            .With("variant_ids", variantIds)
            .With("items_added_count", itemsAddedCount)
            .With("kd_sunk", kdSunk)
            .With("sc_sunk", scSunk)
            .With("gems_sunk", gemsSunk),
        "Challenge saved", ("challengeId", challengeId), ("challengeName", challengeName));

    /// <summary>
    /// Status and tap location are independent. For challenge 42 with the button enabled and a tap
    /// on the canvas, the map holds "42", status "enabled" and tap_location "disabled"; the last
    /// word names the canvas and says nothing of the button.
    /// </summary>
    public void LogOnSubmitButtonClicked(int challengeId, bool isSubmitButtonEnabled, bool isTapLocationCanvas) => Report(
        "submit_button_tapped",
        new()
        {
            ["challenge_id"] = AnalyticsText.Of(challengeId),
            ["status"] = isSubmitButtonEnabled ? SUBMIT_BUTTON_ENABLED_STRING : SUBMIT_BUTTON_DISABLED_STRING,
            ["tap_location"] = isTapLocationCanvas ? TAP_LOCATION_CANVAS_STRING : TAP_LOCATION_SUBMISSION_POP_UP_STRING,
        },
        "Submit button tapped",
        ("challengeId", challengeId), ("isSubmitButtonEnabled", isSubmitButtonEnabled), ("isTapLocationCanvas", isTapLocationCanvas));

    /// <summary>
    /// The id is turned into text first, so this event carries "challenge_id" as a string, as the
    /// submit button event does.
    /// </summary>
    public void LogBuyAndSubmitPopupViewed(int challengeId) =>
        ReportChallenge("submit_popup_viewed", "Submit popup viewed", AnalyticsText.Of(challengeId));

    /// <summary>
    /// A null id or name still puts its key in the map. The items are keyed by int here, unlike the
    /// text-keyed maps of a failed submission.
    /// </summary>
    public void LogEventBuyAllTapped(
        string? challengeId,
        string? challengeName,
        IReadOnlyDictionary<int, string> itemsPurchased,
        int itemsPurchasedCount,
        string tapLocation) => Report(
        "buy_all_tapped",
        ChallengeData(challengeId, challengeName)
            .With("items_purchased", itemsPurchased)
            .With("items_purchased_count", itemsPurchasedCount)
            .With("tap_location", tapLocation),
        "Buy all tapped", ("tapLocation", tapLocation));

    /// <summary>
    /// The three item numbers are counted from the id maps, not from the variant lists: two dollar
    /// ids with three variants report 2. The maps must therefore not be null, or reading Count
    /// throws before anything is reported. The totals are passed on unchecked.
    /// </summary>
    public void LogChallengeSubmitFailed(
        string? reason,
        string challengeID,
        string? challengeName,
        IReadOnlyDictionary<string, string> dc_DollarItemIds,
        IReadOnlyDictionary<string, string> dc_GemItemIds,
        IReadOnlyDictionary<string, string> dc_ScItemIds,
        IReadOnlyList<string> dollarItemVariantIds,
        IReadOnlyList<string> gemItemVariantIds,
        IReadOnlyList<string> scItemVariantIds,
        int totalDollars,
        int totalGems,
        int totalStyleCredits) => Report(
        "challenge_submit_failed",
        new()
        {
            ["challenge_id"] = challengeID,
            ["error"] = reason,
            ["challenge_name"] = challengeName,
            ["dollar_item_ids"] = dc_DollarItemIds,
            ["dollar_item_variant_ids"] = dollarItemVariantIds,
            ["number_of_dollar_items"] = dc_DollarItemIds.Count,
            ["gem_item_ids"] = dc_GemItemIds,
            ["gem_item_variant_ids"] = gemItemVariantIds,
            ["number_of_gem_items"] = dc_GemItemIds.Count,
            ["sc_item_ids"] = dc_ScItemIds,
            ["sc_item_variant_ids"] = scItemVariantIds,
            ["number_of_sc_items"] = dc_ScItemIds.Count,
            ["dollar_value"] = totalDollars,
            ["gem_value"] = totalGems,
            ["sc_value"] = totalStyleCredits,
        },
        "Challenge submit failed", ("challengeID", challengeID), ("challengeName", challengeName), ("reason", reason));

    /// <summary>
    /// The challenge id goes in as a number here, 42 and not "42", unlike in the submit button and
    /// popup-viewed events.
    /// </summary>
    public void LogUnpurchasedItemPopup(IReadOnlyList<int> itemIDs, int challengeID) => Report(
        "unpurchased_items_popup",
        new() { ["unpurchased_item_ids"] = itemIDs, ["challenge_id"] = challengeID },
        "Unpurchased item popup", ("itemIDs", itemIDs), ("challengeID", challengeID));

    /// <summary>
    /// The value sent is the shortfall the caller worked out, not the balance or the price.
    /// </summary>
    public void LogLowBalancePopup(string currencyName, int currencyShortBy, string pageName) => Report(
        "low_balance_popup",
        new() { ["currency"] = currencyName, ["currency_value"] = currencyShortBy, ["current_screen"] = pageName },
        "Low balance popup", ("currencyName", currencyName), ("currencyShortBy", currencyShortBy), ("pageName", pageName));

    /// <summary>
    /// Both keys are set even when their values are null, so the record's shape stays the same.
    /// Encoding the name is left to the caller, because the events differ in it.
    /// </summary>
    private static EventMap ChallengeData(string? id, string? name) => new() { ["challenge_id"] = id, ["challenge_name"] = name };

    /// <summary>
    /// For events whose only data is the challenge; the id serves as both map entry and labelled
    /// value.
    /// </summary>
    private void ReportChallenge(string eventName, string title, string challengeId) =>
        Report(eventName, new() { ["challenge_id"] = challengeId }, title, ("challengeId", challengeId));
}
