/*
 * Holds the entries used across screens: common buttons, the tab bar, form errors, greetings and
 * time wording. The class is partial, so these fields and the topic files' fields form one type,
 * and callers reach them all through LocalizedTexts. C# runs field initialisers in textual order
 * only within one file and fixes no order between the files of a partial class, so an initialiser
 * must not read a field declared in another one. The present ones take only literals and keep to
 * that.
 */
namespace com.kelvo.localization;

/// <summary>The keys of everything the player reads; each topic adds its own in a file of its own.</summary>
/// <remarks>
/// The table also names the wording of screens whose words are given nowhere else, so that every word a view shows lives in
/// the text tables with the rest. The order of the entries has no meaning: each is found by its name, never by its place.
/// </remarks>
public static partial class LocalizedTexts
{
    /// <summary>
    /// An entry like the others, built from the text None with its capital letter. It is not null,
    /// so a null check does not recognise it; code that wants to detect it must compare with this
    /// field or its key.
    /// </summary>
    public static readonly LocalizedText None = new("None");
    public static readonly LocalizedText SUBMIT_BUTTON = new("submit_button");
    public static readonly LocalizedText OPEN = new("open");
    public static readonly LocalizedText SKIP = new("skip");
    public static readonly LocalizedText CLAIM = new("claim");
    /// <summary>
    /// The fashion fund and the currency popup have their own keep-styling keys, so changing this
    /// wording does not change theirs.
    /// </summary>
    public static readonly LocalizedText KEEP_STYLING = new("keep_styling");
    public static readonly LocalizedText CHECK_IT_OUT = new("check_it_out");
    public static readonly LocalizedText WATCH_AGAIN_BUTTON = new("watch_again_button");
    public static readonly LocalizedText VIDEO_UNAVAILABLE = new("video_unavailable");
    public static readonly LocalizedText HOME_FEED_AD_WATCH_BUTTON = new("home_feed_ad_watch_button");
    public static readonly LocalizedText TAB_BAR_BUTTON_COMMUNITY = new("tab_bar_button_community");
    public static readonly LocalizedText TAB_BAR_BUTTON_HOME = new("tab_bar_button_home");
    public static readonly LocalizedText TAB_BAR_BUTTON_EVENTS = new("tab_bar_button_events");
    public static readonly LocalizedText TAB_BAR_BUTTON_RATE = new("tab_bar_button_rate");
    public static readonly LocalizedText TAB_BAR_BUTTON_STORE = new("tab_bar_button_store");
    public static readonly LocalizedText TAB_BAR_BUTTON_PROFILE = new("tab_bar_button_profile");
    public static readonly LocalizedText TAB_BAR_BUTTON_LEADERBOARD = new("tab_bar_button_leaderboard");
    public static readonly LocalizedText TAB_BAR_LOCK_LEVEL = new("tab_bar_lock_level");
    /// <summary>
    /// Each way a form field can fail has its own key: a character that is not allowed, too few and
    /// too many. The length limits are not held here.
    /// </summary>
    public static readonly LocalizedText FORM_FIELD_ERROR_INVALID_CHARACTER = new("form_field_error_invalid_character");
    public static readonly LocalizedText FORM_FIELD_ERROR_NOT_ENOUGH_CHARACTERS = new("form_field_error_not_enough_characters");
    public static readonly LocalizedText FORM_FIELD_ERROR_TOO_MANY_CHARACTERS = new("form_field_error_too_many_characters");
    /// <summary>
    /// Four greetings cover the day. The hours at which one gives way to the next are set by the
    /// code that picks, not by this table.
    /// </summary>
    public static readonly LocalizedText GREETING_GOOD_MORNING = new("greeting_good_morning");
    public static readonly LocalizedText GREETING_GOOD_AFTERNOON = new("greeting_good_afternoon");
    public static readonly LocalizedText GREETING_GOOD_EVENING = new("greeting_good_evening");
    public static readonly LocalizedText GREETING_GOOD_NIGHT = new("greeting_good_night");
    public static readonly LocalizedText TIME_UTILS_REMAINING = new("time_utils_remaining");
    public static readonly LocalizedText TIME_UTILS_LEFT = new("time_utils_left");
    public static readonly LocalizedText TIME_UTILS_MINUTES = new("time_utils_minutes");
    public static readonly LocalizedText TIME_UTILS_MIN = new("time_utils_min");
    public static readonly LocalizedText TIME_UTILS_MIN_UPPER_NO_SPACE = new("time_utils_min_upper_no_space");
    public static readonly LocalizedText TIME_UTILS_HOUR = new("time_utils_hour");
    /// <summary>
    /// Singular and plural are separate keys for hours and days, so the caller chooses by the
    /// number: 1 takes TIME_UTILS_HOUR and 3 takes this one.
    /// </summary>
    public static readonly LocalizedText TIME_UTILS_HOURS = new("time_utils_hours");
    public static readonly LocalizedText TIME_UTILS_DAY = new("time_utils_day");
    public static readonly LocalizedText TIME_UTILS_DAYS = new("time_utils_days");
    public static readonly LocalizedText TIME_UTILS_HOUR_MIN = new("time_utils_hour_min");
    public static readonly LocalizedText TIME_UTILS_DAY_HOUR = new("time_utils_day_hour");
    public static readonly LocalizedText TIME_UTILS_DAY_HOUR_FORMATTED = new("time_utils_day_hour_formatted");
    public static readonly LocalizedText TIME_UTILS_ENDS_IN = new("time_utils_ends_in");
    /// <summary>
    /// The key has the singular minute where the field has MINUTES. The other formatted entries use
    /// the same number in both, so this is the one whose key cannot be had by lower-casing the
    /// field name.
    /// </summary>
    public static readonly LocalizedText TIME_UTILS_MINUTES_FORMATTED = new("time_utils_minute_formatted");
    public static readonly LocalizedText TIME_UTILS_HOUR_FORMATTED = new("time_utils_hour_formatted");
    public static readonly LocalizedText TIME_UTILS_DAY_FORMATTED = new("time_utils_day_formatted");
    public static readonly LocalizedText TIME_UTILS_WEEK_FORMATTED = new("time_utils_week_formatted");
    public static readonly LocalizedText TIME_UTILS_HOUR_MINUTE_FORMATTED = new("time_utils_hour_minute_formatted");
}
