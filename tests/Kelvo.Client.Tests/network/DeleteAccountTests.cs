/*
 * Checks that deleting the account clears the player's traces on the device, and that nothing is
 * cleared when the backend does not answer. The constructor builds a signed-in player with a
 * wallet, stored settings and a live event stream, then spawns the handler. Each test scripts the
 * reply to Delete, starts the deletion through the handler or through a button, and compares what
 * is left.
 */
using com.kelvo.network;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.tests.network;

public sealed class DeleteAccountTests : BackendTest
{
    private const string Delete = "DELETE /api/v1/players/me";

    private readonly ServerSentEventsService _events = new();
    private readonly AppPreferences _preferences = new();
    private readonly DeleteAccountHandler _handler;

    /// <summary>
    /// Everything that a deletion must undo is set up here. The wait for the event stream matters:
    /// without a live connection, a later check that it is closed would prove nothing.
    /// </summary>
    public DeleteAccountTests()
    {
        Scenes.Register(UtilsGeneric.SIGN_IN_SCENE, () => new Node("SignIn"));
        _preferences.SetPlayerLoggedIn();
        DataRegistry.SetGlobalString(DataRegistry.ENVIRONMENT, "Dev");
        DataRegistry.SetGlobalString(DataRegistry.ASSET_ENVIRONMENT, "Test");
        DataRegistry.SetGlobalInt(DataRegistry.START, 1);
        UserWallet.Shared.InitWallet(1, 2, 0, 3);

        Server.Stream("GET /api/v1/backend-events");
        ServiceLocator.Register(_events);
        _events.Init();
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        RunUntil(() => _events.IsConnected);
        _handler = Spawn(new DeleteAccountHandler());
    }

    /// <summary>
    /// Quitting and returning to the sign-in scene exclude each other: with quit the app is asked
    /// to close and no scene is loaded, without it the scene appears and the app stays open.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeletionLeavesNothingButTheDevelopersChoices(bool quit)
    {
        Server.On(Delete, status: 204);

        Await(_handler.SignOutAndDelete(quit));
        Run(2);

        Assert.False(SignIn.IsSignedIn || _events.IsConnected || _preferences.IsPlayerLoggedIn());
        Assert.Equal([0, 0, 0], UserWallet.Shared.GetAmount());
        Assert.Null(ServiceLocator.Get<ServerSentEventsService>());
        // ENVIRONMENT and START outlive the deletion, while ASSET_ENVIRONMENT, set in the
        // constructor too, is removed.
        Assert.Equal("Dev", DataRegistry.GetGlobalString(DataRegistry.ENVIRONMENT, ""));
        Assert.Equal(1, DataRegistry.GetGlobalInt(DataRegistry.START, 0));
        Assert.False(DataRegistry.HasGlobalKey(DataRegistry.ASSET_ENVIRONMENT) || DataRegistry.HasGlobalKey(DataRegistry.PROXY));
        Assert.Equal((quit, quit ? null : UtilsGeneric.SIGN_IN_SCENE), (App.QuitRequested, Scenes.Active?.Name));
    }

    [Fact]
    public void ASceneWithoutAChallengeManagerStillDeletes()
    {
        Server.On(Delete, status: 204);
        // The challenge manager is optional, and its absence must not stop the steps that follow
        // the backend's reply.
        _handler.challengeManager = null;

        Await(_handler.SignOutAndDelete(quit: true));

        Assert.False(SignIn.IsSignedIn || _preferences.IsPlayerLoggedIn());
        Assert.Null(ServiceLocator.Get<ServerSentEventsService>());
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void TheButtonDeletesOnlyWhileItsListenerIsEnabledAndDisablingItClearsEveryHandler()
    {
        Server.On(Delete, status: 204);
        var button = Spawn(new Button());
        var otherTaps = 0;
        button.Clicked += () => otherTaps++;
        var listener = Spawn(new DeleteGuestAccountListener(_handler, button, quitOnDelete: true));

        // Disabling the listener also removes the counting handler added above, so the click
        // raises otherTaps to 0, not 1. Enabling it again attaches only the listener's own
        // handler.
        listener.Enabled = false;
        button.Click();
        Run(1);
        Assert.Equal((0, true, false), (otherTaps, SignIn.IsSignedIn, App.QuitRequested));

        listener.Enabled = true;
        button.Click();
        RunUntil(() => App.QuitRequested);
        Assert.False(SignIn.IsSignedIn);
    }

    [Fact]
    public void NothingChangesWhileTheBackendIsDown()
    {
        // The connection breaks without a reply. The account may still exist, so the session, the
        // stream and the wallet have to stay usable.
        Server.Drop(Delete);

        Await(_handler.SignOutAndDelete(quit: true));

        Assert.True(SignIn.IsSignedIn && _events.IsConnected && _preferences.IsPlayerLoggedIn());
        // The wallet was set up with 1, 2, 0 and 3; GetAmount reports in another order than
        // InitWallet takes.
        Assert.Equal([1, 3, 2], UserWallet.Shared.GetAmount());
        Assert.False(App.QuitRequested);
    }
}
