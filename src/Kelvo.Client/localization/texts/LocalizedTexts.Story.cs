/*
 * Adds the keys for the invitation envelope, quests, chapters and ended events to the shared
 * static class. Every string here is its field's name in lower case, so either can be found from
 * the other. The entries carry wording only; which quest, chapter or reward is meant comes from
 * the code that shows the popup.
 */
namespace com.kelvo.localization;

// Texts of the first-run envelope, chapters and quests.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText ENVELOPE_INPUT_FIELD_NORMAL = new("envelope_input_field_normal");
    public static readonly LocalizedText ENVELOPE_TITLE = new("envelope_title");
    public static readonly LocalizedText ENVELOPE_SAVE_BUTTON = new("envelope_save_button");
    public static readonly LocalizedText ENVELOPE_INPUT_FIELD_NAME = new("envelope_input_field_name");
    /// <summary>
    /// The invitation's wording is split over several entries, such as this one and ENVELOPE_WITH.
    /// Each is looked up by itself, so a translator's change to one does not reorder the others.
    /// </summary>
    public static readonly LocalizedText ENVELOPE_YOU_ARE_INVITED_TO = new("envelope_you_are_invited_to");
    public static readonly LocalizedText ENVELOPE_VIP_STYLIST = new("envelope_vip_stylist");
    public static readonly LocalizedText ENVELOPE_WITH = new("envelope_with");
    public static readonly LocalizedText FULL_SCREEN_ENVELOPE_BUTTON = new("full_screen_envelope_button");
    public static readonly LocalizedText NEW_QUEST_POPUP_HEADER = new("new_quest_popup_header");
    public static readonly LocalizedText QUEST_SPEAK_TO_CHARACTER = new("quest_speak_to_character");
    public static readonly LocalizedText QUEST_TASK_CLAIM = new("quest_task_claim");
    public static readonly LocalizedText COMPLETED_CHAPTER_POPUP_HEADER = new("completed_chapter_popup_header");
    public static readonly LocalizedText COMPLETED_CHAPTER_POPUP_MESSAGE = new("completed_chapter_popup_message");
    public static readonly LocalizedText EVENT_IS_OVER_POPUP_HEADER = new("event_is_over_popup_header");
    /// <summary>
    /// An ended event has one header but two messages, with and without a reward. The caller must
    /// know whether there is a reward before it picks, as neither entry checks.
    /// </summary>
    public static readonly LocalizedText EVENT_IS_OVER_POPUP_MESSAGE_WITHOUT_REWARD = new("event_is_over_popup_message_without_reward");
    public static readonly LocalizedText EVENT_IS_OVER_POPUP_MESSAGE_WITH_REWARD = new("event_is_over_popup_message_with_reward");
    public static readonly LocalizedText COMPLETED_ONE_CHALLENGE_TO_UNLOCK = new("completed_one_challenge_to_unlock");
    /// <summary>
    /// The go button has a separate key for a pin task, an article and a video; another kind of
    /// target needs its own field and a new case where the button's text is chosen.
    /// </summary>
    public static readonly LocalizedText GO_BUTTON_PIN_TASK = new("go_button_pin_task");
    public static readonly LocalizedText GO_BUTTON_ARTICLE = new("go_button_article");
    public static readonly LocalizedText GO_BUTTON_VIDEO = new("go_button_video");
    public static readonly LocalizedText NQ_REDIRECT_POPUP_TEXT = new("nq_redirect_popup_text");
    public static readonly LocalizedText NQ_CLAIM_REWARD_POPUP_TITLE = new("nq_claim_reward_popup_title");
    public static readonly LocalizedText NQ_CLAIM_REWARD_POPUP_TEXT = new("nq_claim_reward_popup_text");
    public static readonly LocalizedText REDIRECT_HOME_FEED = new("redirect_home_feed");
}
