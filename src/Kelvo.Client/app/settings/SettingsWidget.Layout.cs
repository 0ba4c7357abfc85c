using static com.kelvo.app.SettingsRows;

namespace com.kelvo.app;

public sealed partial class SettingsWidget
{
    private const float SheetHeight = 532;

    protected override Node Build() =>
        Frame("SettingsPopup",
            Sheet("Sheet",
                Row("Header", gap: 0, padding: (Space.XS, 0), Label(Font.PageTitle, LocalizedTexts.SETTINGS_TITLE))
                    .High(Space.ButtonHeight),
                Group("Game",
                    Link("Notifications", Icons.Bell, LocalizedTexts.SETTINGS_NOTIFICATIONS, OpenNotifications),
                    new ImageQualitySetup(),
                    Link("Sync", Icons.Replay, LocalizedTexts.SETTINGS_SYNC_TITLE, AskToSync)),
                Group("About",
                    Link("Support", Icons.Help, LocalizedTexts.SETTINGS_SUPPORT, OpenSupport),
                    Link("Terms", Icons.Document, LocalizedTexts.SETTINGS_TERMS, OpenTerms),
                    Link("Privacy", Icons.Lock, LocalizedTexts.SETTINGS_PRIVACY, OpenPrivacy)),
                TextButton("DeleteAccount", LocalizedTexts.SETTINGS_DELETE_BUTTON, AskToDelete),
                debugButton = TextButton("DebugMenu", "Debug", OpenDebugMenu).Hidden(),
                Label(Font.Caption, LocalizedTexts.APP_STARTUP_VERSION.ToString(VersionManager.GetBuildVersion()), Palette.InkFaint)
                    .Centered().Named("Version").High(Space.XL).Tappable(OnLogsTriggerClicked, ButtonFeedback.None),
                CloseButton(Close).Named("CloseSettings").Pin(Anchor.TopRight, Space.S, Space.XL)),
            SheetHeight)
            .With(deleteAccountHandler);
}
