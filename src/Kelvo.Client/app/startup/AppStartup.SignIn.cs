using System.Globalization;
using com.kelvo.analytics;
using com.kelvo.avatar;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.app;

// Finds or creates the guest. Start-up goes on from the sign-in service's report of a new user.
public sealed partial class AppStartup
{
    // It keeps nothing of its own, only the stored flag, so start-up makes its own rather than being handed the scene's.
    private readonly AppPreferences appPreferences = new();
    private readonly Dictionary<string, ISignedInUser?> userByAuth = [];
    private ISignInService? _auth;

    // Written in the round-trip form and read back with the invariant culture: a culture's own form of a date would be read
    // as another date, or not at all, once the device's language changes.
    private static void SaveFirstTimePlayInfo()
    {
        if (DataRegistry.NotContainsKey(DataRegistry.DATE_TIME_OF_FIRST_RUN))
        {
            DataRegistry.SetString(DataRegistry.DATE_TIME_OF_FIRST_RUN, Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
        }
    }

    private static async Task SigninWithGuestAsync()
    {
        var signIn = await CloudServiceManager.Instance.SigninWithGuestAsync();
        _ = IsCloudSignInSuccessful(signIn);
    }

    /// <summary>A cancelled or faulted guest sign-in ends start-up at the fatal popup; a success goes on from the state change.</summary>
    private static Task<bool> IsCloudSignInSuccessful(Task signIn)
    {
        if (signIn.IsCanceled)
        {
            BackendAnalyticsService.Instance.LogEventAccountCreationFailed("CloudAuth.IsCanceled");
            LogError("SignInAnonymouslyAsync was canceled.");
            ShowFatalError(GameErrorCodes.CLOUD_AUTH_CANCELLED, "Error: FBA.C");
            return Task.FromResult(false);
        }

        if (signIn.IsFaulted)
        {
            BackendAnalyticsService.Instance.LogEventAccountCreationFailed("CloudAuth.IsFaulted");
            LogError("SignInAnonymouslyAsync encountered an error: " + signIn.Exception);
            ShowFatalError(GameErrorCodes.CLOUD_AUTH_FAULTED, "Error: FBA.F");
            return Task.FromResult(false);
        }

        return Task.FromResult(true);
    }

    private static async Task<bool> FetchIdToken(ISignedInUser user)
    {
        await Timings.MeasureAsync(BenchmarkStrings.BeforeAnalytics_GetCloudAuthToken, () => user.GetIdTokenAsync());
        return true;
    }

    private static void ReturnToLoadingScene()
    {
        if (!SignInScene.IsActive)
        {
            Scenes.Load(UtilsGeneric.SIGN_IN_SCENE);
        }
    }

    private void BeginSignIn()
    {
        _auth?.StateChanged -= AuthStateChanged;
        _auth = CloudServiceManager.Instance.GetCurrentAuth();
        _auth.StateChanged += AuthStateChanged;
        CloudServiceManager.Instance.RegisterListeners();
        if (_auth.CurrentUser is null)
        {
            SigninWithGuestAsync().Forget();
        }
        else
        {
            SaveFirstTimePlayInfo();
        }
    }

    private void AuthStateChanged(object? sender, EventArgs eventArgs)
    {
        var auth = CloudServiceManager.Instance.GetCurrentAuth();
        var user = auth.CurrentUser;
        if (sender != auth || user == userByAuth.GetValueOrDefault(auth.AppName))
        {
            ReturnToLoadingScene();
            return;
        }

        userByAuth[auth.AppName] = user;
        if (user is null)
        {
            appPreferences.SetPlayerLogOut();
            ReturnToLoadingScene();
            return;
        }

        _ = QualityManager.Instance;
        appPreferences.SetPlayerLoggedIn();
        StartAs(user).Forget();
    }
}
