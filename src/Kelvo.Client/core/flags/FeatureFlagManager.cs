namespace com.kelvo.core;

public sealed class FeatureFlagManager : DebugLogger
{
    private readonly Dictionary<string, bool> _debugFlags = [];

    public static FeatureFlagManager instance { get; } = new();

    public bool HasFlag(FeatureFlags flag) => HasFlag(flag.ToString());

    public bool HasFlag(string flagName) => _debugFlags.GetValueOrDefault(flagName);
}
