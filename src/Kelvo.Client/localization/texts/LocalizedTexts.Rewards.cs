/*
 * Adds the keys for rewards, tasks, the home feed's advert and the fashion fund to the shared
 * static class. The entries are independent objects built from literals during static
 * initialisation. Several keys differ from the lower-cased field name, so take the string itself
 * when looking for an entry in the text tables. Renaming a field leaves its key as it was; editing
 * the string changes the key that is asked for.
 */
namespace com.kelvo.localization;

// Texts of rewards, gift boxes, the fashion fund and daily tasks.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText FASHION_FUND_PURCHASED_TEXT = new("fashion_fund_puchased_text");
    public static readonly LocalizedText FASHION_FUND_REWARD_TEXT = new("fashion_fund_reward_text");
    public static readonly LocalizedText FASHION_FUND_KEEP_STYLING = new("fashion_fund_keep_styling");
    public static readonly LocalizedText HOME_FEED_AD_LABEL = new("home_feed_ad_label");
    public static readonly LocalizedText HOME_FEED_AD_TITLE = new("home_feed_ad_title");
    public static readonly LocalizedText UNLOCK_NOW_FOR = new("unlock_now_for");
    /// <summary>
    /// The spelling varies in this group: this key starts with giftbox, while the currency purpose
    /// fields say GIFTBOX but their keys start with gift_box.
    /// </summary>
    public static readonly LocalizedText GIFTBOX_HEADER_XP = new("giftbox_header_xp");
    public static readonly LocalizedText GIFT_BOX_ALREADY_OWNED = new("gift_box_already_owned");
    public static readonly LocalizedText GIFTBOX_CURRENCY_PURPOSE_GEMS = new("gift_box_currency_purpose_gems");
    public static readonly LocalizedText GIFTBOX_CURRENCY_PURPOSE_STYLE_CREDITS = new("gift_box_currency_purpose_style_credits");
    public static readonly LocalizedText GIFTBOX_CURRENCY_PURPOSE_KELVO_DOLLARS = new("gift_box_currency_purpose_kelvo_dollars");
    /// <summary>
    /// The key has the singular kelvo_dollar where the field has the plural, unlike the gems and
    /// style credits titles, whose keys follow their fields.
    /// </summary>
    public static readonly LocalizedText KELVO_DOLLARS_REWARD_TITLE = new("kelvo_dollar_reward_title");
    public static readonly LocalizedText GEMS_REWARD_TITLE = new("gems_reward_title");
    public static readonly LocalizedText STYLE_CREDITS_REWARD_TITLE = new("style_credits_reward_title");
    public static readonly LocalizedText CURRENCY_REWARD_TITLE = new("currency_reward_title");
    public static readonly LocalizedText MAKEUP_REWARD_TITLE = new("makeup_reward_title");
    public static readonly LocalizedText REWARD_EARNED_POPUP_TEXT = new("reward_earned_popup_text");
    /// <summary>
    /// This key and the next two begin with race_, though their fields do not. They belong to the
    /// race wording in the text tables, so a change to that wording shows wherever these fields are
    /// read.
    /// </summary>
    public static readonly LocalizedText STYLE_CREDIT_REWARD_EARNED = new("race_style_credit_reward_earned");
    public static readonly LocalizedText KELVO_DOLLARS_REWARD_EARNED = new("race_kelvo_dollar_reward_earned");
    public static readonly LocalizedText GEMS_REWARD_EARNED = new("race_gems_reward_earned");
    public static readonly LocalizedText EXP_EARNED_POPUP = new("exp_earned_popup");
    public static readonly LocalizedText MULTIPLIER_EXP_POPUP = new("multiplier_exp_popup");
    public static readonly LocalizedText TASK_ITEM_BUTTON_GO = new("task_item_button_go");
    public static readonly LocalizedText TASKS_COMPLETED = new("tasks_completed");
    public static readonly LocalizedText TASKS_COMPLETED_INDIVIDUAL = new("tasks_completed_individual");
    public static readonly LocalizedText TASKS_TITLE = new("tasks_title");
    public static readonly LocalizedText TASKS_TITLE_DAILY = new("tasks_title_daily");
    /// <summary>
    /// The completed explanation has a header and a description, while the locked one has only a
    /// header here.
    /// </summary>
    public static readonly LocalizedText TASKS_EXPLANATION_COMPLETED_HEADER = new("tasks_explanation_completed_header");
    public static readonly LocalizedText TASKS_EXPLANATION_COMPLETED_DESCRIPTION = new("tasks_explanation_completed_description");
    public static readonly LocalizedText TASKS_EXPLANATION_LOCKED_HEADER = new("tasks_explanation_locked_header");
    public static readonly LocalizedText SKIP_TASK = new("skip_task");
    public static readonly LocalizedText SKIP_TASK_POPUP_TITLE = new("skip_task_popup_title");
    public static readonly LocalizedText SKIP_TASK_POPUP_DESCRIPTION = new("skip_task_popup_description");
    /// <summary>
    /// Daily tasks have their own description key, separate from the general one above; the title
    /// and button have no daily variant.
    /// </summary>
    public static readonly LocalizedText SKIP_TASK_POPUP_DESCRIPTION_DAILY_TASKS = new("skip_task_popup_description_daily_tasks");
    public static readonly LocalizedText SKIP_TASK_POPUP_BUTTON_TEXT = new("skip_task_popup_button_text");
}
