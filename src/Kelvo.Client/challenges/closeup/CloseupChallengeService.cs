using com.kelvo.gamedata;
using com.kelvo.social;
using Newtonsoft.Json;

namespace com.kelvo.challenges;

/// <summary>Opens beauty and jewellery challenges at the configured level, each limited to its configured categories.</summary>
public sealed class CloseupChallengeService : ICloseupChallengeService
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Closeup_Challenge;
    private const string LockLevelKey = GameConfigData.CLOSEUP_CHALLENGE_LOCK_LEVEL;

    // Each list is read once, for the two close-up kinds only (no other kind has a configured key), and handed out as the
    // service's own object behind a read-only view: callers only read it, and none is offered a way to change what every later
    // caller is given.
    private readonly int[] _beautyChallengeLimitedCategories = LoadLimitedCategories("includedBeautyChallengeCategoryIds");
    private readonly int[] _jewelryChallengeLimitedCategories = LoadLimitedCategories("includedJewelryChallengeCategoryIds");

    public bool IsFeatureEnabled() => true;

    public bool IsJewelleryChallengeEnabled() => GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_JEWELLERY_CHALLENGE);

    public bool IsLocked()
    {
        KelvoLogger.Log(Feature, "Check if player reach closeup challenge lock level or not.");
        if (!GameData.TryGet(LockLevelKey, out int lockLevel))
        {
            KelvoLogger.LogError(Feature, $"Couldn't parse game config {LockLevelKey}, return locked state.");
            return true;
        }

        var level = GlobalPlayer.Instance.playerProfile.level;
        var isLocked = level < lockLevel;
        KelvoLogger.Log(Feature, $"{LockLevelKey} is {lockLevel}.");
        KelvoLogger.Log(Feature, $"Player level is {level}, closeup challenge {(isLocked ? "locked" : "unlocked")}.");
        return isLocked;
    }

    public IReadOnlyList<int> GetCloseupLimitedCategories(ChallengeTypes challengeType) => challengeType switch
    {
        ChallengeTypes.Beauty => _beautyChallengeLimitedCategories,
        ChallengeTypes.Jewelry => _jewelryChallengeLimitedCategories,
        _ => [],
    };

    private static int[] LoadLimitedCategories(string key)
    {
        try
        {
            // Read as strictly as the challenge's excluded categories are, so that "6" is no more a category here than there.
            return GameData.TryGet(key, out string? json) ? [.. ChallengeManager.ParseCategoryIds(json).Distinct()] : [];
        }
        catch (Exception error) when (error is JsonException or OverflowException)
        {
            KelvoLogger.LogError(Feature, $"Parsing {key} from game config got error: {error.Message}.", sendTelemetry: true);
            return [];
        }
    }
}
