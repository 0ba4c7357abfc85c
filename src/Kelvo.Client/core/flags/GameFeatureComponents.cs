namespace com.kelvo.core;

/// <summary>Shows its node only when a feature is on; it asks once, when it is created.</summary>
public sealed class EnableOnGameFeature(FeatureFlags feature) : Component
{
    public FeatureFlags feature { get; } = feature;

    protected override void OnCreated() => Node.Active = GameFeature.Instance.IsFeatureEnabled(this.feature);
}

/// <summary>Shows its node only when a feature is off; it asks once, when it is created.</summary>
public sealed class DisableOnGameFeature(FeatureFlags feature) : Component
{
    public FeatureFlags feature { get; } = feature;

    protected override void OnCreated() => Node.Active = !GameFeature.Instance.IsFeatureEnabled(this.feature);
}
