using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>The game's side of the sign-in service: it signs a guest in and hands out their ID token.</summary>
/// <remarks>The telemetry service belongs to analytics, which sits beside the network in the client's layers and may not be named
/// here, so the breadcrumbs go through the logger's sink, which start-up plugs into the telemetry.</remarks>
public sealed class CloudServiceManager : GenericSingletonSafe<CloudServiceManager>
{
    // The platform's sign-in service is at once the default app and that app's auth instance, so the app kept for signing out
    // is the service itself.
    private ISignInService? _app;
    private bool _isFirstAuthtokenRequest = true;

    public static event Action? OnNewTokenAvailable;

    public bool IsInitialized { get; set; }

    private ISignedInUser CurrentUser => GetCurrentAuth().CurrentUser ?? throw new SignInException("Nobody is signed in.");

    public ISignInService GetCurrentAuth() => OutsideServices.SignIn;

    /// <summary>Calls back once initialisation is over, whether or not it succeeded: at once when it was over already.</summary>
    public void InitCloud(Action? onInit) => InitializeThen(onInit).Forget();

    public async Task Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        var status = await GetCurrentAuth().PrepareAsync();
        if (status != SignInStatus.Available)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Authentication, $"Could not resolve all Cloud dependencies: {status}");
            return;
        }

        _app = GetCurrentAuth();
        OutsideServices.AppAnalytics.SetCollectionEnabled(true);
        OutsideServices.AppAnalytics.LogEvent(AppAnalyticsNames.AppOpen);
        IsInitialized = true;
    }

    public void RegisterListeners()
    {
        GetCurrentAuth().IdTokenChanged -= IdTokenChanged;
        GetCurrentAuth().IdTokenChanged += IdTokenChanged;
    }

    /// <summary>Never fails itself: it gives the finished sign-in, which may have succeeded, faulted or been cancelled.</summary>
    public Task<Task<ISignedInUser>> SigninWithGuestAsync() => Task.WhenAny([GetCurrentAuth().SignInAnonymouslyAsync()]);

    public void IdTokenChanged(object? sender, EventArgs args)
    {
        KelvoLogger.Breadcrumbs?.AddBreadcrumb("Cloud Service: got a new Auth Token");
        OnNewTokenAvailable?.Invoke();
    }

    public async Task ForceAuthTokenRefreshNow() => await CurrentUser.GetIdTokenAsync(forceRefresh: true);

    /// <summary>The current ID token. One that is expired or unreadable is reported but still handed out: the server decides.</summary>
    public async Task<string> GetAuthToken()
    {
        var forceRefresh = _isFirstAuthtokenRequest;
        _isFirstAuthtokenRequest = false;
        try
        {
            var token = await CurrentUser.GetIdTokenAsync(forceRefresh);
            ReportIfUnusable(token);
            return token;
        }
        catch (Exception error)
        {
            NetworkUtils.HandleNetworkException(error);
            throw;
        }
    }

    // Until initialisation has succeeded there is no app and nothing to sign out of here; deleting the account signs the default
    // service out on its own.
    public void LogOut() => _app?.SignOut();

    internal static void ResetStatics()
    {
        OnNewTokenAvailable = null;
        OutsideServices.SignIn = null;
    }

    protected override void OnDestroyed()
    {
        IsInitialized = false;
        base.OnDestroyed();
    }

    private static void ReportIfUnusable(string token)
    {
        try
        {
            if (JwtUtils.DecodeJwtToken(token) is { IsExpired: true, payload: var payload })
            {
                var report = $"The JWT auth token is expired at : {payload.exp} "
                    + $"(auth_time: {payload.auth_time} , current time: {Clock.UtcNow})";
                KelvoLogger.Breadcrumbs?.AddBreadcrumb(report);
                OutsideServices.CrashReporter.Log(report);
            }
        }
        catch (Exception error)
        {
            KelvoLogger.Breadcrumbs?.AddBreadcrumb("Error while decoding the JWT token: " + error.Message);
            OutsideServices.CrashReporter.LogException(error);
        }
    }

    private async Task InitializeThen(Action? onInit)
    {
        try
        {
            await Initialize();
        }
        finally
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Authentication, $"Cloud Service isInitialized : {IsInitialized}");
            onInit?.Invoke();
        }
    }
}
