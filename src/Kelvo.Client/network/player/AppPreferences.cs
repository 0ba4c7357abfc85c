namespace com.kelvo.network;

/// <summary>Remembers, per environment, whether a player is signed in.</summary>
/// <remarks>
/// A plain class rather than a shared settings asset, which our engine does not have: the flag lives in the preferences, so
/// every instance reads and writes the same one. It is stored as the integer 1 or 0, and only 1 reads as signed in.
/// </remarks>
public sealed class AppPreferences
{
    public const string LOGGED_IN = "loggedIn";

    public void SetPlayerLoggedIn() => DataRegistry.SetBool(LOGGED_IN, true);

    public void SetPlayerLogOut() => DataRegistry.SetBool(LOGGED_IN, false);

    public bool IsPlayerLoggedIn() => DataRegistry.GetBool(LOGGED_IN);
}
