using System.Text;
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.ui.navigation;

namespace com.kelvo.popups;

/// <summary>Shows the errors that the player has to act on, at once and over everything, in any scene.</summary>
public sealed class ErrorPopupManager : GenericSingletonSafe<ErrorPopupManager>
{
    public const string TitleKey = "error_title";
    public const string BodyKey = "error_body";
    public const string CodeKey = "error_text";
    public const string PrimaryLabelKey = "primary_label";
    public const string SecondaryLabelKey = "secondary_label";

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Error_Notifier;

    private readonly ErrorDialog popup = new("ErrorPopup", Icons.Warning);
    private readonly ErrorDialog maintenancePopup = new("MaintenancePopup", Icons.Hourglass);
    private readonly StringBuilder stringBuilder = new();

    // Errors share one popup, but every caller may be waiting for its own retry. A request retried through this popup
    // awaits the player's tap; were a later error to replace its retry, that request would wait for ever. So the retries
    // gather here until the button that retries hides the popup, and each then runs once.
    private readonly List<Action> _onRetry = [];

    /// <summary>An optional full-screen image that is made clear when the manager is created.</summary>
    /// <remarks>A settable property, as every view's wired part is, so that a scene can hand one in; no scene of the game does.</remarks>
    public Visual? autoFadeCanvasImage { get; set; }

    // The two popups are built here in code and carry their own nodes and labels, so the parts that a scene would wire in are
    // read from them rather than kept in fields of their own: they cannot then point at another popup's parts.
    private Node popupObject => popup.Node;

    private Node popupRectTransform => popupObject.Find("Dialog") ?? popupObject;

    private Label errorCodeText => popup.Code;

    private Label maintenanceCodeText => maintenancePopup.Code;

    /// <summary>Whether the popup on screen can only be answered by quitting.</summary>
    public bool IsShowingFatalError { get; private set; }

    /// <summary>Without a forced quit, the button hides the popup and then runs the retry. The task is over once the popup shows.</summary>
    public Task ShowError(bool forceQuit, GameErrorCodes errorCode, string? secondaryInfo = null, Action? onRetry = null)
    {
        KelvoTelemetry.AddBreadcrumb($"Showing error popup with code {errorCode}");
        GameError.SetErrorCode(errorCode);
        if (onRetry is not null)
        {
            _onRetry.Add(onRetry);
        }

        stringBuilder.Clear().Append(errorCode);
        if (!string.IsNullOrEmpty(secondaryInfo))
        {
            stringBuilder.Append('\n').Append(secondaryInfo).Append('\n');
        }

        ShowPopup(forceQuit, forceQuit ? Quit : HideAndRetry, onCancelClick: null, new Dictionary<string, string>
        {
            [TitleKey] = LocalizedTexts.ERROR_POPUP_STARTUP_TITLE,
            [BodyKey] = LocalizedTexts.ERROR_POPUP_STARTUP_MESSAGE,
            [CodeKey] = stringBuilder.ToString(),
            [PrimaryLabelKey] = LocalizedTexts.ERROR_POPUP_STARTUP_BUTTON,
        });
        return Task.CompletedTask;
    }

    /// <summary>The task never completes: the buttons carry all that follows, so a caller has nothing to await after it.</summary>
    public Task ShowErrorWithSecondaryButton(bool forceQuit, Action onCancelClick, IReadOnlyDictionary<string, string> popupLabels)
    {
        // An error that can only be answered by quitting shows no cancel button, even where a label for one is given: the one
        // the popup has of its own would hide it and leave the player in a game that cannot go on.
        ShowPopup(forceQuit, forceQuit ? Quit : HidePopup, forceQuit ? null : onCancelClick, popupLabels);
        return new TaskCompletionSource().Task;
    }

    /// <summary>There is no way past this popup.</summary>
    public void ShowMaintenancePopup(string text, short code)
    {
        maintenanceCodeText.Text = $"Code : {code}";

        // The dialog is drawn with a title line, which would otherwise stand empty above the game status's text.
        maintenancePopup.SetTitle(LocalizedTexts.MAINTENANCE_POPUP_TITLE);
        maintenancePopup.SetMessage(text);

        // Neither button leads anywhere, as start-up stops here: shown, they would be blank buttons that do nothing.
        maintenancePopup.ShowButtons(confirm: false, cancel: false);

        // An action that does nothing, so that the popup's first start does not give its cancel button the default hide.
        maintenancePopup.CancelButtonClicked = static () => { };
        maintenancePopup.Show();
    }

    public void HidePopup()
    {
        KelvoLogger.Log(Feature, "Hiding the error popup");
        IsShowingFatalError = false;
        popup.Hide();
    }

    public static void Quit()
    {
        KelvoLogger.Log(Feature, "Quitting after an error");
        App.Quit();
    }

    /// <summary>Hides the popup and returns to a page as it was last opened.</summary>
    public void BackNavigation(PagesNames pageName)
    {
        KelvoLogger.Log(Feature, $"Going back to {pageName}");
        IsShowingFatalError = false;
        popup.Hide();
        var state = TopNavController.Instance?.GetPageState(pageName);
        NavigationUtils.GoTo(state?.fullPath, state?.data);
    }

    protected override Node Build() => Box("Errors", maintenancePopup, popup).Sorted(ScreenLayers.Errors);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
        {
            autoFadeCanvasImage?.Alpha = 0;
        }
    }

    private void ShowPopup(bool forceQuit, Action onConfirm, Action? onCancelClick, IReadOnlyDictionary<string, string> labels)
    {
        IsShowingFatalError = forceQuit;
        if (onCancelClick is null)
        {
            // Without a cancel action of the caller's, the cancel button keeps the one it has.
            popup.SetData(Text(TitleKey), Text(BodyKey), Text(SecondaryLabelKey), Text(PrimaryLabelKey), onConfirm);
        }
        else
        {
            popup.SetData(Text(TitleKey), Text(BodyKey), Text(SecondaryLabelKey), Text(PrimaryLabelKey), onConfirm, onCancelClick);
        }

        // The error popup's own labels name no cancel button, so without a caller's action it shows none: a blank button whose
        // hide skips the retry would leave a request waiting on a tap that never comes.
        popup.ShowButtons(confirm: true, cancel: onCancelClick is not null);
        errorCodeText.Text = Text(CodeKey);
        popupObject.Active = true;
        popup.Show();
        popupRectTransform.LayOutNow();

        string Text(string key) => labels.GetValueOrDefault(key, "");
    }

    /// <summary>The retries wait until the popup has gone; a second tap on its way out retries no more often.</summary>
    private void HideAndRetry()
    {
        KelvoLogger.Log(Feature, $"Hiding popup and retrying and retrying action is subscribed: {_onRetry.Count > 0}");
        popup.OnHideFinished -= CheckThenRetry;
        popup.OnHideFinished += CheckThenRetry;
        HidePopup();
    }

    private void CheckThenRetry()
    {
        // Off before the retries run: a retry that fails again shows a new error, whose own tap must find this handler attached.
        popup.OnHideFinished -= CheckThenRetry;
        var retries = _onRetry.ToList();
        _onRetry.Clear();
        retries.ForEach(retry => retry.SafeInvoke());
    }
}
