using com.kelvo.analytics;
using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.social;

public sealed partial class PlayerProfile
{
    [JsonIgnore]
    public string QualifiedLevel => LocalizedTexts.PLAYER_PROFILE_LVL.ToString(level.ToString());

    /// <summary>The title of the player's level, or of the nearest lower level that has one.</summary>
    [JsonIgnore]
    public string GetJobTitle
    {
        get
        {
            if (GameData.instance?.jsonData.playerLevelsData is { } levels)
            {
                return levels.GetLatestJobTitle(level);
            }

            // The game data always holds its tables, empty before the first load, so only a missing instance or level table is told.
            KelvoTelemetry.LogError(
                GameData.instance is null ? "GameData instance is null." : "GameData jsonData playerLevelsData is null.");
            return "";
        }
    }

    public float GetTotalExperience() => ExperienceOfLevelsUpTo(level - 1) + (int)experienceInLevel;

    /// <summary>The total experience at which the next level begins.</summary>
    public float GetCommulativeTargetExperienceForNextLevel() => ExperienceOfLevelsUpTo(level);

    /// <summary>The experience that the player's level takes from its start to its end.</summary>
    public int GetTotalExperienceInLevel() => ExperienceOf(level);

    public bool HasPlayerSubmittedANonTutorialChallenge() =>
        challengeEntries?.Exists(entry => !GameData.instance.challengesRepository.Get(entry.challengeId).IsTutorial) ?? false;

    private static int ExperienceOfLevelsUpTo(int lastLevel) => Enumerable.Range(1, Math.Max(lastLevel, 0)).Sum(ExperienceOf);

    private static int ExperienceOf(int levelId)
    {
        if (GameData.instance.jsonData.playerLevelsData.TryGet(levelId, out var playerLevel))
        {
            return playerLevel.experience;
        }

        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Profile, $"Cannot find total experience for level {levelId}");
        return 0;
    }
}
