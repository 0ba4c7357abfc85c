namespace com.kelvo.rewardtrack;

/// <summary>One level's badge, and how far the player is through it.</summary>
public sealed class LevelData
{
    public string Title => LevelsRewardsService.LEVEL;

    public required int Level { get; init; }

    /// <summary>The stars that it takes from the start of the game to reach this level.</summary>
    public required int CommulativeExpPoints { get; init; }

    public int CurrentExpPoints { get; set; }

    public int RequiredStars { get; set; }

    public bool IsLevelBehindOrEqualCurrentLevel { get; set; }

    public float ProgressPercentageForNextLevel { get; set; }
}
