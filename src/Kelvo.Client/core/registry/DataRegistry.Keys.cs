namespace com.kelvo.core;

public static partial class DataRegistry
{
    public const string DELIMITER = ".";

    // Global keys.
    public const string ENVIRONMENT = "environment";
    public const string ASSET_ENVIRONMENT = "assetEnvironment";
    public const string PROXY = "proxy";
    public const string START = "start";
    public const string USER_AGE_DATA_KEY = "UserAgeDataKey";

    // Keys of one environment.
    public const string DATE_TIME_OF_FIRST_RUN = "dateTimeOfFirstRun";
    public const string PLAYER_STARTED_CHALLENGE_IDS = "StartedChallengeId";
    public const string PLAYER_ENTER_CHAPTER_IDS = "EnterChapterIds";
    public const string PLAYER_SEEN_CHAPTER_IDS = "SeenChapterIds";
    public const string PLAYER_NEW_HIGHLIGHT_ITEMS = "NewHighlightItems";
    public const string PLAYER_LEADERBOARD_GROUP_ENDED_IDS = "LeaderboardGroupEndedIds";
    public const string HAS_COMPLETED_A_CHALLENGE_AFTER_PPCS = "hasCompletedAChallengeAfterPPCs";
    public const string IS_PPC1_COMPLETED_KEY = "IS_PPC1_COMPLETED";

    // The start-up writes these two, but the task button, the store and analytics read them as well, and none of them may
    // reach up into the start-up's folder, so they are declared here beside the registry's own keys.
    public const string LAST_SCREEN = "LAST_SCREEN";
    public const string CURRENT_PANEL_NAME = "CURRENT_PANEL_NAME";

    /// <summary>The key that holds which requirement events of a challenge have been reported.</summary>
    public static string GetReqFulfilledEventKey(int challengeId) => "FIRED_FULFILLED_REQUIREMENTS_EVENT" + challengeId.ToInvariantString();
}
