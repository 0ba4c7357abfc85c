/*
 * Gives the moments of play fixed texts, which tutorial code passes as event names and tests
 * waiting nodes against. A text travels to the chain inside a TutorialTransferableData and to the
 * free-form nodes through GameEventsManager. On a restart, TutorialManager also asks which of
 * these texts a passed node waited for, to restore what passing it had changed. Since the tutorial
 * files hold the same texts, a changed value here no longer matches a file that has the old one.
 * GetGameEvents hands out a separately kept list of them.
 */
namespace com.kelvo.tutorial;

/// <summary>The moments that tutorial nodes wait for. Tutorial files hold these texts, and they are compared exactly.</summary>
public static class GameEvent
{
    /// <summary>
    /// Raised by the manager itself, one frame after its start and once the cover has been told to
    /// fade, provided that the tutorial is still in its active state.
    /// </summary>
    public const string GAME_SCENE_LOADED = "Game Scene Loaded";
    public const string HOME_FEED_LAUNCH = "Home Feed Launched";
    public const string PHOTOSHOOT_LAUNCHED = "Challenge/Photoshoot/Launched";
    public const string BRIEF_TAB_SELECTED = "Challenge/Photoshoot/Brief Tab Selected";
    public const string FOUNTAIN_PEN_TAB_SELECTED = "Challenge/Photoshoot/Fountain Pen Tab Selected";
    /// <summary>
    /// The text has no "Pen" although the name does; nodes are matched by the text, so that is what
    /// a file must hold.
    /// </summary>
    public const string WARDROBE_PEN_TAB_SELECTED = "Challenge/Photoshoot/Wardrobe Tab Selected";
    public const string MODEL_TAB_SELECTED = "Challenge/Photoshoot/Model Tab Selected";
    public const string MAKEUP_TAB_SELECTED = "Challenge/Photoshoot/Makeup Tab Selected";
    public const string LOCATION_TAB_SELECTED = "Challenge/Photoshoot/Location Tab Selected";
    public const string HAIR_TAB_SELECTED = "Challenge/Photoshoot/Hair Tab Selected";
    public const string BRIEF_ITEM_SELECTED = "Challenge/Photoshoot/Brief Item Selected";
    public const string FOUNTAIN_ITEM_SELECTED = "Challenge/Photoshoot/Fountain Item Selected";
    public const string WARDROBE_ITEM_SELECTED = "Challenge/Photoshoot/Wardrobe Item Selected";
    public const string MODEL_ITEM_SELECTED = "Challenge/Photoshoot/Model Item Selected";
    public const string MAKEUP_ITEM_SELECTED = "Challenge/Photoshoot/Makeup Item Selected";
    public const string LOCATION__ITEM_SELECTED = "Challenge/Photoshoot/Location Item Selected";
    public const string HAIRS_ITEM_SELECTED = "Challenge/Photoshoot/Hairs Item Selected";
    public const string ON_CHALLENGE_REQUIREMENT_COMPLETED = "Challenge/On Requirement Completed";
    public const string ON_CHALLENGE_SUBMITTED = "Challenge/On Challenge Submitted Successfully";
    public const string ON_REWARD_COLLECT_REQUESTED = "Challenge/On Reward Collect Requested";
    public const string ON_REWARD_PROCESS_COMPLTED = "Challenge/On Reward Process Completed";
    /// <summary>
    /// Sent by TutorialLookRaterHandler once the count reaches LOOKS_TO_RATE, so at the fifth look,
    /// or earlier when the player leaves the rater. A restart past a node that waits for it marks
    /// the look rater section complete.
    /// </summary>
    public const string FIRST_LOOKS_RATED = "Look Rater/First Looks Rated";
    public const string HOME_FEED_LAUNCH_AFTER_CHALLENGE_SUBMISSION = "Home Feed Launched After Challenge Submission";
    public const string ON_PHOTOSHOOT_LAUNCHED_BONUS_BAR_INTROCUTION = "Challenge/On Photoshoot Launched Introduce Bonus Bar";
    public const string CHALLENGE_SUBMISSION_WAITING_TIMER_APPEAR = "Challenge/Photoshoot/Challenge submission Waiting Timer Appear";
    /// <summary>
    /// IsWaitingNode compares the chain's next node with this text to tell whether a result is
    /// still to be revealed.
    /// </summary>
    public const string RATING_REVEALING_STARTED = "Rating Revealing Started";
    public const string ENTER_NON_REQUIREMENT_CHALLENGE = "Challenge/Photoshoot/On Enter Non Requirement Challenge";
    /// <summary>
    /// The space after the slash and the one at the end belong to the value; trimming either would
    /// break the exact match.
    /// </summary>
    public const string REWARD_TRACK_PIP_VISIBLE = "Reward Track/ Home Feed Launched & Pip Visible ";
    public const string REWARD_TRACK_ITEM_CLAIMED = "Reward Track/Claim Track Reward";
    public const string ON_ALERT_BEFORE_CHALLENGE_SUBMITTION = "Challenge/On Alert Before Challenge Submittion";
    /// <summary>
    /// A run that would resume at a node waiting for this starts one further on: index 7 becomes 8.
    /// </summary>
    public const string ON_SUBMIT_FOR_RATING_APPEAR = "Challenge/On Submit For Rating Appear";
    public const string CHALLENGE_SUBMISSION_CONTINUE_PRESSED = "Challenge/On Submit Continue Pressed";
    public const string ON_LEVEL_UP = "On Level Up";
    public const string ANY_CATALOG_ITEM_SELECTED = "Challenge/Photoshoot/Any Catalog Item Selected";
    public const string FUNDS_ADDED_TO_FASHION_FUND = "Funds Added to Fashion Fund";
    public const string ON_CHALLENGE_REQUIREMENT_SELECTED = "Challenge/On Requirement Selected";
    public const string CATALOG_ITEM_SELECTED = "Challenge/Photoshoot/Catalog Item Selected";
    public const string CATALOG_TAB_SELECTED = "Challenge/Photoshoot/Catalog Tab Selected";

    /// <summary>
    /// Kept by hand, so a new constant is not listed until it is added here too.
    /// CATALOG_ITEM_SELECTED and CATALOG_TAB_SELECTED have no entry, while
    /// ANY_CATALOG_ITEM_SELECTED has one.
    /// </summary>
    private static readonly string[] Triggers =
    [
        GAME_SCENE_LOADED,
        HOME_FEED_LAUNCH,
        PHOTOSHOOT_LAUNCHED,
        BRIEF_TAB_SELECTED,
        FOUNTAIN_PEN_TAB_SELECTED,
        WARDROBE_PEN_TAB_SELECTED,
        MODEL_TAB_SELECTED,
        MAKEUP_TAB_SELECTED,
        LOCATION_TAB_SELECTED,
        HAIR_TAB_SELECTED,
        BRIEF_ITEM_SELECTED,
        FOUNTAIN_ITEM_SELECTED,
        WARDROBE_ITEM_SELECTED,
        MODEL_ITEM_SELECTED,
        MAKEUP_ITEM_SELECTED,
        LOCATION__ITEM_SELECTED,
        HAIRS_ITEM_SELECTED,
        ON_CHALLENGE_REQUIREMENT_COMPLETED,
        ON_CHALLENGE_SUBMITTED,
        ON_REWARD_COLLECT_REQUESTED,
        ON_REWARD_PROCESS_COMPLTED,
        FIRST_LOOKS_RATED,
        HOME_FEED_LAUNCH_AFTER_CHALLENGE_SUBMISSION,
        ON_PHOTOSHOOT_LAUNCHED_BONUS_BAR_INTROCUTION,
        CHALLENGE_SUBMISSION_WAITING_TIMER_APPEAR,
        RATING_REVEALING_STARTED,
        ENTER_NON_REQUIREMENT_CHALLENGE,
        REWARD_TRACK_PIP_VISIBLE,
        REWARD_TRACK_ITEM_CLAIMED,
        ON_ALERT_BEFORE_CHALLENGE_SUBMITTION,
        ON_SUBMIT_FOR_RATING_APPEAR,
        CHALLENGE_SUBMISSION_CONTINUE_PRESSED,
        ON_LEVEL_UP,
        ANY_CATALOG_ITEM_SELECTED,
        FUNDS_ADDED_TO_FASHION_FUND,
        ON_CHALLENGE_REQUIREMENT_SELECTED,
    ];

    /// <summary>The events that can start a node of the chain.</summary>
    public static IReadOnlyList<string> GetGameEvents() => Triggers;
}
