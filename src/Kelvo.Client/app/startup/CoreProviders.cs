using com.kelvo.analytics;
using com.kelvo.network;
using com.kelvo.social;
using com.kelvo.tutorial;

namespace com.kelvo.app;

/// <summary>
/// Plugs the game's services into what the base of the client asks of them: the telemetry that takes the logger's errors,
/// the state that some feature flags depend on, where timing reports go, and what look images are addressed by.
/// </summary>
public static class CoreProviders
{
    private static readonly Game Answers = new();

    /// <summary>Called before anything else at start-up, so that the first error logged already reaches the telemetry.</summary>
    public static void Install()
    {
        KelvoLogger.Breadcrumbs = Answers;
        GameFeature.Conditions = Answers;
        SimpleBenchmark.ReportChannel = Answers;
        UtilsGeneric.LookImageAddresses = Answers;
    }

    private sealed class Game : IBreadcrumbSink, IFeatureConditions, ITimingsReportChannel, ILookImageAddresses
    {
        public int? PlayerLevel => GlobalPlayer.Instance?.playerProfile.level;

        public string BackendUrl => EnvironmentSelector.KelvoURL;

        public string PlayerId => GlobalPlayer.Instance?.PlayerId ?? "";

        public string Username => GlobalPlayer.Instance?.GetUsername ?? "";

        public string SessionId => AnalyticsSessions.Instance.GetPlayerSessionId;

        public string UserGeneratedContentURL => EnvironmentSelector.UserGeneratedContentURL;

        public int ImageQualitySize => ImageQualitySetup.imageQualitySize;

        public void AddBreadcrumb(string? message) => KelvoTelemetry.AddBreadcrumb(message);

        public void AddBreadcrumb(KelvoLoggerFeatureTypes feature, string? message) => KelvoTelemetry.AddBreadcrumb(feature, message);

        public bool IsMandatoryPartTutorialDone() => TutorialManager.Instance.IsMandatoryPartTutorialDone();

        public bool IsNewOOCEnabled() => RemoteAnalyticsManager.ABTestingManager.IsNewOOCEnabled();

        public Task Post(Uri address, byte[] body) =>
            KelvoHttp.SendRequest(new KelvoHttpRequest(address, KelvoHttpVerbs.Post) { RawData = body });
    }
}
