using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.app;

// Initialises the player on the backend. The wallet, the push token and the entries load beside the rest of start-up.
public sealed partial class AppStartup
{
    private const int SubmittedEntriesPageSize = 1000;

    private readonly PlayerProfileAPI _playerProfileAPI = new();
    private PlayerProfileServerSyncService _playerProfileServerSyncService = null!;
    private Task<ChallengeEntriesData?>? challengeEntriesDataTask;

    /// <summary>The backend's id of the player, once the player is initialised.</summary>
    private string playerId = "";

    private static async Task ExecuteTokenProcess()
    {
        try
        {
            using (Timings.Measure(BenchmarkStrings.InitializePlayer_CloudGetToken))
            {
                await OutsideServices.PushMessaging.DeleteTokenAsync();
                await OutsideServices.PushMessaging.GetTokenAsync();
            }
        }
        catch (Exception error)
        {
            LogError("Error while delete and get new cloud messaging token : " + error.Message);
        }
    }

    private static void SetChallengeEntriesData(ChallengeEntriesData? data)
    {
        if (data is null)
        {
            LogError("Failed to get challenge entries");
            return;
        }

        ServiceLocator.Require<IChallengeSubmissionService>().UpdatePlayerChallengeEntries([.. data.challengeEntries]);
        GlobalPlayer.Instance.playerProfile.SetChallengeEntries(data.challengeEntries);
    }

    private static void EnterAnalyticsPhase()
    {
        Timings.Stop(BenchmarkStrings.BeforeAnalytics_InitializePlayer);
        Timings.Stop(BenchmarkStrings.StartupBeforeAnalytics);
        CoreSignals.OnStartupBeforeTandCStarted.Dispatch();
        Timings.Start(BenchmarkStrings.StartupBeforeTandC);
    }

    private async Task<bool> InitializePlayer()
    {
        Timings.Start(BenchmarkStrings.BeforeAnalytics_InitializePlayer);
        var response = await Timings.MeasureAsync(BenchmarkStrings.InitializePlayer_Get_ServerPlayers, RequestPlayer);
        if (response.PlayerProfile is not { } profile)
        {
            KelvoTelemetry.LogError(response.Exception is { } failure
                ? $"InitPlayer failed with exception message: {failure.Message} StackTrace {failure.StackTrace}"
                : "InitPlayer failed, but no exception was thrown");
            ShowFatalError(GameErrorCodes.INIT_PLAYER);
            return false;
        }

        InstallPlayer(profile);
        EnterAnalyticsPhase();

        // The follow counts come with the profile that the global player now holds, so they need no copying over.
        using (Timings.Measure(BenchmarkStrings.AfterAnalytics_InitializePlayer))
        {
            Timings.Measure(BenchmarkStrings.InitializePlayer_HelpDeskLogin, HelpDeskKelvo.Instance.Login);
        }

        KelvoTelemetry.SetUserIdentifier(playerId);
        return true;
    }

    private async Task<PlayerProfileResponse> RequestPlayer()
    {
        var response = await _playerProfileAPI.InitPlayer();
        await _playerProfileServerSyncService.SyncPlayer(response);
        return response;
    }

    private void InstallPlayer(PlayerProfile profile)
    {
        // Left to run on its own, so the form that logs a failed request is taken; the first-attempt wait after the status
        // check is released either way.
        PlayerWalletService.Instance.TryUpdateBalances().Forget();
        Timings.Measure(
            BenchmarkStrings.InitializePlayer_SetPlayerProfile,
            () => GlobalPlayer.Instance.SetPlayerProfile(profile, downloadProfileImage: false));
        // What the server kept of this player's first launch (the age given, the welcome seen) comes back to a device that lost
        // it, so that the player is not asked or welcomed again.
        OnboardingRecord.RestoreFrom(profile);
        SetPlayerId();
        _loadingScreenView.ShowAppDetails(playerId);
        Timings.Measure(BenchmarkStrings.InitializePlayer_LogEventAppOpened, BackendAnalyticsService.Instance.LogEventAppOpened);
        AnalyticsSignals.Initialization.APP_OPENED.Dispatch();
        ExecuteTokenProcess().Forget();
        AnalyticsSignals.Common.ScreenViewed.Dispatch(new(ScreenName.GameLoading));
        Timings.Measure(BenchmarkStrings.InitializePlayer_GetMySubmittedChallenges, GetMyChallengeEntries);
    }

    private void SetPlayerId() => playerId = GlobalPlayer.Instance.playerProfile.id;

    private void GetMyChallengeEntries() => challengeEntriesDataTask = _playerProfileAPI.GetMySubmittedEntries(SubmittedEntriesPageSize);

    private async Task EnsureChallengeEntriesDataTaskCompletionAsync()
    {
        using var timing = Timings.Measure(BenchmarkStrings.AfterTandC_GetMySubmittedChallengesAfter);
        if (challengeEntriesDataTask is { } entries)
        {
            SetChallengeEntriesData(await entries);
        }
    }
}
