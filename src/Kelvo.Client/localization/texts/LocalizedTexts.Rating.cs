/*
 * Adds the rating, challenge result and inbox keys to the shared static class. Each field is built
 * once, by the class's static initialisation, from a literal string, and is read-only afterwards.
 * No initialiser reads another field, so entries can be moved freely. Choosing between related
 * entries, such as the star counts or the inbox sections, is left to the code that reads them.
 */
namespace com.kelvo.localization;

// Texts of the look rater, the results and the inbox.
public static partial class LocalizedTexts
{
    /// <summary>
    /// The three CHALLENGE_RATED_VIEW keys end in _button, which their field names leave out. A
    /// search of the text tables for the lower-cased field name alone therefore finds the key only
    /// as a prefix.
    /// </summary>
    public static readonly LocalizedText CHALLENGE_RATED_VIEW_COLLECT = new("challenge_rated_view_collect_button");
    public static readonly LocalizedText CHALLENGE_RATED_VIEW_COLLECT_REWARD = new("challenge_rated_view_collect_reward_button");
    public static readonly LocalizedText CHALLENGE_RATED_VIEW_RE_RATE = new("challenge_rated_view_re_rate_button");
    public static readonly LocalizedText RE_RATE_CONFIRMATION_TITLE = new("re_rate_confirmation_title");
    public static readonly LocalizedText RE_RATE_CONFIRMATION_MESSAGE = new("re_rate_confirmation_message");
    public static readonly LocalizedText RE_RATE_CONFIRMATION_BUTTON = new("re_rate_confirmation_button");
    /// <summary>
    /// One entry for each star count from zero to three. Nothing here maps a number to its entry,
    /// so a further count needs both a new field and a change where the entry is picked.
    /// </summary>
    public static readonly LocalizedText CHALLENGE_RESULT_STAR_EMOJI_ZERO = new("challenge_result_star_emoji_zero");
    public static readonly LocalizedText CHALLENGE_RESULT_STAR_EMOJI_ONE = new("challenge_result_star_emoji_one");
    public static readonly LocalizedText CHALLENGE_RESULT_STAR_EMOJI_TWO = new("challenge_result_star_emoji_two");
    public static readonly LocalizedText CHALLENGE_RESULT_STAR_EMOJI_THREE = new("challenge_result_star_emoji_three");
    /// <summary>
    /// Singular and plural are separate keys, so the reader of these fields must choose by count;
    /// the table applies no plural rule.
    /// </summary>
    public static readonly LocalizedText CHALLENGE_RESULT_STAR_SINGULAR = new("challenge_result_star_singular");
    public static readonly LocalizedText CHALLENGE_RESULT_STAR_PLURAL = new("challenge_result_star_plural");
    public static readonly LocalizedText CHALLENGE_RESULT_SUBTITLE_RESULT = new("challenge_result_subtitle_result");
    public static readonly LocalizedText CHALLENGE_RESULT_SUBTITLE_CONGRATULATIONS = new("challenge_result_subtitle_congratulations");
    public static readonly LocalizedText CHALLENGE_RESULT_BACK_BUTTON = new("challenge_result_back_button");
    public static readonly LocalizedText CHALLENGE_RESULT_SUBTITLE_RATING = new("challenge_result_subtitle_rating");
    public static readonly LocalizedText CHALLENGE_RESULT_SUBTITLE_TOTAL = new("challenge_result_subtitle_total");
    public static readonly LocalizedText CHALLENGE_RESULT_CHECK_SCORE = new("challenge_result_check_score");
    public static readonly LocalizedText CHALLENGE_REWARD_EARNED = new("challenge_reward_earned");
    public static readonly LocalizedText LOOK_RATER_DESCRIPTION_LABEL = new("look_rater_description_label");
    public static readonly LocalizedText LOOK_RATER_COMMUNITY_RATING = new("look_rater_community_rating");
    public static readonly LocalizedText LOOK_RATER_RESET_TIME = new("look_rater_reset_time");
    public static readonly LocalizedText LOOK_RATER_RATE_NOW = new("look_rater_rate_now");
    public static readonly LocalizedText INBOX_SECTION_AWAITING_RESULTS = new("inbox_section_awaiting_results");
    public static readonly LocalizedText INBOX_SECTION_THIS_WEEK = new("inbox_section_this_week");
    public static readonly LocalizedText INBOX_SECTION_PAST_WEEKS = new("inbox_section_past_weeks");
    public static readonly LocalizedText INBOX_SECTION_CLAIMED = new("inbox_section_claimed");
}
