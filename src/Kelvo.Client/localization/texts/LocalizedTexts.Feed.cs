/*
 * Names the texts of the home feed, covering the wait for the next challenge, the failed state
 * with its retry, the rewards on a card and the level on the profile logo. The two tier_rewards
 * keys share their prefix with others in the challenge texts.
 */
namespace com.kelvo.localization;

// Texts of the home feed, its cards and the player's badge.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText FEED_NEXT_CHALLENGE_IN = new("feed_next_challenge_in");
    public static readonly LocalizedText FEED_CHALLENGES_SOON = new("feed_challenges_soon");
    public static readonly LocalizedText FEED_FAILED_TITLE = new("feed_failed_title");
    public static readonly LocalizedText FEED_FAILED_TEXT = new("feed_failed_text");
    public static readonly LocalizedText FEED_TRY_AGAIN = new("feed_try_again");
    public static readonly LocalizedText TIER_REWARDS_FOR_ENTERING = new("tier_rewards_for_entering");
    public static readonly LocalizedText TIER_REWARDS_FIVE_STAR_GIFT = new("tier_rewards_five_star_gift");
    public static readonly LocalizedText PROFILE_LOGO_LEVEL = new("profile_logo_level");
}
