/*
 * Names the texts of the bonus bar, the prompt to cover the model, the polaroid and the challenge
 * toast. The keys are the field names in lower case, as with COVER_PROMPT_TOP and
 * cover_prompt_top, but the compiler does not check that match, so rename both together.
 */
namespace com.kelvo.localization;

// Texts of the dressing scene and the polaroid.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText BONUS_BAR_LABEL = new("bonus_bar_label");
    public static readonly LocalizedText BONUS_BAR_POPUP_TITLE = new("bonus_bar_popup_title");
    public static readonly LocalizedText BONUS_BAR_POPUP_MESSAGE = new("bonus_bar_popup_message");
    public static readonly LocalizedText COVER_PROMPT_TITLE = new("cover_prompt_title");
    public static readonly LocalizedText COVER_PROMPT_MESSAGE = new("cover_prompt_message");
    public static readonly LocalizedText COVER_PROMPT_BUTTON = new("cover_prompt_button");
    /// <summary>
    /// Top, bottom and shoes have a key each, so a prompt for another kind of garment needs its own
    /// field beside these.
    /// </summary>
    public static readonly LocalizedText COVER_PROMPT_TOP = new("cover_prompt_top");
    public static readonly LocalizedText COVER_PROMPT_BOTTOM = new("cover_prompt_bottom");
    public static readonly LocalizedText COVER_PROMPT_SHOES = new("cover_prompt_shoes");
    public static readonly LocalizedText POLAROID_HEADING = new("polaroid_heading");
    public static readonly LocalizedText POLAROID_CONTINUE = new("polaroid_continue");
    public static readonly LocalizedText POLAROID_BACK_HOME = new("polaroid_back_home");
    public static readonly LocalizedText POLAROID_PLAY_NEXT = new("polaroid_play_next");
    public static readonly LocalizedText CHALLENGE_TOAST_PLAY = new("challenge_toast_play");
}
