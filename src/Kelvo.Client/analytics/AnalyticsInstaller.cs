using com.kelvo.analytics.Attribution;

namespace com.kelvo.analytics;

/// <summary>Brings the analytics components to life. The loading scene calls it after the player exists and before sign-in.</summary>
public static class AnalyticsInstaller
{
    /// <summary>Components that already live, as after a return to the loading scene, are left as they are.</summary>
    public static void Install()
    {
        _ = CloudIdentity.Instance;
        _ = AnalyticsSessions.Instance;
        _ = BackendAnalyticsService.Instance;
        _ = AnalyticsService.Instance;
        _ = AttributionAnalyticsService.Instance;
        _ = EngagementAnalyticsManager.Instance;
        _ = RemoteAnalyticsManager.Instance;
        _ = HelpDeskKelvo.Instance;
        _ = AnalyticsManager.Instance;
    }
}
