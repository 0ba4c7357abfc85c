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
/// <remarks>
/// It lives with the player's account, a feature beside those whose state it wipes (wallet, challenges, looks, tutorial buttons,
/// the look rater) and allowed to use them; the network layer beneath them, where the sign-in lives, may not reach up to them.
/// </remarks>
public sealed class DeleteAccountHandler : Component
{
    private readonly PlayerProfileAPI _playerProfileAPI = new();
    private IChallengeProgressService? _challengeProgressService;
    private IChallengeSubmissionService? _challengeSubmissionService;
    private ServerSentEventsService? _serverSentEventsService;
    private ISignInService? _auth;

    // No scene fills a component's references here, so the two start as the game's shared wallet and challenges; whoever
    // places the component may set others.
    public UserWallet userWallet = UserWallet.Shared;

    /// <summary>The challenges whose states a deletion clears; a scene without one still deletes.</summary>
    public ChallengeManager? challengeManager = ChallengeManager.Shared;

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
        _challengeProgressService = ServiceLocator.Get<IChallengeProgressService>();
        _challengeSubmissionService = ServiceLocator.Get<IChallengeSubmissionService>();
        _serverSentEventsService = ServiceLocator.Get<ServerSentEventsService>();
    }

    protected override void OnStart() => _auth = OutsideServices.SignIn;

    private void SignOutEverywhere()
    {
        // A deletion asked for before the component's first frame signs out of the same default service that it would have taken.
        (_auth ?? OutsideServices.SignIn).SignOut();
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
        if (start > 0)
        {
            DataRegistry.SetGlobalInt(DataRegistry.START, start);
        }

        RestoreUnlessEmpty(DataRegistry.ENVIRONMENT, environment);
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
        challengeManager?.ClearAllStates();
        _challengeProgressService?.ClearSavedProgress();
        _challengeSubmissionService?.ClearAllSavedEntries();
        _serverSentEventsService?.CloseConnection();
        _serverSentEventsService?.Dispose();
        ServiceLocator.Clear();

        // The look rater holds the deleted player's batch of looks and rating progress and is no registered service, so the
        // clear above misses it; left alive, the new guest would go on with the old account's tier and looks.
        if (RatingService.HasInstance)
        {
            RatingService.Instance.Node.Destroy();
        }
    }
}
