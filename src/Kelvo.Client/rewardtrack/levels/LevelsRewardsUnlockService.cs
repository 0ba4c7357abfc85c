namespace com.kelvo.rewardtrack;

/// <summary>Says whether the levels screen is switched on.</summary>
public sealed class LevelsRewardsUnlockService
{
    public bool IsFeatureUnLocked => GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_LEVELUP_UPCOMING_REWARDS);

    public bool IsFeatureLocked => !IsFeatureUnLocked;
}
