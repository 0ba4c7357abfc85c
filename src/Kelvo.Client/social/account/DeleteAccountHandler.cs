using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.platform;
using com.kelvo.rating;
using com.kelvo.store;
using com.kelvo.tutorial;

namespace com.kelvo.social;

/// <summary>Deletes the player on the server and, only once that has succeeded, everything that the device knows of them.</summary>
public sealed class DeleteAccountHandler : Component
{
    private readonly PlayerProfileAPI _playerProfileAPI = new();
    private IChallengeSubmissionService? _challengeSubmissionService;
    private ServerSentEventsService? _serverSentEventsService;

    public UserWallet userWallet { get; set; } = UserWallet.Shared;

    /// <param name="quit">Whether to quit afterwards, or else to start again as a new guest.</param>
    public async Task SignOutAndDelete(bool quit)
    {
        try
        {
            await _playerProfileAPI.DeletePlayer();
        }
        catch (HttpRequestError error)
        {
            Log.Error(error.ToString());
            return;
        }

        ButtonManager.Clear();
        SignOutEverywhere();
        userWallet.ResetWalletAmount();
        WipePreferences();
        DropServices();
        if (quit)
        {
            App.Quit();
        }
        else
        {
            SignInScene.FadeTo();
        }
    }

    protected override void OnCreated()
    {
        _challengeSubmissionService = ServiceLocator.Get<IChallengeSubmissionService>();
        _serverSentEventsService = ServiceLocator.Get<ServerSentEventsService>();
    }

    private static void SignOutEverywhere()
    {
        OutsideServices.SignIn.SignOut();
        HelpDeskKelvo.Instance.Logout();
        CloudServiceManager.Instance.LogOut();
    }

    private static void WipePreferences()
    {
        var proxy = DataRegistry.GetGlobalString(DataRegistry.PROXY, "");
        var start = DataRegistry.GetGlobalInt(DataRegistry.START, 0);
        var environment = DataRegistry.GetGlobalString(DataRegistry.ENVIRONMENT, "");
        DataRegistry.DeleteAll();
        RestoreUnlessEmpty(DataRegistry.PROXY, proxy);
        RestoreUnlessEmpty(DataRegistry.ENVIRONMENT, environment);
        if (start > 0)
        {
            DataRegistry.SetGlobalInt(DataRegistry.START, start);
        }
    }

    private static void RestoreUnlessEmpty(string key, string value)
    {
        if (value.Length > 0)
        {
            DataRegistry.SetGlobalString(key, value);
        }
    }

    private void DropServices()
    {
        ChallengeManager.Shared.ClearAllStates();
        ServiceLocator.Get<IChallengeProgressService>()?.ClearSavedProgress();
        _challengeSubmissionService?.ClearAllSavedEntries();
        _serverSentEventsService?.CloseConnection();
        _serverSentEventsService?.Dispose();
        ServiceLocator.Clear();
        if (RatingService.HasInstance)
        {
            RatingService.Instance.Node.Destroy();
        }
    }
}
