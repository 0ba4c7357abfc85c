/*
 * Adds the keys for the results heading and the steps after it to the shared static class, each
 * string being its field's name in lower case. GIFTBOX is one word in these keys, whereas several
 * gift box keys among the reward texts are spelled gift_box.
 */
namespace com.kelvo.localization;

// Texts of the results page and of what follows it: gift boxes, stars and levels.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText RESULTS_HEADING = new("results_heading");
    public static readonly LocalizedText RESULTS_CONTINUE = new("results_continue");
    public static readonly LocalizedText GIFTBOX_OPEN = new("giftbox_open");
    public static readonly LocalizedText GIFTBOX_TAP_TO_COLLECT = new("giftbox_tap_to_collect");
    public static readonly LocalizedText STARS_EARNED = new("stars_earned");
    public static readonly LocalizedText LEVEL_UP_CONGRATULATIONS = new("level_up_congratulations");
    public static readonly LocalizedText LEVEL_UP_NEW_CARD = new("level_up_new_card");
    public static readonly LocalizedText LEVEL_UP_THANK_YOU = new("level_up_thank_you");
}
