/*
 * Names the look rater's texts, from its title and invitation to the state with no looks left. A
 * look without a photo has its own key, apart from the nothing-left pair, because one concerns a
 * single look and the other the whole queue.
 */
namespace com.kelvo.localization;

public static partial class LocalizedTexts
{
    public static readonly LocalizedText LOOK_RATER_TITLE = new("look_rater_title");
    public static readonly LocalizedText LOOK_RATER_NEXT_UP = new("look_rater_next_up");
    public static readonly LocalizedText LOOK_RATER_REWARD = new("look_rater_reward");
    public static readonly LocalizedText LOOK_RATER_INVITATION = new("look_rater_invitation");
    public static readonly LocalizedText LOOK_RATER_BACK_TO_LOOKS = new("look_rater_back_to_looks");
    public static readonly LocalizedText LOOK_RATER_NOTHING_LEFT_TITLE = new("look_rater_nothing_left_title");
    public static readonly LocalizedText LOOK_RATER_NOTHING_LEFT_TEXT = new("look_rater_nothing_left_text");
    public static readonly LocalizedText LOOK_RATER_NO_PHOTO = new("look_rater_no_photo");
}
