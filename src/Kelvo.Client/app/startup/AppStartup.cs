using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.platform;
using com.kelvo.popups;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.app;

/// <summary>
/// Takes the game from the loading scene's first frame through sign-in, the status check and the services to the game scene.
/// </summary>
public sealed partial class AppStartup(
    AppStartupLoadingScreenView loadingScreenView, InitializerUsecase initializerUsecase, Func<IElement> envelopeTemplate) : Component
{
    /// <summary>A load whose activation is held back never reports more than 0.9.</summary>
    private const float HeldBackProgress = 0.89f;

    private readonly AppStartupLoadingScreenView _loadingScreenView = loadingScreenView;

    /// <summary>Run once each when the game scene reaches the held-back point.</summary>
    private readonly List<Action> onSliderLoaded = [];

    private TermsConditionService? _termsConditionService;
    private EnvelopOpeningInstantiator _envelopOpeningInstantiator = null!;
    private bool _gameSceneLoaded;
    private SceneLoad? operation;

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    /// <remarks>
    /// Built-in files are read straight from the application's folder, so there is no reader of them to set up first.
    /// </remarks>
    public void Initialize()
    {
        _playerProfileServerSyncService = new();
        _termsConditionService = ServiceLocator.Require<TermsConditionService>();
        _termsConditionService.SetTermsAndConditionsChecked(false);
        // The engine has one tweening facility, so every running tween stops here; none of the last scene's goes on moving.
        Tween.KillAll();
        onSliderLoaded.Clear();
        onSliderLoaded.Add(() => _gameSceneLoaded = true);
        _envelopOpeningInstantiator = ServiceLocator.Require<EnvelopOpeningInstantiator>();
        InitializeLoadingProgress();
        _loadingScreenView.FadeInLogo();
        BeginSignIn();
    }

    protected override void OnCreated() => initializerUsecase.InitializeOnAppStartup();

    protected override void OnDisabled()
    {
        _auth?.StateChanged -= AuthStateChanged;
        progressBarroutine?.Stop();
    }

    // Left listening, the service would save its stale version when a later start-up has the terms accepted.
    protected override void OnDestroyed() => _termsConditionService?.Dispose();

    private static void LogError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Startup, message);

    private static void ShowFatalError(GameErrorCodes code, string? detail = null) =>
        ErrorPopupManager.Instance.ShowError(forceQuit: true, code, detail);

    /// <summary>Turns an unexpected fault into the fatal popup, so that the loading screen never just stands still.</summary>
    private static async Task<bool> Attempt(Func<Task<bool>> step, GameErrorCodes codeOnFault)
    {
        try
        {
            return await step();
        }
        catch (Exception fault)
        {
            KelvoLogger.LogException(fault);
            ShowFatalError(codeOnFault);
            return false;
        }
    }

    private async Task StartAs(ISignedInUser user)
    {
        if (await Attempt(() => FetchIdToken(user), GameErrorCodes.CLOUD_AUTH_FAULTED)
            && await Attempt(InitializePlayer, GameErrorCodes.INIT_PLAYER))
        {
            CheckGameStatus();
        }
    }

    private void CheckGameStatus()
    {
        if (GameVersionAPI.Instance is not { } gameVersion)
        {
            LogError("GameVersionAPI.Instance is null, there is a problem here");
            return;
        }

        // The challenge manager is the game's one shared instance, which each feature reaches by itself; the game data lies below
        // the challenges and keeps no reference to it.
        Timings.Start(BenchmarkStrings.BeforeAnalytics_CheckGameStatus);
        gameVersion.CheckGameStatus(OnStatusChecked);
    }

    private void OnStatusChecked(bool stopProcess)
    {
        Timings.Stop(BenchmarkStrings.BeforeAnalytics_CheckGameStatus);
        // A loading scene that was left while the status was being asked for builds no services and loads no game scene.
        if (!stopProcess && IsLive)
        {
            Attempt(LoadGame, GameErrorCodes.DATA_JSON_LOAD).Forget();
        }
    }

    private async Task<bool> LoadGame()
    {
        if (!await initializerUsecase.Sync())
        {
            return false;
        }

        var player = GlobalPlayer.Instance;
        player.DownloadProfileImage(player.playerProfile, player.currentProfile);
        BackendAnalyticsService.Instance.CalculatePercentChanceOfSendingItemLoadTimeFullReport();
        using (Timings.Measure(BenchmarkStrings.AfterTandC_SetEngagementUserId))
        {
            EngagementAnalyticsManager.Instance.SetUserID();
            EngagementAnalyticsManager.Instance.SetBuildNumber();
        }

        await PlayerWalletService.Instance.IsWalletFirstInitAttemptComplete();
        await EnsureChallengeEntriesDataTaskCompletionAsync();
        Timings.Measure(BenchmarkStrings.AfterTandC_LoadSliderScene, () => Run(LoadSliderScene()));
        CompleteLoadingProgress();
        AnalyticsSessions.Instance.CheckSessionData();
        return true;
    }

    /// <summary>Loads the game scene but holds it back; the welcome envelope, or the fade in its place, releases it.</summary>
    private IEnumerable<Wait> LoadSliderScene()
    {
        var load = operation = Scenes.Load(UtilsGeneric.GAMEPLAY_SCENE);
        load.AllowActivation = false;
        // A game scene that fails to build never reaches the held-back point: waiting on the progress alone would leave the
        // player before a loading screen that never ends, so the failure ends start-up at the fatal popup like every other.
        yield return Wait.Until(() => load.Progress >= HeldBackProgress || load.IsDone);
        if (load.Completion.IsFaulted)
        {
            ShowFatalError(GameErrorCodes.DATA_JSON_LOAD);
            yield break;
        }

        // A callback may remove itself while the list is run.
        foreach (var callback in onSliderLoaded.ToArray())
        {
            callback();
        }
    }

    private void CompleteLoadingProgress()
    {
        CompleteLoadingBar();
        _envelopOpeningInstantiator.OnFlowFinished = GoToSliderScene;
        if (_gameSceneLoaded)
        {
            ShowEnvelope();
            return;
        }

        void ShowEnvelopeOnce()
        {
            ShowEnvelope();
            onSliderLoaded.Remove(ShowEnvelopeOnce);
        }

        onSliderLoaded.Add(ShowEnvelopeOnce);
    }

    private void ShowEnvelope() => _envelopOpeningInstantiator.InstantiateIfNeeded(envelopeTemplate, Node);

    private void GoToSliderScene() => Timings.Measure(BenchmarkStrings.AfterTandC_LoadFirstScene, () => operation?.AllowActivation = true);
}
