/*
 * Creates the five race keys when the shared static class initialises; each string is its field's
 * name in lower case, and no entry depends on another.
 */
namespace com.kelvo.localization;

// Texts of the race widget and its popup.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText RACE_WIDGET = new("race_widget");
    public static readonly LocalizedText RACE_TOP_PRIZE = new("race_top_prize");
    public static readonly LocalizedText RACE_GO_PLAY = new("race_go_play");
    public static readonly LocalizedText RACE_BACK_TO_HOME = new("race_back_to_home");
    public static readonly LocalizedText RACE_CLAIM = new("race_claim");
}
