namespace com.kelvo.network;

/// <summary>Remembers, per environment, whether a player is signed in.</summary>
public sealed class AppPreferences
{
    public const string LOGGED_IN = "loggedIn";

    public void SetPlayerLoggedIn() => DataRegistry.SetBool(LOGGED_IN, true);

    public void SetPlayerLogOut() => DataRegistry.SetBool(LOGGED_IN, false);

    public bool IsPlayerLoggedIn() => DataRegistry.GetBool(LOGGED_IN);
}
