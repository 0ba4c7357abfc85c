using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>Holds the sign-in service for the part of a scene that deals with the account.</summary>
public sealed class AccountSyncListener : Component
{
    /// <summary>The account button of the scene; nothing here reads it.</summary>
    /// <remarks>Scenes are built in code, so the code that builds one sets it here, which an open property allows.</remarks>
    public Button? button { get; set; }

    public ISignInService? Auth { get; private set; }

    protected override void OnStart() => Auth = OutsideServices.SignIn;
}
