namespace com.kelvo.rewardtrack;

/// <summary>One level's badge, and how far the player is through it.</summary>
public sealed class LevelData
{
    public string Title = LevelsRewardsService.LEVEL;

    public required int Level;

    /// <summary>The stars that it takes from the start of the game to reach this level.</summary>
    public required int CommulativeExpPoints;

    public int CurrentExpPoints;

    public int RequiredStars;

    public bool IsLevelBehindOrEqualCurrentLevel;

    public float ProgressPercentageForNextLevel;
}
