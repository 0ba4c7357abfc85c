/*
 * Names the inbox's texts for results, for notifications and for a failed load. Results and
 * notifications each have their own empty title and text, while the failed pair and the retry name
 * neither list. The labels of the two tabs also start with inbox_tab but are declared with the
 * navigation texts, so look there before adding one.
 */
namespace com.kelvo.localization;

public static partial class LocalizedTexts
{
    public static readonly LocalizedText INBOX_RESULTS_ARE_IN = new("inbox_results_are_in");
    public static readonly LocalizedText INBOX_SEE_RESULT = new("inbox_see_result");
    public static readonly LocalizedText INBOX_START_A_CHALLENGE = new("inbox_start_a_challenge");
    public static readonly LocalizedText INBOX_NOTHING_AWAITING = new("inbox_nothing_awaiting");
    public static readonly LocalizedText INBOX_NO_RESULTS_TITLE = new("inbox_no_results_title");
    public static readonly LocalizedText INBOX_NO_RESULTS_TEXT = new("inbox_no_results_text");
    public static readonly LocalizedText INBOX_FAILED_TITLE = new("inbox_failed_title");
    public static readonly LocalizedText INBOX_FAILED_TEXT = new("inbox_failed_text");
    public static readonly LocalizedText INBOX_TRY_AGAIN = new("inbox_try_again");
    public static readonly LocalizedText INBOX_NO_NOTIFICATIONS_TITLE = new("inbox_no_notifications_title");
    public static readonly LocalizedText INBOX_NO_NOTIFICATIONS_TEXT = new("inbox_no_notifications_text");
}
