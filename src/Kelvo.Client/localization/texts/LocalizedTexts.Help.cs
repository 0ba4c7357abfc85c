/*
 * Names the help sheet's texts, with separate keys for the copy button before and after use, so
 * its caller swaps one for the other.
 */
namespace com.kelvo.localization;

// Texts of the help sheet.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText HELP_TITLE = new("help_title");
    public static readonly LocalizedText HELP_LEVEL = new("help_level");
    public static readonly LocalizedText HELP_PLAYER_ID = new("help_player_id");
    public static readonly LocalizedText HELP_COPY = new("help_copy");
    public static readonly LocalizedText HELP_COPIED = new("help_copied");
}
