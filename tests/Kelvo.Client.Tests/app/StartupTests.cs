/*
 * Launches the game against a scripted server and checks where startup stops: at the player
 * request, at a maintenance or update popup, or at the game data manifest. The requests go out in
 * the order players, status, manifest, so a test proves a stop by finding that the next one was
 * not made. The constructor scripts good replies for the player routes, and a test overrides the
 * reply it is about before it calls Launch.
 */
using com.kelvo.app;
using com.kelvo.debug;
using com.kelvo.gamedata;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests;

public sealed class StartupTests : AppTest
{
    private const string Players = "POST /api/v1/players";
    private const string Status = "GET /gamedata/json/gameStatus.gz";
    private const string Manifest = "GET /gamedata/sync/v1/enUk/manifest.json";

    public StartupTests()
    {
        SignIn.IsSignedIn = false;
        Server.On(Players, """{"id":"p1","buildNumber":"1.0.0"}""");
        Server.On(Me, "{}");
    }

    [Fact]
    public void APlayerWhoCannotBeInitialisedCanOnlyQuit()
    {
        Server.On(Players, status: 500);

        KelvoGame.Launch();
        WaitFor(nameof(GameErrorCodes.INIT_PLAYER));
        Press("Confirm");

        Assert.True(App.QuitRequested);
        Assert.Empty(Server.RequestsTo(Status));
    }

    [Fact]
    public void ALoadingSceneLoadedAgainSwitchesTheDeveloperConsoleOffAndPutsItAway()
    {
        KelvoGame.Launch();
        Run(1);
        var console = DebugConsoleWidget.Instance!;
        // Switched on and opened first, so that the two false values asserted below come from the
        // scene load and not from the console's starting state.
        console.OpensOnError = true;
        console.Open();

        Scenes.Load(UtilsGeneric.SIGN_IN_SCENE);
        Run(2);

        Assert.Equal((false, false), (console.OpensOnError, console.Node.Find("LogConsole")!.ActiveInTree));
    }

    /// <summary>
    /// Maintenance is read leniently: " TRUE " with spaces, a number too big for 64 bits, and a 1
    /// followed by a duplicate key with 0 all count as on. The value "yes" stops startup too, but
    /// under Code : 2. Spaces inside a version list are ignored.
    /// </summary>
    [Theory]
    [InlineData(
        """{"key":"maintenanceMode","value":true},{"key":"maintenanceModeText","value":"Back at noon"}""", "Back at noon", "Code : 1")]
    [InlineData(
        """{"key":"maintenanceMode","value":true},{"key":"maintenanceModeText","value":"2027-01-01T12:00:00"}""",
        "2027-01-01T12:00:00", "Code : 1")]
    [InlineData("""{"key":"maintenanceMode","value":" TRUE "}""", "alterations", "Code : 1")]
    [InlineData("""{"key":"maintenanceMode","value":1},{"key":"maintenanceMode","value":0}""", "alterations", "Code : 1")]
    [InlineData("""{"key":"maintenanceMode","value":100000000000000000000}""", "alterations", "Code : 1")]
    [InlineData("""{"key":"maintenanceMode","value":"yes"}""", "alterations", "Code : 2")]
    [InlineData("""{"key":"internalVersions","value":" 1 . 1 , 2.0.0"}""", "update to keep styling", "Get help")]
    public void MaintenanceAndAnOldBuildStopAtTheirPopup(string entries, string text, string detail)
    {
        Server.On(Status, $$"""{"gameStatus":[{{entries}}]}""");

        KelvoGame.Launch();
        WaitFor(text);
        // Keeps running after the popup shows, so that a startup carrying on behind it would have
        // time to request the manifest and move the bar past 0.12.
        Run(5);

        Assert.True(Shows(text) && Shows(detail));
        Assert.Empty(Server.RequestsTo(Manifest));
        Assert.Equal(0.12f, Stage.Find<LoadingProgressBarView>()!.FillAmount, 0.001f);
    }

    /// <summary>
    /// None of these bodies may block the player: a missing, empty or non-JSON status, a null
    /// maintenance value, a version entry without a comma, or one whose first part is no number.
    /// </summary>
    [Theory]
    [InlineData("", 404)]
    [InlineData("", 200)]
    [InlineData("<html>", 200)]
    [InlineData("""{"gameStatus":[{"key":"maintenanceMode","value":null},{"key":"internalVersions","value":"1.0,9.0"}]}""", 200)]
    [InlineData("""{"gameStatus":[{"key":"internalVersions","value":"9.0.0"},{"key":"iosVersions","value":"9.0,9.0"}]}""", 200)]
    [InlineData("""{"gameStatus":[{"key":"internalVersions","value":"soon,9.0"}]}""", 200)]
    public void AnyOtherStatusGoesOnOnceToTheGameDataWhoseFailureIsFatal(string body, int status)
    {
        Server.On(Status, body, status);
        Server.On(Manifest, status: 404);

        KelvoGame.Launch();
        WaitFor(nameof(GameErrorCodes.DATA_MANIFEST_DOWNLOAD));
        Press("Confirm");

        Assert.True(App.QuitRequested);
        // Single proves that startup went on to the game data once, not once per unreadable entry.
        Assert.Single(Logged, entry => entry.Message == "LoadLatestGameData failed!");
        Assert.Equal(UtilsGeneric.SIGN_IN_SCENE, Scenes.Active?.Name);
    }
}
