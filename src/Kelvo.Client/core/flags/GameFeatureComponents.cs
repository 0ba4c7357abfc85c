namespace com.kelvo.core;

// Each takes its flag when it is made, in place of the flag being set on the scene object afterwards: the game builds its
// scene objects in code, so the maker gives the flag at once and nothing sets it later.

/// <summary>Shows its node only when a feature is on; it asks once, when it is created.</summary>
public sealed class EnableOnGameFeature(FeatureFlags feature) : Component
{
    public readonly FeatureFlags feature = feature;

    protected override void OnCreated() => Node.Active = GameFeature.Instance.IsFeatureEnabled(this.feature);
}

/// <summary>Shows its node only when a feature is off; it asks once, when it is created.</summary>
public sealed class DisableOnGameFeature(FeatureFlags feature) : Component
{
    public readonly FeatureFlags feature = feature;

    protected override void OnCreated() => Node.Active = !GameFeature.Instance.IsFeatureEnabled(this.feature);
}
