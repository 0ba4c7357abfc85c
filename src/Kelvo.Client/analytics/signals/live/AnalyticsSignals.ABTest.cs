namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>The player's place in the A/B tests.</summary>
    public static class ABTest
    {
        public static readonly Signal<ABTest_CohortInfo> COHORT_INFO_UPDATE = new();

        public sealed record ABTest_CohortInfo(string playerId, string configKey, string? configValue);
    }
}
