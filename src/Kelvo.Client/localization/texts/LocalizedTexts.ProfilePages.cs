/*
 * Names the texts of the profile pages: the follow lists, the looks, the profile editor, the
 * picture picker and the detail of a look. A prefix marks the page a key belongs to, so
 * profile_editor and profile_picture keep their keys apart although both concern the same profile.
 * The fields only identify texts, and the pages decide when each is shown.
 */
namespace com.kelvo.localization;

public static partial class LocalizedTexts
{
    public static readonly LocalizedText PROFILE_LIST_FAILED_TITLE = new("profile_list_failed_title");
    public static readonly LocalizedText PROFILE_LIST_FAILED_TEXT = new("profile_list_failed_text");
    /// <summary>
    /// The empty state uses the follow_list prefix while the failed state above uses profile_list,
    /// so a search by one prefix misses the other.
    /// </summary>
    public static readonly LocalizedText FOLLOW_LIST_EMPTY_TITLE = new("follow_list_empty_title");
    public static readonly LocalizedText FOLLOW_LIST_EMPTY_TEXT = new("follow_list_empty_text");
    public static readonly LocalizedText PROFILE_FOLLOWING = new("profile_following");
    public static readonly LocalizedText PROFILE_FOLLOWERS = new("profile_followers");
    public static readonly LocalizedText PROFILE_NO_LOOKS_TITLE = new("profile_no_looks_title");
    public static readonly LocalizedText PROFILE_NO_LOOKS_TEXT = new("profile_no_looks_text");
    public static readonly LocalizedText PROFILE_EDIT = new("profile_edit");
    public static readonly LocalizedText PROFILE_EDITOR_SAME_USERNAME = new("profile_editor_same_username");
    public static readonly LocalizedText PROFILE_EDITOR_BIO_HINT = new("profile_editor_bio_hint");
    public static readonly LocalizedText PROFILE_EDITOR_CHANGE_PICTURE = new("profile_editor_change_picture");
    public static readonly LocalizedText PROFILE_EDITOR_DISPLAY_NAME = new("profile_editor_display_name");
    public static readonly LocalizedText PROFILE_EDITOR_USERNAME = new("profile_editor_username");
    public static readonly LocalizedText PROFILE_EDITOR_BIO = new("profile_editor_bio");
    public static readonly LocalizedText PROFILE_EDITOR_SAVE = new("profile_editor_save");
    public static readonly LocalizedText PROFILE_EDITOR_DISCARD = new("profile_editor_discard");
    public static readonly LocalizedText PROFILE_EDITOR_UNSAVED_TITLE = new("profile_editor_unsaved_title");
    public static readonly LocalizedText PROFILE_EDITOR_UNSAVED_TEXT = new("profile_editor_unsaved_text");
    /// <summary>
    /// NOT_SAVED is a key of its own beside the UNSAVED title and text. The names are close, so
    /// check the key string before reusing one for the other.
    /// </summary>
    public static readonly LocalizedText PROFILE_EDITOR_NOT_SAVED = new("profile_editor_not_saved");
    public static readonly LocalizedText PROFILE_PICTURE_SAVED = new("profile_picture_saved");
    public static readonly LocalizedText PROFILE_PICTURE_TITLE = new("profile_picture_title");
    public static readonly LocalizedText PROFILE_PICTURE_TEXT = new("profile_picture_text");
    public static readonly LocalizedText LOOK_DETAIL_SHOP = new("look_detail_shop");
    /// <summary>
    /// ALL_OWNED stands apart from the buy-all message and button below, which apply only while
    /// something is left to buy.
    /// </summary>
    public static readonly LocalizedText LOOK_DETAIL_ALL_OWNED = new("look_detail_all_owned");
    public static readonly LocalizedText LOOK_DETAIL_CONSUMABLES = new("look_detail_consumables");
    public static readonly LocalizedText LOOK_DETAIL_NO_CONSUMABLES = new("look_detail_no_consumables");
    public static readonly LocalizedText LOOK_DETAIL_BUY_ALL_MESSAGE = new("look_detail_buy_all_message");
    public static readonly LocalizedText LOOK_DETAIL_BUY_ALL_BUTTON = new("look_detail_buy_all_button");
}
