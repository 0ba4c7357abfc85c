using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.social;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

/// <summary>
/// Plugs the game's features into what the client's base and services ask of them: the telemetry that takes the logger's
/// errors, the state that some feature flags depend on, where timing reports go, what look images are addressed by, the screens
/// that the way back to the sign-in scene covers, what loading the game data reports to and starts, the telemetry and A/B tests
/// that the network reports to and asks, the tutorial that the analytics records name, and the
/// status check that the feed asks for.
/// </summary>
public static class BaseProviders
{
    private static readonly Game Answers = new();

    /// <summary>Called before anything else at start-up, so that the first error logged already reaches the telemetry.</summary>
    public static void Install()
    {
        KelvoLogger.Breadcrumbs = Answers;
        GameFeature.Conditions = Answers;
        SimpleBenchmark.ReportChannel = Answers;
        UtilsGeneric.LookImageAddresses = Answers;
        SignInScene.Screens = Answers;
        JSONDataManager.Host = Answers;
        NetworkUtils.Host = Answers;
        AnalyticsRecord.Tutorial = Answers;
        HomeFeedContainer.GameStatus = Answers;
    }

    private sealed class Game : IBreadcrumbSink, IFeatureConditions, ITimingsReportChannel, ILookImageAddresses, ISignInScreens,
        IGameDataLoadHost, INetworkHost, ITutorialProgress, IGameStatusCheck
    {
        public int? PlayerLevel => GlobalPlayer.Instance?.playerProfile.level;

        public string? TutorialVersionInProgress =>
            TutorialManager.Instance.HasCompletedAChallengeAfterPPCs() ? null : TutorialManager.FTUEVersion;

        public void CheckGameStatus() => GameVersionAPI.Instance?.CheckGameStatus(stopProcess: null);

        public string BackendUrl => EnvironmentSelector.KelvoURL;

        public string PlayerId => GlobalPlayer.Instance?.PlayerId ?? "";

        public string Username => GlobalPlayer.Instance?.GetUsername ?? "";

        public string SessionId => AnalyticsSessions.Instance.GetPlayerSessionId;

        public string UserGeneratedContentURL => EnvironmentSelector.UserGeneratedContentURL;

        public int ImageQualitySize => ImageQualitySetup.imageQualitySize;

        public bool CanFade => AutoFade.HasInstance;

        public ITermsGate? Terms => ServiceLocator.Get<TermsConditionService>();

        public bool IsShowingFatalError => ErrorPopupManager.Instance.IsShowingFatalError;

        public void AddBreadcrumb(string? message) => KelvoTelemetry.AddBreadcrumb(message);

        public void AddBreadcrumb(KelvoLoggerFeatureTypes feature, string? message) => KelvoTelemetry.AddBreadcrumb(feature, message);

        public bool IsMandatoryPartTutorialDone() => TutorialManager.Instance.IsMandatoryPartTutorialDone();

        public bool IsNewOOCEnabled() => RemoteAnalyticsManager.ABTestingManager.IsNewOOCEnabled();

        public void FadeTo(string sceneName, float fadeOutSeconds, float fadeInSeconds) =>
            AutoFade.Instance.LoadLevel(sceneName, fadeOutSeconds, fadeInSeconds, Rgba.Black);

        public void ShowError(bool forceQuit, GameErrorCodes code) => ErrorPopupManager.Instance.ShowError(forceQuit, code);

        public void RecordEndOfGameInitialization() => KelvoTelemetry.RecordEndOfGameInitialization();

        public void PreloadChallengeBriefImages() =>
            new SignInPreloader(ServiceLocator.Require<IChallengeSubmissionService>()).PreloadChallengeBriefImages().Forget();

        public void IdentifyPlayerToAttribution()
        {
            GlobalPlayer.Instance.SkanRegisterAppForAdNetworkAttribution();
            GlobalPlayer.Instance.SetCustomUserID();
        }

        public async Task FetchTutorial(GameConfigData config)
        {
            var downloader = new TutorialFileDownloader();
            downloader.FetchTutorial(config);
            await downloader.CheckForDownloadCompletion();
        }

        public void LogWarning(string? message) => KelvoTelemetry.LogWarning(message);

        public void LogHandledException(Exception exception) => KelvoTelemetry.LogHandledException(exception);

        public void RecordCompleteNetworkRequest(
            string url, KelvoHttpVerbs verb, long startms, long endms, long bytesin, long bytesout, int code) =>
            KelvoTelemetry.RecordCompleteNetworkRequest(url, verb, startms, endms, bytesin, bytesout, code);

        public void RecordIncompleteNetworkRequest(string url, KelvoHttpVerbs verb, long startms, long endms, string? error) =>
            KelvoTelemetry.RecordIncompleteNetworkRequest(url, verb, startms, endms, error);

        public bool IsNarrativeQuestActive() => RemoteAnalyticsManager.ABTestingManager.IsNarrativeQuestActive();

        public void SignedOut() => UISignals.SIGN_IN_HANDLER.Dispatch(true);

        public Task Post(Uri address, byte[] body) =>
            KelvoHttp.SendRequest(new KelvoHttpRequest(address, KelvoHttpVerbs.Post) { RawData = body });
    }
}
