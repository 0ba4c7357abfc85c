/*
 * Names the texts of the checkout, the advert and the store's empty and failed states, so that
 * screens refer to a field instead of repeating a key string. Each field wraps one key in a
 * LocalizedText that is built once, when the class is initialised, and cannot be reassigned. The
 * class is partial and its parts share one set of names, so a name declared here cannot be
 * declared again in another part.
 */
namespace com.kelvo.localization;

public static partial class LocalizedTexts
{
    public static readonly LocalizedText CHECKOUT_NOTHING_CHARGED = new("checkout_nothing_charged");
    public static readonly LocalizedText CHECKOUT_CANCEL = new("checkout_cancel");
    public static readonly LocalizedText ADVERT_LABEL = new("advert_label");
    public static readonly LocalizedText ADVERT_REWARD_IN = new("advert_reward_in");
    public static readonly LocalizedText ADVERT_REWARD_EARNED = new("advert_reward_earned");
    public static readonly LocalizedText ADVERT_COLLECT = new("advert_collect");
    public static readonly LocalizedText ADVERT_SIGN_OFF = new("advert_sign_off");
    public static readonly LocalizedText ADVERT_LEAVE_TITLE = new("advert_leave_title");
    public static readonly LocalizedText ADVERT_LEAVE_MESSAGE = new("advert_leave_message");
    public static readonly LocalizedText ADVERT_KEEP_WATCHING = new("advert_keep_watching");
    public static readonly LocalizedText ADVERT_LEAVE = new("advert_leave");
    public static readonly LocalizedText ADVERT_CONSENT_TITLE = new("advert_consent_title");
    public static readonly LocalizedText ADVERT_CONSENT_MESSAGE = new("advert_consent_message");
    public static readonly LocalizedText ADVERT_CONSENT_ALLOW = new("advert_consent_allow");
    public static readonly LocalizedText ADVERT_CONSENT_REFUSE = new("advert_consent_refuse");
    /// <summary>
    /// The empty and the failed store have a title and message each, so the caller settles which of
    /// the two it has before it picks a pair.
    /// </summary>
    public static readonly LocalizedText STORE_EMPTY_TITLE = new("store_empty_title");
    public static readonly LocalizedText STORE_EMPTY_MESSAGE = new("store_empty_message");
    public static readonly LocalizedText STORE_FAILED_TITLE = new("store_failed_title");
    public static readonly LocalizedText STORE_FAILED_MESSAGE = new("store_failed_message");
    public static readonly LocalizedText STORE_RETRY = new("store_retry");
}
