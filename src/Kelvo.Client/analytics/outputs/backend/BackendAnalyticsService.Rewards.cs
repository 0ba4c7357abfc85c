/*
 * Reports the player's way through rating, results, level-ups and gift boxes. Events that carry a
 * challenge alone go through ReportChallenge, and the others call Report with their own map. The
 * gift box events share GiftboxData, so their common keys are spelt in one place. Keys in the map
 * go to the backend, while the labels beside the title appear only in the breadcrumb.
 */
namespace com.kelvo.analytics;

// Rating, results and rewards.
public sealed partial class BackendAnalyticsService
{
    public void LogEventLookRaterStarted() => Report("look_rater_started", new() { ["state"] = "started" }, "Look rater started");

    public void LogEventLookRaterCompleted() => Report("look_rater_completed", new() { ["state"] = "completed" }, "Look rater completed");

    public void LogInboxResultTapped(string challengeId) => ReportChallenge("result_tapped", "Result tapped", challengeId);

    public void LogStarAnimationCompleted(string challengeId) =>
        ReportChallenge("star_animation_completed", "Star animation completed", challengeId);

    public void LogResultRewardButtonTapped(string challengeId) =>
        ReportChallenge("result_reward_button_tapped", "Result reward button tapped", challengeId);

    /// <summary>
    /// The event is named after the result rather than the inbox, so search for the event name, not
    /// the method's, when tracing it.
    /// </summary>
    public void LogInboxReturnButtonTapped(string challengeId) =>
        ReportChallenge("result_return_button_tapped", "Result return button tapped", challengeId);

    /// <summary>
    /// The engagement manager sends its own event under this same name, built separately from the
    /// claim, so a key changed here does not change there.
    /// </summary>
    public void LogEventChallengeRewardCollected(string challengeId, string? entryId, float scoreReceived, int xpReceived) => Report(
        "challenge_reward_collected",
        new() { ["challenge_id"] = challengeId, ["entry_id"] = entryId, ["score_received"] = scoreReceived, ["xp_received"] = xpReceived },
        "Challenge reward collected",
        ("challengeId", challengeId), ("entryId", entryId), ("scoreReceived", scoreReceived), ("xpReceived", xpReceived));

    /// <summary>
    /// An empty map still makes a full record: QueueData adds the event name and session ID, and
    /// Write the event ID and time.
    /// </summary>
    public void LogLevelupXPCompleted() => Report("levelup_xp_animation_completed", [], "Levelup XP animation completed");

    public void LogLevelupScreenAnimationCompleted() =>
        Report("levelup_screen_animation_completed", [], "Levelup screen animation completed");

    public void LogEventGiftboxReceived(string giftboxId, string? giftboxTitle) => Report(
        "giftbox_received",
        GiftboxData(giftboxId, giftboxTitle),
        "Giftbox received", ("giftboxId", giftboxId), ("giftboxTitle", giftboxTitle));

    public void LogEventGiftboxOpened(string giftboxId, string? giftboxTitle) => Report(
        "giftbox_opened",
        GiftboxData(giftboxId, giftboxTitle),
        "Giftbox opened", ("giftboxId", giftboxId), ("giftboxTitle", giftboxTitle));

    /// <summary>
    /// The three extra keys are chained onto a map made for this call alone, so they cannot turn up
    /// in the received or opened events.
    /// </summary>
    public void LogEventGiftboxItemOpened(string giftboxId, string? giftboxTitle, string? itemId, string? currency, float value) => Report(
        "giftbox_item_opened",
        GiftboxData(giftboxId, giftboxTitle).With("item_id", itemId).With("currency", currency).With("value", value),
        "Giftbox item opened",
        ("giftboxId", giftboxId), ("giftboxTitle", giftboxTitle), ("itemId", itemId), ("currency", currency), ("value", value));

    public void LogEventClaimAllTapped() => Report("claim_all_tapped", [], "Claim all tapped");

    public void LogEventVipButtonTapped() => Report("vip_button_tapped", [], "Vip button tapped");

    /// <summary>
    /// A null title keeps its key with a null value, so the set of keys is the same with or without
    /// a title.
    /// </summary>
    private static EventMap GiftboxData(string id, string? title) => new() { ["giftbox_id"] = id, ["giftbox_title"] = title };
}
