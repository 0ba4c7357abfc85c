using static com.kelvo.app.SettingsRows;

namespace com.kelvo.app;

public sealed partial class SettingsWidget
{
    private const float SheetHeight = 532;

    private Button notificationButton = null!;
    private Button syncButton = null!;
    private Button supportButton = null!;
    private Button termsOfServicesButton = null!;
    private Button privacyButton = null!;
    private Button deleteAccountButton = null!;
    private Button debugButton = null!;
    private Button logsTriggerButton = null!;

    private readonly Listeners _listeners = new();

    /// <summary>The sheet itself; the dimmed screen around it, which closes it when tapped, belongs to every toast.</summary>
    /// <remarks>
    /// That tap is bound once, when the toast is built, and not on each enabling: taps reach only components on nodes that
    /// are showing, so the dimmed screen of a hidden toast closes nothing.
    /// </remarks>
    private Node popup = null!;

    protected override Node Build() =>
        Frame("SettingsPopup",
            popup = Sheet("Sheet",
                Row("Header", gap: 0, padding: (Space.XS, 0), Label(Font.PageTitle, LocalizedTexts.SETTINGS_TITLE))
                    .High(Space.ButtonHeight),
                Group("Game",
                    notificationButton = Link("Notifications", Icons.Bell, LocalizedTexts.SETTINGS_NOTIFICATIONS),
                    new ImageQualitySetup(),
                    syncButton = Link("Sync", Icons.Replay, LocalizedTexts.SETTINGS_SYNC_TITLE)),
                Group("About",
                    supportButton = Link("Support", Icons.Help, LocalizedTexts.SETTINGS_SUPPORT),
                    termsOfServicesButton = Link("Terms", Icons.Document, LocalizedTexts.SETTINGS_TERMS),
                    privacyButton = Link("Privacy", Icons.Lock, LocalizedTexts.SETTINGS_PRIVACY)),
                deleteAccountButton = TextButton("DeleteAccount", LocalizedTexts.SETTINGS_DELETE_BUTTON),
                debugButton = TextButton("DebugMenu", "Debug").Hidden(),
                logsTriggerButton = Label(
                        Font.Caption, LocalizedTexts.APP_STARTUP_VERSION.ToString(VersionManager.GetBuildVersion()), Palette.InkFaint)
                    .Centered().Named("Version").High(Space.XL).Tappable(feedback: ButtonFeedback.None),
                CloseButton(Close).Named("CloseSettings").Pin(Anchor.TopRight, Space.S, Space.XL)),
            SheetHeight)
            .With(deleteAccountHandler);
}
