using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>Holds the sign-in service for the part of a scene that deals with the account.</summary>
public sealed class AccountSyncListener : Component
{
    /// <summary>The account button of the scene; nothing here reads it.</summary>
    public Button? button;

    public ISignInService? Auth { get; private set; }

    protected override void OnStart() => Auth = OutsideServices.SignIn;
}
