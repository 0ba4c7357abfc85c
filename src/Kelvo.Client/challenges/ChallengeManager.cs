using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.challenges;

/// <summary>Knows which challenge the player is in, and what follows from that.</summary>
public sealed partial class ChallengeManager
{
    public const int NoChallenge = -1;

    // The manager's state is held in properties rather than fields: the features read it, but only the manager's own operations
    // set it. enteringFirstTime alone is a field open to writing, for the dressing scene clears it.

    public static ChallengeManager Shared { get; private set; } = new();

    /// <summary>The last challenge entered; leaving does not reset it.</summary>
    public static int currentChallengeIdStatic { get; private set; } = NoChallenge;

    public int CurrentChallengeId { get; private set; } = NoChallenge;

    public List<ChallengeRequirementJson> CurrentChallengeRequirements { get; private set; } = [];

    /// <summary>The copy last handed out by <see cref="GetRewardTier"/>.</summary>
    public KelvoRewardGroupMergedTier[] rewardGroupMergedTiers { get; private set; } = [];

    /// <summary>True from entering until the dressing scene has run its first-entry actions.</summary>
    public bool enteringFirstTime;

    private static BinaryData Records => GameData.instance.binaryData;

    public static int GetChallengeId() => currentChallengeIdStatic;

    public static string? GetChallengeName() => Records.ChallengeName(currentChallengeIdStatic);

    /// <summary>A tutorial challenge's cover from the built-in pictures, if there is one; the caller owns it.</summary>
    public static Texture? GetTutorialChallengeTextureFromResources(int challengeId) => Resources.LoadTexture(CoverResource(challengeId));

    public static Sprite? GetTutorialChallengeSpriteFromResources(int challengeId) => Resources.GetSprite(CoverResource(challengeId));

    public void EnterChallenge(int id)
    {
        enteringFirstTime = true;
        CurrentChallengeId = currentChallengeIdStatic = id;
        CurrentChallengeRequirements = ServiceLocator.Require<IChallengeRequirementsService>().LoadChallengeRequirements(id);
        SaveCurrentChallengeLimitedCategories();
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, $"Entered challenge {id}");
        AnalyticsService.Instance.LogEvent("LevelStart", "LevelName", id.ToInvariantString());
        UtilsGeneric.SetCurrency(GlobalPlayer.Instance);
        RememberStarted(id);
    }

    public void LeaveChallenge()
    {
        enteringFirstTime = false;
        CurrentChallengeId = NoChallenge;
        CurrentChallengeRequirements.Clear();
        currentChallengeLimitedCategoryTab.Clear();
        ChallengeExternalExcludedCategories.Clear();
        CloseupChallengeLimitedCategories.Clear();
    }

    public void ClearAllStates() => enteringFirstTime = false;

    public void DispatchSubmissionSignal() => UISignals.SUBMITTED_CHALLENGE.Dispatch(CurrentChallengeId);

    public ChallengeModel GetChallenge(int challengeId) => GameData.instance.challengesRepository.Get(challengeId);

    public ChallengeModel GetCurrentChallengeModel() => GetChallenge(CurrentChallengeId);

    public string GetFranchise() => GetCurrentChallengeModel().Franchise;

    public string GetArchetype() => GetCurrentChallengeModel().Archetype;

    public string? ChallengeName() => Records.ChallengeName(CurrentChallengeId);

    public string? ChallengeBrief() => Records.ChallengeBrief(CurrentChallengeId);

    public string? ChallengeShortBrief() => Records.ChallengeShortBrief(CurrentChallengeId);

    /// <summary>Null when there is no current challenge, or its record cannot be read.</summary>
    public int[]? GetCurrentChallengeAllowedItemsIds() => Records.ChallengesAllowedItemsIds(CurrentChallengeId);

    public KelvoRewardGroupMergedTier[] GetRewardTier() => rewardGroupMergedTiers = [.. GetCurrentChallengeModel().RewardGroupMergedTiers];

    internal static void ResetStatics() => (Shared, currentChallengeIdStatic) = (new(), NoChallenge);

    private static string CoverResource(int challengeId) => "ch_" + challengeId.ToInvariantString();

    // The list is read as everyone else reads it, so a part that is no number is dropped, where it would stop the entry.
    private static void RememberStarted(int id)
    {
        var started = ChallengeUtils.GetPlayerStartedChallengeIds();
        if (!started.Contains(id))
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, $"Start the challenge {id} for first time.");
            DataRegistry.SetString(DataRegistry.PLAYER_STARTED_CHALLENGE_IDS, string.Join(',', started.Append(id)));
        }
    }
}
