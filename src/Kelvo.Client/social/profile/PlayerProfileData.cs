using com.kelvo.gamedata;
using com.kelvo.rewardtrack;

namespace com.kelvo.social;

/// <summary>What a player's badge shows: picture, job title, level and the experience gauge.</summary>
public sealed class PlayerProfileData
{
    public static PlayerProfileData Empty => new();

    public string PlayerId { get; init; } = "";

    public string ProfileTitle { get; set; } = "";

    /// <summary>The picture's path below the address of player-made content.</summary>
    public string ProfileImageUrl { get; init; } = "";

    public int Level { get; set; }

    public float Progress { get; set; }

    public float MaxProgress { get; init; }

    public bool IsImageFromCloseup { get; init; }

    public List<PlayerReward> LevelUpRewards { get; init; } = [];

    /// <summary>
    /// A new level also brings its job title, which the level's message does not carry: left as it was, the home feed's badge
    /// would name the new level under the old level's title until the profile is next fetched, which may be long.
    /// </summary>
    public void WithUpdated(int level, float progress)
    {
        if (level != Level && GameData.instance?.jsonData.playerLevelsData is { } levels)
        {
            ProfileTitle = levels.GetLatestJobTitle(level);
        }

        Level = level;
        Progress = progress;
    }
}
