using com.kelvo.analytics;
using com.kelvo.debug;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.social;

namespace com.kelvo.app;

/// <summary>The settings sheet: notifications, photo quality, syncing, help, the legal pages and deleting the account.</summary>
/// <remarks>It is the toast itself rather than a component beside one: a view here builds its own nodes, so the sheet and
/// the reactions of its buttons are one component.</remarks>
public sealed partial class SettingsWidget : LegacyToastPopup
{
    private const int TapsBeforeLogConsole = 10;

    private readonly DeleteAccountHandler deleteAccountHandler = new();

    // Read on each tap: the site they are on is the current server environment's, which the developer menu can change.
    private static string termsLink => WebPages.Terms;

    private static string privacyLink => WebPages.Privacy;

    private static BackendAnalyticsService Analytics => BackendAnalyticsService.Instance;

    // Looked up on the stage rather than held: the menu is not part of the sheet but sits on the screen's edge, and only a
    // developer's run builds one, so a player's sheet has nothing to hold and the button opens nothing.
    /// <summary>The developer menu that the debug button opens, where this build has one.</summary>
    private static DeveloperTools? debugMenu => Stage.Find<DeveloperTools>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Bind();
        debugButton.Node.Active = false;
        AnalyticsSignals.Common.ScreenViewed.Dispatch(new(ScreenName.Setting));
        Analytics.LogEventSettingsOpened();
    }

    protected override void OnDisabled()
    {
        Unbind();
        base.OnDisabled();
    }

    // Each reaction is taken off before it is put on, so enabling the sheet twice never binds one twice.
    private void Bind()
    {
        Unbind();
        _listeners.Click(notificationButton, OpenNotifications).Click(syncButton, AskToSync).Click(supportButton, OpenSupport)
            .Click(termsOfServicesButton, OpenTerms).Click(privacyButton, OpenPrivacy).Click(deleteAccountButton, AskToDelete)
            .Click(debugButton, OpenDebugMenu).Click(logsTriggerButton, OnLogsTriggerClicked);
    }

    private void Unbind() => _listeners.Clear();

    // Where the device has no settings of its own, the game's page about notifications is read in the game, which takes no
    // focus: a pause ignored then would be the player's next real one, as for the legal pages.
    private static void OpenNotifications()
    {
        var notifications = NotificationManager.Instance;
        Leave("get_notifications_tapped", notifications.OpenNotificationSettings, notifications.SettingsLeaveTheGame);
    }

    private static void OpenSupport() => Leave("support_tapped", HelpDeskKelvo.Instance.ShowFAQ);

    private static void OpenDebugMenu() => debugMenu?.Open();

    private static void OpenTerms() => OpenPage("terms_of_service_tapped", termsLink);

    private static void OpenPrivacy() => OpenPage("privacy_policy_tapped", privacyLink);

    // A page read in the game takes no focus, so no pause follows; one ignored now would be the player's next real one.
    private static void OpenPage(string eventName, string address) =>
        Leave(eventName, () => WebPages.Open(address), takesTheFocus: !WebPages.IsReadInTheGame(address));

    /// <summary>Opens something that may take the focus from the game.</summary>
    private static void Leave(string eventName, Action open, bool takesTheFocus = true)
    {
        if (takesTheFocus)
        {
            StartApp.IgnorePauseEvents();
        }

        open();
        Analytics.LogEventTapped(eventName);
    }

    private static void OnLogsTriggerClicked()
    {
        if (DataRegistry.logsEnabledCount < TapsBeforeLogConsole)
        {
            Log.Info($"OnLogsTriggerClicked : {DataRegistry.logsEnabledCount++}");
        }
        else
        {
            DebugConsoleWidget.Instance?.EnableAndSetGesture();
        }
    }

    private static void AskToSync() => PopupManager.Instance.ShowCancelablePopupTertiary(
        LocalizedTexts.SETTINGS_SYNC_TITLE, LocalizedTexts.SETTINGS_SYNC_DETAIL, "", LocalizedTexts.SETTINGS_SYNC_BUTTON, Sync);

    private static void Sync()
    {
        GameDataManager.RemoveGameData();
        SignInScene.FadeTo();
        Analytics.LogEventTapped("sync_fashion_tapped");
    }

    private void AskToDelete()
    {
        CancelablePopup? question = null;
        question = PopupManager.Instance.ShowCancelablePopupTertiary(
            LocalizedTexts.SETTINGS_DELETE_TITLE,
            LocalizedTexts.SETTINGS_DELETE_DETAIL,
            LocalizedTexts.SETTINGS_BACK_BUTTON,
            LocalizedTexts.SETTINGS_DELETE_BUTTON,
            onConfirmClicked: () => Delete(question!).Forget(),
            onClose: () => Analytics.LogEventAccountDeleteTapped("go_back"));
        question.MarkConfirmAsDestructive();
    }

    private async Task Delete(CancelablePopup question)
    {
        question.Node.Interactable = false;
        Analytics.LogEventAccountDeleteTapped("delete");
        try
        {
            await deleteAccountHandler.SignOutAndDelete(quit: false);
        }
        catch (Exception error)
        {
            // The handler passes on what it does not expect; the player is still here, and the question must answer again.
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Profile, $"The account could not be deleted: {error.Message}");
        }

        // A refused deletion leaves the player signed in and everything on the device as it was; without a word the sheet
        // would look as if the account had gone.
        var wasRefused = CloudServiceManager.Instance.GetCurrentAuth().CurrentUser is not null;
        if (wasRefused)
        {
            question.Node.Interactable = true;
            await ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.NETWORKING);
        }
    }
}
