/*
 * Holds the keys for what a challenge shows: its brief, re-entry, tier rewards, the buy and unlock
 * prompts before a submission, photoshoot expiry and locking, and bonus requirements. The fields
 * carry neither wording nor logic; a caller picks the one that fits its state, such as the item
 * count or the time left. Most keys are the field's name in lower case, but the re-entry and bonus
 * fields depart from that, so follow a text by its key string and not by the field's name.
 */
namespace com.kelvo.localization;

// Texts of a challenge, from its brief to the submission of a look.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText BRIEF_VIEW_REQUIREMENTS = new("brief_view_requirements");
    public static readonly LocalizedText BRIEF_VIEW_REWARDS = new("brief_view_rewards");
    public static readonly LocalizedText BRIEF_VIEW_EDITORIAL_HEADER = new("brief_view_editorial_header");
    public static readonly LocalizedText CHALLENGE_BUTTON_PLAY = new("challenge_button_play");
    public static readonly LocalizedText CHALLENGE_BUTTON_REPLAY = new("challenge_button_replay");
    /// <summary>
    /// The key says challenge where the field says section, here and in the description below.
    /// Lower-casing the field's name would give reentry_section_title, which is not the key passed.
    /// </summary>
    public static readonly LocalizedText REENTRY_SECTION_TITLE = new("reentry_challenge_title");
    public static readonly LocalizedText REENTRY_SECTION_DESCRIPTION = new("reentry_challenge_description");
    public static readonly LocalizedText CHALLENGE_SUBMISSION_STYLED_BY = new("challenge_submission_styled_by");
    public static readonly LocalizedText TIER_REWARDS_TITLE = new("tier_rewards_title");
    public static readonly LocalizedText TIER_REWARDS_ENTRY = new("tier_rewards_entry");
    /// <summary>
    /// Singular and plural are separate keys, so the count is tested where the field is picked: 1
    /// goes with ONE_ITEM, 3 with ITEMS. The unlock pair below is split in the same way and needs
    /// the same test.
    /// </summary>
    public static readonly LocalizedText BUY_BEFORE_SUBMIT_POPUP_BUY_ONE_ITEM = new("buy_before_submit_popup_buy_one_item");
    public static readonly LocalizedText BUY_BEFORE_SUBMIT_POPUP_BUY_ITEMS = new("buy_before_submit_popup_buy_items");
    public static readonly LocalizedText BUY_BEFORE_SUBMIT_POPUP_BUY_NOW = new("buy_before_submit_popup_buy_now");
    public static readonly LocalizedText BUY_BEFORE_SUBMIT_POPUP_UNLOCK_ONE_ITEM = new("buy_before_submit_popup_unlock_one_item");
    public static readonly LocalizedText BUY_BEFORE_SUBMIT_POPUP_UNLOCK_ITEMS = new("buy_before_submit_popup_unlock_items");
    public static readonly LocalizedText BUY_BEFORE_SUBMIT_POPUP_ALMOST_THERE = new("buy_before_submit_popup_almost_there");
    public static readonly LocalizedText BUY_BEFORE_SUBMIT_POPUP_IMPRESSIVE_STYLING = new("buy_before_submit_popup_impressive_styling");
    /// <summary>
    /// The message has a key each for one item, several items, several currencies and nothing left
    /// to buy. A further case needs a new field here and a new branch where the message is chosen.
    /// </summary>
    public static readonly LocalizedText BUY_AND_SUBMIT_MESSAGE_ONE_ITEM = new("buy_and_submit_message_one_item");
    public static readonly LocalizedText BUY_AND_SUBMIT_MESSAGE_MULTIPLE_ITEMS = new("buy_and_submit_message_multiple_items");
    public static readonly LocalizedText BUY_AND_SUBMIT_MESSAGE_MULTIPLE_CURRENCIES = new("buy_and_submit_message_multiple_currencies");
    public static readonly LocalizedText BUY_AND_SUBMIT_MESSAGE_ALL_ITEMS_OWNED = new("buy_and_submit_message_all_items_owned");
    /// <summary>
    /// One title serves both several items and several currencies, although the messages above keep
    /// those two apart. The button below is grouped like this title, so a change to the grouping
    /// touches both.
    /// </summary>
    public static readonly LocalizedText BUY_AND_SUBMIT_TITLE_MULTIPLE_ITEMS_CURRENCIES =
        new("buy_and_submit_title_multiple_items_currencies");
    public static readonly LocalizedText BUY_AND_SUBMIT_TITLE_ALL_ITEMS_OWNED = new("buy_and_submit_title_all_items_owned");
    public static readonly LocalizedText BUY_AND_SUBMIT_BUTTON_MULTIPLE_ITEMS_CURRENCIES =
        new("buy_and_submit_button_multiple_items_currencies");
    public static readonly LocalizedText BUY_AND_SUBMIT_BUTTON_ALL_ITEMS_OWNED = new("buy_and_submit_button_all_items_owned");
    public static readonly LocalizedText BUY_AND_SUBMIT_COST = new("buy_and_submit_cost");
    public static readonly LocalizedText BUY_AND_SUBMIT_ENTRY_COST = new("buy_and_submit_entry_cost");
    public static readonly LocalizedText UNLOCK_TO_SUBMIT = new("unlock_to_submit");
    public static readonly LocalizedText PHOTOSHOOT_EXPIRED_POPUP_HEADER = new("photoshoot_expired_popup_header");
    public static readonly LocalizedText PHOTOSHOOT_EXPIRED_POPUP_MESSAGE = new("photoshoot_expired_popup_message");
    public static readonly LocalizedText PHOTOSHOOT_EXPIRED_POPUP_BUTTON = new("photoshoot_expired_popup_button");
    /// <summary>
    /// The unit is part of the key, so it is chosen before the number is shown: 1 minute, 5 minutes
    /// and 30 seconds use three different fields.
    /// </summary>
    public static readonly LocalizedText PHOTOSHOOT_ALMOST_EXPIRED_POPUP_MINUTE = new("photoshoot_almost_expired_popup_minute");
    public static readonly LocalizedText PHOTOSHOOT_ALMOST_EXPIRED_POPUP_MINUTES = new("photoshoot_almost_expired_popup_minutes");
    public static readonly LocalizedText PHOTOSHOOT_ALMOST_EXPIRED_POPUP_SECONDS = new("photoshoot_almost_expired_popup_seconds");
    public static readonly LocalizedText PHOTOSHOOT_ALMOST_EXPIRED_POPUP_MESSAGE = new("photoshoot_almost_expired_popup_message");
    public static readonly LocalizedText PHOTOSHOOT_ALMOST_EXPIRED_POPUP_BUTTON_READY = new("photoshoot_almost_expired_popup_button_ready");
    public static readonly LocalizedText PHOTOSHOOT_ALMOST_EXPIRED_POPUP_BUTTON_HOMEFEED =
        new("photoshoot_almost_expired_popup_button_homefeed");
    public static readonly LocalizedText PHOTOSHOOT_LOCKED_POPUP_TITLE = new("photoshoot_locked_popup_title");
    public static readonly LocalizedText PHOTOSHOOT_LOCKED_POPUP_MESSAGE = new("photoshoot_locked_popup_message");
    public static readonly LocalizedText PHOTOSHOOT_LOCKED_POPUP_BUTTON = new("photoshoot_locked_popup_button");
    public static readonly LocalizedText PHOTOSHOOT_SUBMISSION_CONFIRMATION_HEADER = new("photoshoot_submission_confirmation_header");
    public static readonly LocalizedText PHOTOSHOOT_SUBMISSION_CONFIRMATION_MESSAGE = new("photoshoot_submission_confirmation_message");
    public static readonly LocalizedText PHOTOSHOOT_SUBMISSION_CONFIRMATION_BUTTON_SUBMIT =
        new("photoshoot_submission_confirmation_button_submit");
    public static readonly LocalizedText PHOTOSHOOT_SUBMISSION_CONFIRMATION_BUTTON_CONTINUE =
        new("photoshoot_submission_confirmation_button_continue");
    /// <summary>
    /// The four bonus keys shorten requirements to req, so this one is bonus_req_popup_bonus. A
    /// search for bonus_requirements finds the fields only when case is ignored, and does not find
    /// the keys.
    /// </summary>
    public static readonly LocalizedText BONUS_REQUIREMENTS_POPUP_BONUS = new("bonus_req_popup_bonus");
    public static readonly LocalizedText BONUS_REQUIREMENTS_POPUP_BONUS_LOST = new("bonus_req_popup_bonus_lost");
    public static readonly LocalizedText BONUS_REQUIREMENTS_POPUP_RESULTS_NO_BONUS = new("bonus_req_popup_results_no_bonus");
    public static readonly LocalizedText BONUS_REQUIREMENTS_POPUP_RESULTS_BONUS_ADDED = new("bonus_req_popup_results_bonus_added");
}
