using com.kelvo.platform;

namespace com.kelvo.analytics;

/// <summary>Applies the direct stream's settings at the start, and can sign its service account in.</summary>
public sealed class CloudIdentity : GenericSingletonSafe<CloudIdentity>
{
    private string _jwt = "";

    public bool loginSuccessful { get; private set; }

    public async Task Login_User()
    {
        var settings = CredentialsManager.Settings;
        try
        {
            _jwt = await OutsideServices.DirectStream.SignInAsync(
                settings.UserPoolId, settings.AppClientId, settings.Username, settings.Password);
            loginSuccessful = true;
            CredentialsManager.userid = await Get_User_Id();
            Log.Info($"CloudIdentity Response - User's Sub ID: {CredentialsManager.userid}");
            EventsManager.Create_App_Load_Event(EventsManager.platform);
        }
        catch (Exception error)
        {
            Log.Info($"Exception: {error}");
        }
    }

    public async Task<string> Get_User_Id() =>
        (await OutsideServices.DirectStream.GetUserAttributesAsync(_jwt)).GetValueOrDefault("sub", "");

    protected override void OnStart() => EventsManager.Initialize();
}
