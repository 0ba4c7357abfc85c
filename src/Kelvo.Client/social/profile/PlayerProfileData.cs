using com.kelvo.rewardtrack;

namespace com.kelvo.social;

/// <summary>What a player's badge shows: picture, job title, level and the experience gauge.</summary>
public sealed class PlayerProfileData
{
    public static PlayerProfileData Empty => new();

    public string PlayerId { get; init; } = "";

    public string ProfileTitle { get; init; } = "";

    /// <summary>The picture's path below the address of player-made content.</summary>
    public string ProfileImageUrl { get; init; } = "";

    public int Level { get; set; }

    public float Progress { get; set; }

    public float MaxProgress { get; init; }

    public bool IsImageFromCloseup { get; init; }

    public List<PlayerReward> LevelUpRewards { get; init; } = [];

    /// <summary>The job title and the gauge's maximum stay the old level's until the next fetch of the profile.</summary>
    public void WithUpdated(int level, float progress)
    {
        Level = level;
        Progress = progress;
    }
}
