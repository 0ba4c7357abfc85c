using com.kelvo.gamedata;

namespace com.kelvo.core;

/// <summary>Tells features whether they are switched on, adding the further conditions that some flags have.</summary>
/// <remarks>It lives in the core's namespace rather than the global one, as every client type lives in its folder's.</remarks>
public sealed class GameFeature
{
    private const string RewardTrackLockLevelKey = "RewardTrackLockLevel";
    private const int NoLevel = -1;

    public static GameFeature Instance { get; } = new();

    /// <summary>What the features answer of their own state; until start-up provides it, those flags stay off.</summary>
    /// <remarks>
    /// The one piece of state here: the core lies below the tutorial, the A/B tests and the player, so it cannot ask them itself,
    /// and the game hands in who answers for them as it starts.
    /// </remarks>
    public static IFeatureConditions? Conditions { get; set; }

    public bool IsNewOOCFeatureEnabled =>
        HasFlag(FeatureFlags.FEATURE_NEW_OUT_OF_CURRENCY) && Conditions?.IsNewOOCEnabled() == true;

    public bool IsTaskFeatureEnabled() => HasFlag(FeatureFlags.FEATURE_TASKS);

    public bool IsBonusBarFeatureEnabled() => HasFlag(FeatureFlags.FEATURE_BONUS_BAR);

    public bool IsPinchZoomPanFeatureEnabled() => HasFlag(FeatureFlags.PINCH_ZOOM_PAN);

    public bool IsDeepLinkEnabled() => HasFlag(FeatureFlags.ENABLE_DEEP_LINKING);

    public bool IsFashionFundEnabled() => HasFlag(FeatureFlags.FEATURE_FASHION_FUND);

    public bool IsAdsEnabled() => HasFlag(FeatureFlags.FEATURE_ENABLE_ADS);

    public bool IsRacesEnabled() => HasFlag(FeatureFlags.FEATURE_RACES);

    public bool IsReRatingEnabled() => HasFlag(FeatureFlags.FEATURE_RERATING);

    public bool IsPlayNextFeatureEnabled() => HasFlag(FeatureFlags.FEATURE_PLAY_NEXT);

    public bool IsUndoRedoEnabled() => HasFlag(FeatureFlags.FEATURE_UNDO_REDO) && Conditions?.IsMandatoryPartTutorialDone() == true;

    /// <summary>Whether the player has reached the configured level; locked, with level -1, when none is configured.</summary>
    public bool IsRewardTrackUnlocked(out int rewardTrackUnlockLevel) =>
        GameData.TryGetOrDefault(RewardTrackLockLevelKey, out rewardTrackUnlockLevel, NoLevel)
        && Conditions?.PlayerLevel >= rewardTrackUnlockLevel;

    /// <summary>
    /// Answers off, with an error, while no decision can be taken and for the flags that must be asked
    /// through their own method or <see cref="FeatureFlagManager.HasFlag(FeatureFlags)"/>.
    /// </summary>
    public bool IsFeatureEnabled(FeatureFlags flag)
    {
        if (!IsAnsweredHere(flag))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Settings, $"Feature flag {flag} not found. Returning false by default.");
            return false;
        }

        try
        {
            return flag == FeatureFlags.FEATURE_NEW_OUT_OF_CURRENCY ? IsNewOOCFeatureEnabled : HasFlag(flag);
        }
        catch (Exception error)
        {
            // A feature that cannot tell stays off, so that its caller goes on as without it.
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Settings,
                $"Error while checking feature flag {flag}. Returning false by default. Error: {error.Message}");
            return false;
        }
    }

    private static bool IsAnsweredHere(FeatureFlags flag) =>
        Enum.IsDefined(flag) && flag is not (
            FeatureFlags.PINCH_ZOOM_PAN
            or FeatureFlags.FEATURE_DAILY_REWARD
            or FeatureFlags.FEATURE_CLICKABLE_AREA
            or FeatureFlags.FEATURE_UNDO_REDO
            or FeatureFlags.FEATURE_RERATING
            or FeatureFlags.FEATURE_PLAY_NEXT);

    private static bool HasFlag(FeatureFlags flag) => FeatureFlagManager.instance.HasFlag(flag);
}
