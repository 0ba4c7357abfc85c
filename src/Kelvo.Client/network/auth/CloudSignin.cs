using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>Sends the game back to the sign-in scene when the signed-in user disappears.</summary>
/// <remarks>
/// No scene file holds it: the game makes it once among the components that outlive every scene, so it is a singleton and is kept
/// across scene loads from its creation. Were each load of the sign-in scene to bring its own, every sign-out would fade once more.
/// </remarks>
public sealed class CloudSignin : GenericSingletonSafe<CloudSignin>
{
    private ISignInService? _watched;

    public ISignInService Auth => CloudServiceManager.Instance.GetCurrentAuth();

    public void AuthStateChanged(object? sender, EventArgs? args)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Authentication, $"AuthStateChanged: {sender}");
        var sceneName = "";
        if (IsStillSignedIn(sender, ref sceneName))
        {
            return;
        }

        KelvoLogger.Log(KelvoLoggerFeatureTypes.Authentication, "Cloud signout detected; forcing login");
        SignInScene.SignedOut();
        if (SignInScene.CanFade && sceneName != UtilsGeneric.SIGN_IN_SCENE)
        {
            SignInScene.FadeTo();
        }
    }

    /// <summary>Any error while the state is read counts as signed out, so a broken sign-in never leaves the player inside.</summary>
    /// <remarks>The error goes no further, but it is logged as a warning: a sign-in that cannot be read should not pass unseen.</remarks>
    private static bool IsStillSignedIn(object? sender, ref string sceneName)
    {
        try
        {
            sceneName = ActiveSceneName();
            var auth = sender as ISignInService;

            // Asking for the manager makes it again if it had gone, so whether it exists is read after that: a manager
            // that was made anew still holds the same sign-in, and a player who is still signed in stays where they are.
            KelvoLogger.Log(
                KelvoLoggerFeatureTypes.Authentication,
                $"CloudServiceManager.Instance.GetCurrentAuth(): {CloudServiceManager.Instance.GetCurrentAuth()}");
            return CloudServiceManager.HasInstance
                && auth is not null
                && auth == CloudServiceManager.Instance.GetCurrentAuth()
                && auth.CurrentUser is not null;
        }
        catch (Exception error)
        {
            KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Authentication, $"The sign-in state could not be read: {error.Message}");
            return false;
        }
    }

    private static string ActiveSceneName()
    {
        try
        {
            return Scenes.Active?.Name ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>Lets a developer play the signed-out path without signing out.</summary>
    /// <remarks>The engine has no editor whose menu could offer it; a developer calls it from code.</remarks>
    public void ForceUpdate() => AuthStateChanged(this, null);

    protected override void OnStart()
    {
        _watched = Auth;
        _watched.StateChanged += AuthStateChanged;
    }

    // Once destroyed it stops hearing the service, which would otherwise go on calling a component that is gone.
    protected override void OnDestroyed()
    {
        _watched?.StateChanged -= AuthStateChanged;
        base.OnDestroyed();
    }
}
