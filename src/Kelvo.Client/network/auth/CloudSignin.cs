using com.kelvo.platform;
using com.kelvo.ui.navigation;

namespace com.kelvo.network;

/// <summary>Sends the game back to the sign-in scene when the signed-in user disappears.</summary>
public sealed class CloudSignin : GenericSingletonSafe<CloudSignin>
{
    private ISignInService? _watched;

    public ISignInService Auth => CloudServiceManager.Instance.GetCurrentAuth();

    public void AuthStateChanged(object? sender, EventArgs? args)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Authentication, $"AuthStateChanged: {sender}");
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Authentication, $"CloudServiceManager.Instance.GetCurrentAuth(): {Auth}");
        if (sender == Auth && Auth.CurrentUser is not null)
        {
            return;
        }

        KelvoLogger.Log(KelvoLoggerFeatureTypes.Authentication, "Cloud signout detected; forcing login");
        UISignals.SIGN_IN_HANDLER.Dispatch(true);
        if (!SignInScene.IsActive)
        {
            SignInScene.FadeTo();
        }
    }

    /// <summary>Lets a developer play the signed-out path without signing out.</summary>
    public void ForceUpdate() => AuthStateChanged(this, null);

    protected override void OnStart()
    {
        _watched = Auth;
        _watched.StateChanged += AuthStateChanged;
    }

    protected override void OnDestroyed()
    {
        _watched?.StateChanged -= AuthStateChanged;
        base.OnDestroyed();
    }
}
