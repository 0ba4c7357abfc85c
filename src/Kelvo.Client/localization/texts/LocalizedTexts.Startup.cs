/*
 * Adds the keys shown from the first launch to the settings page to the shared static class. All
 * of them are created together with the class's other static fields, at or before the first read
 * of any one, so reading a start-up text also builds the store and story entries. The initialisers
 * take only literals and so need no loaded text table as an argument. Most strings are the
 * lower-cased field name, but three of the PROCESS entries carry English wording instead.
 */
namespace com.kelvo.localization;

// Texts of start-up, the terms, the loading screens and the settings.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText TERMS_CONDITIONS_POPUP_BUTTON = new("terms_conditions_popup_button");
    public static readonly LocalizedText TERMS_CONDITIONS_POPUP_MESSAGE = new("terms_conditions_popup_message");
    public static readonly LocalizedText TERMS_CONDITIONS_POPUP_TITLE = new("terms_conditions_popup_title");
    /// <summary>
    /// The age popup's two statements have keys of their own, apart from the title, message and
    /// button of the terms popup above, so rewording one popup leaves the other alone.
    /// </summary>
    public static readonly LocalizedText TERMS_CONDITIONS_AGE_POPUP_STATEMENT = new("terms_conditions_age_popup_statement");
    public static readonly LocalizedText TERMS_CONDITIONS_AGE_POPUP_TNC_STATEMENT = new("terms_conditions_age_popup_tnc_statement");
    public static readonly LocalizedText ACCEPT_AND_PLAY = new("accept_and_play");
    public static readonly LocalizedText APP_STARTUP_LOADING_AVATAR_SKIN = new("app_startup_loading_avatar_skin");
    public static readonly LocalizedText APP_STARTUP_SIGNED_IN = new("app_startup_signed_in");
    public static readonly LocalizedText APP_STARTUP_AUTH_SIGN_IN = new("app_startup_auth_sign_in");
    /// <summary>
    /// This entry and the four after it name single facts about the running app. The fields hold
    /// only keys; the version, build, player or environment value has to come from the code that
    /// shows them.
    /// </summary>
    public static readonly LocalizedText APP_STARTUP_VERSION = new("app_startup_version");
    public static readonly LocalizedText APP_STARTUP_BUILD = new("app_startup_build");
    public static readonly LocalizedText APP_STARTUP_PLAYER_ID = new("app_startup_player_id");
    public static readonly LocalizedText APP_STARTUP_ENVIRONMENT = new("app_startup_environment");
    public static readonly LocalizedText APP_STARTUP_ASSET_ENVIRONMENT = new("app_startup_asset_environment");
    public static readonly LocalizedText ERROR_POPUP_STARTUP_TITLE = new("error_popup_startup_title");
    public static readonly LocalizedText ERROR_POPUP_STARTUP_MESSAGE = new("error_popup_startup_message");
    public static readonly LocalizedText ERROR_POPUP_STARTUP_BUTTON = new("error_popup_startup_button");
    /// <summary>
    /// A failed profile load has a text and a secondary button here, but no title or primary button
    /// of its own, unlike the start-up error above, which has all of title, message and button.
    /// </summary>
    public static readonly LocalizedText ERROR_POPUP_PROFILE_LOAD = new("error_popup_profile_load");
    public static readonly LocalizedText ERROR_POPUP_PROFILE_LOAD_SECONDARY_BUTTON = new("error_popup_profile_load_secondary_button");
    public static readonly LocalizedText PROCESS_LOADING = new("process_loading");
    public static readonly LocalizedText PROCESS_GATHERING_FEEDBACK = new("process_gathering_feedback");
    public static readonly LocalizedText PROCESS_CALCULATING_SCORE = new("process_calculating_score");
    public static readonly LocalizedText PROCESS_PREPARING_REWARDS = new("process_preparing_rewards");
    public static readonly LocalizedText PROCESS_WRITING_BRIEF = new("process_writing_brief");
    public static readonly LocalizedText PROCESS_FINDING_REFERENCES = new("process_finding_references");
    public static readonly LocalizedText PROCESS_SCOUTING_LOCATIONS = new("process_scouting_locations");
    public static readonly LocalizedText PROCESS_FINISHING = new("process_finishing");
    /// <summary>
    /// This entry and the next two pass English wording, with capitals and in two cases spaces,
    /// where the neighbours pass a lower-case key. Lower-casing the field name would give
    /// process_signing_in, which is not the string used. Anything that derives keys from field
    /// names, or checks them against a naming pattern, must allow for these three.
    /// </summary>
    public static readonly LocalizedText PROCESS_SIGNING_IN = new("Signing in");
    public static readonly LocalizedText PROCESS_AUTHORIZING = new("Authorizing");
    public static readonly LocalizedText PROCESS_PREPPING_PHOTOSHOOT = new("Prepping photoshoot equipment");
    /// <summary>
    /// The progress texts run from 1 to 15 without a gap, and the number is part of both field and
    /// key. They are separate fields, not an array, so nothing here gives a count or an index.
    /// Adding a sixteenth does not by itself bring it into use: the code that picks among them must
    /// name it too.
    /// </summary>
    public static readonly LocalizedText LOADING_PROGRESS_1 = new("loading_progress_1");
    public static readonly LocalizedText LOADING_PROGRESS_2 = new("loading_progress_2");
    public static readonly LocalizedText LOADING_PROGRESS_3 = new("loading_progress_3");
    public static readonly LocalizedText LOADING_PROGRESS_4 = new("loading_progress_4");
    public static readonly LocalizedText LOADING_PROGRESS_5 = new("loading_progress_5");
    public static readonly LocalizedText LOADING_PROGRESS_6 = new("loading_progress_6");
    public static readonly LocalizedText LOADING_PROGRESS_7 = new("loading_progress_7");
    public static readonly LocalizedText LOADING_PROGRESS_8 = new("loading_progress_8");
    public static readonly LocalizedText LOADING_PROGRESS_9 = new("loading_progress_9");
    public static readonly LocalizedText LOADING_PROGRESS_10 = new("loading_progress_10");
    public static readonly LocalizedText LOADING_PROGRESS_11 = new("loading_progress_11");
    public static readonly LocalizedText LOADING_PROGRESS_12 = new("loading_progress_12");
    public static readonly LocalizedText LOADING_PROGRESS_13 = new("loading_progress_13");
    public static readonly LocalizedText LOADING_PROGRESS_14 = new("loading_progress_14");
    public static readonly LocalizedText LOADING_PROGRESS_15 = new("loading_progress_15");
    public static readonly LocalizedText LOADING_MAP = new("loading_map");
    public static readonly LocalizedText SETTINGS_SYNC_TITLE = new("settings_sync_title");
    public static readonly LocalizedText SETTINGS_SYNC_DETAIL = new("settings_sync_detail");
    public static readonly LocalizedText SETTINGS_SYNC_BUTTON = new("settings_sync_button");
    public static readonly LocalizedText SETTINGS_BACK_BUTTON = new("settings_back_button");
    /// <summary>
    /// Deleting has the same title, detail and button trio as syncing above, each with its own key.
    /// </summary>
    public static readonly LocalizedText SETTINGS_DELETE_TITLE = new("settings_delete_title");
    public static readonly LocalizedText SETTINGS_DELETE_DETAIL = new("settings_delete_detail");
    public static readonly LocalizedText SETTINGS_DELETE_BUTTON = new("settings_delete_button");
}
