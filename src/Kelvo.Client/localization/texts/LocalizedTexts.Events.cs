/*
 * Gathers the keys for events: the notices of upcoming ones, the reward track, the leaderboard
 * from its introduction to its end, and fashion status. State is spelt out in the names, as locked
 * or unlocked and rewarded or no reward, and the code that shows a text picks the field for the
 * state it is in. Nothing here checks that choice, so a title and a description picked for
 * different states still compile. Two reward track keys are worded differently from their fields.
 */
namespace com.kelvo.localization;

// Texts of the reward track, the leaderboard and fashion status.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText INFINITE_SCROLLING_STARTING_SOON = new("infinite_scrolling_starting_soon");
    public static readonly LocalizedText INFINITE_SCROLLING_UPCOMING_EVENT = new("infinite_scrolling_upcoming_event");
    public static readonly LocalizedText REWARD_TRACK_EVENT_EXCLUSIVE = new("reward_track_event_exclusive");
    public static readonly LocalizedText REWARD_TRACK_CLAIM_ALL = new("reward_track_claim_all");
    public static readonly LocalizedText REWARD_TRACK_CLAIM = new("reward_track_claim");
    /// <summary>
    /// The key ends in ok, not okay, so the field's name in lower case does not lead to it.
    /// </summary>
    public static readonly LocalizedText REWARD_TRACK_OKAY = new("reward_track_ok");
    public static readonly LocalizedText REWARD_TRACK_MISSION_COMPLETED = new("reward_track_mission_completed");
    /// <summary>
    /// The key drops the words "you have" from the field's name and reads
    /// reward_track_rewards_to_claim.
    /// </summary>
    public static readonly LocalizedText REWARD_TRACK_YOU_HAVE_REWARDS_TO_CLAIM = new("reward_track_rewards_to_claim");
    public static readonly LocalizedText REWARD_TRACK_REWARDS_CLAIMED = new("reward_track_rewards_claimed");
    /// <summary>
    /// The number is padded to two digits, so a key built from a counter would need 1 written as
    /// 01.
    /// </summary>
    public static readonly LocalizedText REWARD_TRACK_PRESENTER_MESSAGE_01 = new("reward_track_presenter_message_01");
    public static readonly LocalizedText REWARD_TRACK_PRESENTER_MESSAGE_02 = new("reward_track_presenter_message_02");
    public static readonly LocalizedText REWARD_TRACK_INTRO_TITLE_LOCKED = new("reward_track_intro_title_locked");
    public static readonly LocalizedText REWARD_TRACK_TITLE_LOCKED = new("reward_track_title_locked");
    public static readonly LocalizedText REWARD_TRACK_DESCRIPTION_LOCKED = new("reward_track_description_locked");
    public static readonly LocalizedText REWARD_TRACK_SCROLL_TEXT_LOCKED = new("reward_track_scroll_text_locked");
    public static readonly LocalizedText LEADERBOARD_INFO_POPUP_TITLE = new("leaderboard_info_popup_title");
    public static readonly LocalizedText LEADERBOARD_INFO_POPUP_FIRST_DESCRIPTION = new("leaderboard_info_popup_first_description");
    public static readonly LocalizedText LEADERBOARD_INFO_POPUP_SECOND_DESCRIPTION = new("leaderboard_info_popup_second_description");
    public static readonly LocalizedText LEADERBOARD_INFO_POPUP_THIRD_DESCRIPTION = new("leaderboard_info_popup_third_description");
    public static readonly LocalizedText LEADERBOARD_INFO_POPUP_CONFIRM_BUTTON = new("leaderboard_info_popup_confirm_button");
    /// <summary>
    /// Scroll text, introduction title and description each have a locked and an unlocked form for
    /// the leaderboard, while LEADERBOARD_TITLE has one form for both. The reward track fields
    /// above that name a state are all locked ones.
    /// </summary>
    public static readonly LocalizedText LEADERBOARD_SCROLL_TEXT_LOCKED = new("leaderboard_scroll_text_locked");
    public static readonly LocalizedText LEADERBOARD_SCROLL_TEXT_UNLOCKED = new("leaderboard_scroll_text_unlocked");
    public static readonly LocalizedText LEADERBOARD_INTRO_TITLE_LOCKED = new("leaderboard_intro_title_locked");
    public static readonly LocalizedText LEADERBOARD_INTRO_TITLE_UNLOCKED = new("leaderboard_intro_title_unlocked");
    public static readonly LocalizedText LEADERBOARD_FAILED_TITLE = new("leaderboard_failed_title");
    public static readonly LocalizedText LEADERBOARD_TITLE = new("leaderboard_title");
    public static readonly LocalizedText LEADERBOARD_DESCRIPTION_LOCKED = new("leaderboard_description_locked");
    public static readonly LocalizedText LEADERBOARD_DESCRIPTION_UNLOCKED = new("leaderboard_description_unlocked");
    /// <summary>
    /// Message and title are separate keys for each outcome, so both are picked by the same test. A
    /// title's key is the message's key with _title added, so a plain search for
    /// leaderboard_ended_rewarded also finds leaderboard_ended_rewarded_title.
    /// </summary>
    public static readonly LocalizedText LEADERBOARD_ENDED_REWARDED = new("leaderboard_ended_rewarded");
    public static readonly LocalizedText LEADERBOARD_ENDED_NO_REWARD = new("leaderboard_ended_no_reward");
    public static readonly LocalizedText LEADERBOARD_ENDED_NO_REWARD_TITLE = new("leaderboard_ended_no_reward_title");
    public static readonly LocalizedText LEADERBOARD_ENDED_REWARDED_TITLE = new("leaderboard_ended_rewarded_title");
    public static readonly LocalizedText LEADERBOARD_ENDED_BUTTON_GREAT = new("leaderboard_ended_button_great");
    public static readonly LocalizedText LEADERBOARD_ENDED_BUTTON_OK = new("leaderboard_ended_button_ok");
    public static readonly LocalizedText FASHION_STATUS_PLAYER_PROFILE_LEVEL = new("fashion_status_player_profile_level");
    public static readonly LocalizedText FASHION_STATUS_RANKING_TRACKER_TITLE = new("fashion_status_ranking_tracker_title");
    public static readonly LocalizedText FASHION_STATUS_CLAIM_BUTTON = new("fashion_status_claim_button");
    /// <summary>
    /// A digit is allowed here because it does not begin the identifier, so field and key can both
    /// keep the 5.
    /// </summary>
    public static readonly LocalizedText FASHION_STATUS_5_STAR_LOOKS_TRACKER_TITLE = new("fashion_status_5_star_looks_tracker_title");
    public static readonly LocalizedText FASHION_STATUS_5_STAR_TOOLTIP = new("fashion_status_5_star_tooltip");
    public static readonly LocalizedText FASHION_STATUS_DAILY_GOAL_TRACKER_TITLE = new("fashion_status_daily_goal_tracker_title");
    public static readonly LocalizedText FASHION_STATUS_DAILY_GOAL_TRACKER_TOOLTIP_TITLE =
        new("fashion_status_daily_goal_tracker_tooltip_title");
    public static readonly LocalizedText FASHION_STATUS_CLAIMED_TEXT = new("fashion_status_claimed_text");
}
