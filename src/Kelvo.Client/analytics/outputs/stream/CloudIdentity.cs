using com.kelvo.platform;

namespace com.kelvo.analytics;

/// <summary>Applies the direct stream's settings at the start, and can sign its service account in.</summary>
public sealed class CloudIdentity : GenericSingletonSafe<CloudIdentity>
{
    // The token and the flag are properties that only the sign-in sets: others may read them but never put a token of their own.
    /// <summary>The access token of the last sign-in; it is never written to a log.</summary>
    public static string jwt { get; private set; } = "";

    public bool loginSuccessful { get; private set; }

    /// <summary>The identity service client: the platform's, as nothing here makes one of its own.</summary>
    public IDirectStream provider => OutsideServices.DirectStream;

    public async Task Login_User()
    {
        var settings = CredentialsManager.Settings;
        try
        {
            jwt = await provider.SignInAsync(
                settings.UserPoolId, settings.AppClientId, settings.Username, settings.Password);
            loginSuccessful = true;
            await Get_User_Id();
        }
        catch (Exception error)
        {
            Log.Info($"Exception: {error}");
        }
    }

    /// <summary>Takes the signed-in account's subject id into the settings and queues the app-load event.</summary>
    public async Task<string> Get_User_Id()
    {
        var attributes = await provider.GetUserAttributesAsync(jwt);
        CredentialsManager.userid = attributes.GetValueOrDefault("sub", "");
        Log.Info($"CloudIdentity Response - User's Sub ID: {CredentialsManager.userid}");
        EventsManager.Create_App_Load_Event(EventsManager.platform);
        return CredentialsManager.userid;
    }

    internal static void ResetStatics() => jwt = "";

    // A later copy is destroyed only at the end of the frame, and may have started by then; it leaves the settings to the first,
    // so that they are applied once, when the kept component starts.
    protected override void OnStart()
    {
        if (IsInstance)
        {
            EventsManager.Initialize();
        }
    }
}
