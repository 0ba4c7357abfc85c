/*
 * Declares the environment panel's controls and arranges them in one scroller: a restart notice,
 * then sections for the server, the proxy and the build. Nothing here reads stored choices or
 * reacts to input. OnEnabled fills the controls and binds their handlers, and later changes show
 * or hide the notices. Build must therefore have run before the panel is enabled, as it creates
 * the buttons and the restart row.
 */
using static com.kelvo.debug.DeveloperUi;

namespace com.kelvo.debug;

public sealed partial class DebugWidget
{
    /// <summary>
    /// Holds the handlers that Bind attaches, so that Unbind can take them off together when the
    /// panel is disabled.
    /// </summary>
    private readonly Listeners _listeners = new();

    private readonly Toggle showOnStartup = Switch("ShowOnStartup");
    private readonly TextField proxyHost = Field("ProxyHost");
    /// <summary>
    /// Built visible; SetProxyState shows it only while a proxy is stored.
    /// </summary>
    private readonly Node proxyConnected = Row("ProxyConnected", gap: Space.XS, Icon(Icons.Check, 16), Label(Font.Small, "Connected"));
    private readonly Label proxyError = Label(Font.Small, color: Palette.Red).Verbatim().Hidden();
    private readonly Label environment = Label(Font.Caption, color: Palette.InkSoft).Verbatim();
    private readonly Label sessionLabel = Label(Font.Caption, color: Palette.InkSoft);
    private readonly Dropdown environmentSelector = Choice("EnvironmentList");
    private readonly Dropdown assetEnvironmentSelector = Choice("AssetEnvironmentList");
    private readonly Toggle assetEnvironmentToggle = Switch("AssetOverride");
    /// <summary>
    /// Hidden again at each enabling, and shown by ApplyChange once an environment is chosen or
    /// cleared.
    /// </summary>
    private readonly Label environmentChangeStatus =
        Label(Font.Small, "Switched for this run. Saved progress follows the new environment after a restart.").Hidden();

    // The connect button carries its own label, so "Connect" and "Disconnect" are written into the button's text.
    private PillButton proxyConnect = null!;
    /// <summary>
    /// These stay null until Build assigns them from inside the layout expression.
    /// </summary>
    private PillButton restartGame = null!;
    private PillButton clearOverride = null!;
    /// <summary>
    /// ApplyChange reveals this row and nothing hides it again, so the notice stays after the first
    /// change.
    /// </summary>
    private Node restartPanel = null!;

    protected override Node Build() =>
        Box("EnvironmentPanel",
            Scroller("EnvironmentScroller", gap: Space.M,
                restartPanel = Row("RestartPanel", gap: Space.M, padding: Space.L,
                    Label(Font.Small, "Restart the game to finish the change.").Grow(),
                    restartGame = PrimaryButton("Restart", "Quit").Small())
                    .Background(Palette.GoldWash, Radii.Card).Hidden(),
                Section("Server",
                    Row("Environment", gap: Space.S,
                        environmentSelector.Grow(),
                        clearOverride = OutlineButton("ClearEnvironment", "Clear").Small()),
                    environmentChangeStatus,
                    Setting(Label(Font.Body, "Take assets from elsewhere"), assetEnvironmentToggle),
                    assetEnvironmentSelector,
                    environment),
                Section("Proxy",
                    Row("Proxy", gap: Space.S,
                        Framed(proxyHost).Grow(),
                        proxyConnect = OutlineButton("ProxyConnect", "Connect").Small()),
                    proxyConnected,
                    proxyError),
                Section("This build",
                    new BuildDetailsWidget(),
                    sessionLabel,
                    Setting(Label(Font.Body, "Show on start"), showOnStartup))));
}
