/*
 * Turns signals from the analytics hub into design events for the game-analytics service. While
 * the component is enabled, four methods register a handler for each signal through On or
 * OnChallenge, and disabling it clears them together. On builds a list of name parts, with an
 * optional number, and hands it to ActionStatusEvent; OnChallenge passes the challenge's fields to
 * ChallengeStateEvent. Both end in the design event queue, so a signal raised before the service
 * has started is kept until it can be sent. The order of the parts is the order in the event's
 * name, so changing a part or its place gives a different event.
 */
using static com.kelvo.analytics.AnalyticsSignals;
using Giftbox = com.kelvo.analytics.AnalyticsSignals.Giftbox;

namespace com.kelvo.analytics;

// Which design event each signal of the hub becomes.
public sealed partial class RemoteAnalyticsManager
{
    private const string ACTION_TEXT = "Action";
    private const string REWARD_TEXT = "Reward";
    private const string APP_TEXT = "App";
    private const string AVAILABLE_TEXT = "Available";
    private const string TAPPED_TEXT = "Tapped";
    private const string POPUP_TEXT = "Popup";
    private const string OPENED_TEXT = "Opened";
    private const string RECEIVED_TEXT = "Received";
    private const string COMPLETED_TEXT = "Completed";
    /// <summary>
    /// This and the next constant differ only by an underscore but begin two separate event names:
    /// this one is used when an item is charged, the other when it is purchased.
    /// </summary>
    private const string ITEMPURCHASED_TEXT = "ItemPurchased";
    private const string ITEM_PURCHASED_TEXT = "Item_Purchased";
    private const string ITEM_CHARGED_TEXT = "ItemCharged";
    private const string CATEGORY_TEXT = "category";
    private const string PURCHASED_TEXT = "Purchased";
    private const string TOOLTIP_TEXT = "ToolTip";

    /// <summary>
    /// Collects what OnEnabled registers, so that OnDisabled can drop it in one call without naming
    /// each signal again.
    /// </summary>
    private readonly SignalSubscriptions _subscriptions = new();

    protected override void OnEnabled()
    {
        // A further copy of the component registers nothing; otherwise each signal would be sent
        // once more for every copy.
        if (IsInstance)
        {
            ListenToScreensAndResults();
            ListenToAppAndItems();
            ListenToChallengeStates();
            ListenToChallengeButtons();
        }
    }

    /// <summary>
    /// Without this, enabling the component again would add a second set of handlers beside the
    /// first and double the events.
    /// </summary>
    protected override void OnDisabled() => _subscriptions.Clear();

    private void ListenToScreensAndResults()
    {
        On(Common.ScreenViewed, data => [ACTION_TEXT, "ScreenViewed", data.ScreenName]);
        On(Progression.PLAYER_LEVELLED_UP, data => ["Player", "LevelledUp", "LevelID", data.levelNumber]);
        On(Progression.LEVELUP_XP_ANIMATION_COMPLETED, ACTION_TEXT, "LevelUpXPAnimation", COMPLETED_TEXT);
        On(Progression.LEVELUP_SCREEN_ANIMATION_COMPLETED, ACTION_TEXT, "LevelUpScreenAnimation", COMPLETED_TEXT);
        On(ChallengeResult.STAR_ANIMATION_COMPLETED, ACTION_TEXT, "StarAnimation", COMPLETED_TEXT);
        On(ChallengeResult.REWARD_CREATED, data => [REWARD_TEXT, "Created", data.rewardID]);
        On(ChallengeResult.REWARD_CLAIMED, data => [REWARD_TEXT, "Claimed", data.rewardID]);
        On(ChallengeResult.RESULT_TAPPED, data => [ACTION_TEXT, "Result", TAPPED_TEXT, data.challengeId]);
        On(ChallengeResult.RESULT_REWARD_BUTTON_TAPPED, ACTION_TEXT, "ResultRewardButton", TAPPED_TEXT);
        On(ChallengeResult.RESULT_RETURN_BUTTON_TAPPED, ACTION_TEXT, "ResultReturnButton", TAPPED_TEXT);
        On(LookRater.FUTE_LOOK_RATED, _ => [ACTION_TEXT, "LookRated", TAPPED_TEXT]);
    }

    private void ListenToAppAndItems()
    {
        On(Initialization.APP_OPENED, APP_TEXT, OPENED_TEXT);
        On(Initialization.APP_CRASHED, data => [APP_TEXT, "Crashed", "Screen", data.error]);
        On(Initialization.NEW_SESSION_STARTED, ACTION_TEXT, "NewSession", "Started");
        // The item id travels as the event's number and not in its name, so charges of all items
        // share one name: item 42 gives "ItemPurchased:ItemCharged" with the value 42.
        On(Items.ON_ITEM_CHARGED, _ => [ITEMPURCHASED_TEXT, ITEM_CHARGED_TEXT], data => data.itemId);
        On(Items.ON_ITEM_PURCHASED, data => [ITEM_PURCHASED_TEXT, CATEGORY_TEXT, data.sub_category_id], data => data.itemId);
        On(Tooltip.ON_TOOLTIP_DISMISSED, _ => [TOOLTIP_TEXT, "Dismissed"]);
        // The tooltip's text becomes part of the name, where ActionStatusEvent turns each
        // ampersand into a hyphen: "Mix & match" is sent as "Mix - match".
        On(Tooltip.ON_TOOLTIP_TEXT_REVEALED, data => [TOOLTIP_TEXT, "TextRevealed", data.name, data.tooltipText]);
        // If the title arrives as empty text, the parts around it join without a colon: box 7
        // gives "ActionOpened:7" instead of "Action:title:Opened:7".
        On(Giftbox.ON_GIFTBOX_OPENED, data => [ACTION_TEXT, data.giftboxTitle, OPENED_TEXT, data.giftboxId]);
        On(Giftbox.ON_GIFTBOX_ITEM_OPENED, data => [ACTION_TEXT, "GiftboxItem", OPENED_TEXT, data.giftboxId], data => data.itemId);
        On(Giftbox.ON_GIFTBOX_RECEIVED, data => [ACTION_TEXT, data.giftboxTitle, RECEIVED_TEXT, data.giftboxId]);
    }

    private void ListenToChallengeStates()
    {
        // The first three signals pass no state, so the last part of the name comes from the
        // challengeState they carry. The other three fix it here, whatever state the data holds.
        OnChallenge(Challenge.CHALLENGE_STARTED);
        OnChallenge(Challenge.CHALLENGE_SAVED);
        OnChallenge(Challenge.CHALLENGE_SUBMITTED_SUCCESSFULLY);
        OnChallenge(Challenge.CHALLENGE_START_TAPPED, "StartTapped");
        OnChallenge(Challenge.CHALLENGE_SUBMIT_FAILED, "SubmitFailed");
        OnChallenge(Challenge.CHALLENGE_REWARD_COLLECTED, "EntryRewardCollected");
    }

    private void ListenToChallengeButtons()
    {
        On(Challenge.KEEP_STYLING_TAPPED, data => [ACTION_TEXT, "KeepStyling", TAPPED_TEXT, data.challengeID]);
        On(Challenge.POLAROID_CONTINUE_BUTTON_APPEAR, data => [ACTION_TEXT, "PolaroidContinueButton", AVAILABLE_TEXT, data.ChallengeID]);
        On(Challenge.POLAROID_CONTINUE_BUTTON_TAPPED, data => [ACTION_TEXT, "PolaroidContinueButton", TAPPED_TEXT, data.ChallengeID]);
        On(
            Challenge.PLAY_NEXT_BUTTON_TAPPED,
            data => [ACTION_TEXT, "PlayNextButton", TAPPED_TEXT, data.ChallengeID, data.ChallengeEntryID, data.NextChallengeID]);
        // A met requirement has its id in the name, giving one event name per requirement, while
        // taps on requirements share a name and carry the id as the number.
        On(Challenge.REQUIREMENT_MET, data => [ACTION_TEXT, "RequirementMet", data.requirementID]);
        On(Challenge.REQUIREMENTS_TAPPED, _ => [ACTION_TEXT, "Requirement", TAPPED_TEXT], data => data.requirementID);
        On(Challenge.SUBMIT_BUTTON_TAPPED, data => [ACTION_TEXT, "SubmitButton", TAPPED_TEXT, data.challengeID]);
        On(Challenge.UNPURCHASED_ITEM_POPUP, _ => [ACTION_TEXT, "UnpurchasedItem"], data => data.unpurchasedItemId);
    }

    /// <summary>
    /// For signals without data: the parts are fixed at registration and no number is sent, so
    /// APP_OPENED becomes "App:Opened".
    /// </summary>
    private void On(Signal signal, params string[] parts) => _subscriptions.Add(signal, () => ActionStatusEvent(parts));

    /// <summary>
    /// For signals with data: both functions run anew at each dispatch, and AnalyticsText.Of turns
    /// each part into text. Without a value function the number stays null, which is not the same
    /// as sending zero.
    /// </summary>
    private void On<T>(Signal<T> signal, Func<T, object?[]> parts, Func<T, float>? value = null) =>
        _subscriptions.Add(signal, data => ActionStatusEvent([.. parts(data).Select(AnalyticsText.Of)], value?.Invoke(data)));

    /// <summary>
    /// Calls the overload that takes the state as text, where the id comes before the state. A
    /// failed submission of challenge 12 ends in ":SubmitFailed" and has 12 as its number.
    /// </summary>
    private void OnChallenge(Signal<Challenge.Challenge_Base_Data> signal, string? state = null) => _subscriptions.Add(
        signal,
        data => ChallengeStateEvent(
            data.archetype, data.franchise, data.challengeType, data.challengeID, state ?? data.challengeState.ToString()));
}
