namespace com.kelvo.network;

/// <summary>The feature that a cloud message belongs to.</summary>
public enum CloudMessageTypes
{
    NONE,
    PLAYER,
    TASK,
    QUEST,
    BRANDED_CHAPTER,
    RACES,
    LEADERBOARD,
    DAILY_STARS_TARGET,
    TOP_RATED_LOOK_MILESTONE,
}
