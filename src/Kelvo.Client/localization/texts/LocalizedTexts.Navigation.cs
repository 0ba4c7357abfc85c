/*
 * Names the maintenance popup's title and the inbox's two tab labels; the inbox's other texts are
 * declared separately.
 */
namespace com.kelvo.localization;

public static partial class LocalizedTexts
{
    public static readonly LocalizedText MAINTENANCE_POPUP_TITLE = new("maintenance_popup_title");
    public static readonly LocalizedText INBOX_TAB_RESULTS = new("inbox_tab_results");
    public static readonly LocalizedText INBOX_TAB_NOTIFICATIONS = new("inbox_tab_notifications");
}
