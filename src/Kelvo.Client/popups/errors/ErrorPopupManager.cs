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

    private readonly ErrorDialog _popup = new("ErrorPopup", Icons.Warning);
    private readonly ErrorDialog _maintenancePopup = new("MaintenancePopup", Icons.Hourglass);

    // Errors share one popup, but every caller may be waiting for its own retry.
    private readonly List<Action> _onRetry = [];

    /// <summary>Whether the popup on screen can only be answered by quitting.</summary>
    public bool IsShowingFatalError { get; private set; }

    /// <summary>Without a forced quit, the button hides the popup and then runs the retry.</summary>
    public void ShowError(bool forceQuit, GameErrorCodes errorCode, string? secondaryInfo = null, Action? onRetry = null)
    {
        KelvoTelemetry.AddBreadcrumb($"Showing error popup with code {errorCode}");
        GameError.SetErrorCode(errorCode);
        if (onRetry is not null)
        {
            _onRetry.Add(onRetry);
        }

        ShowPopup(forceQuit, forceQuit ? Quit : HideAndRetry, onCancelClick: null, new Dictionary<string, string>
        {
            [TitleKey] = LocalizedTexts.ERROR_POPUP_STARTUP_TITLE,
            [BodyKey] = LocalizedTexts.ERROR_POPUP_STARTUP_MESSAGE,
            [CodeKey] = string.IsNullOrEmpty(secondaryInfo) ? $"{errorCode}" : $"{errorCode}\n{secondaryInfo}\n",
            [PrimaryLabelKey] = LocalizedTexts.ERROR_POPUP_STARTUP_BUTTON,
        });
    }

    public void ShowErrorWithSecondaryButton(bool forceQuit, Action onCancelClick, IReadOnlyDictionary<string, string> popupLabels) =>
        ShowPopup(forceQuit, forceQuit ? Quit : HidePopup, forceQuit ? null : onCancelClick, popupLabels);

    /// <summary>There is no way past this popup.</summary>
    public void ShowMaintenancePopup(string text, short code)
    {
        _maintenancePopup.Code.Text = $"Code : {code}";
        _maintenancePopup.SetTitle(LocalizedTexts.MAINTENANCE_POPUP_TITLE);
        _maintenancePopup.SetMessage(text);
        _maintenancePopup.ShowButtons(confirm: false, cancel: false);
        _maintenancePopup.Show();
    }

    public void HidePopup()
    {
        KelvoLogger.Log(Feature, "Hiding the error popup");
        IsShowingFatalError = false;
        _popup.Hide();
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
        HidePopup();
        var state = TopNavController.Instance?.GetPageState(pageName);
        NavigationUtils.GoTo(state?.fullPath, state?.data);
    }

    protected override Node Build() => Box("Errors", _maintenancePopup, _popup).Sorted(ScreenLayers.Errors);

    private void ShowPopup(bool forceQuit, Action onConfirm, Action? onCancelClick, IReadOnlyDictionary<string, string> labels)
    {
        IsShowingFatalError = forceQuit;
        _popup.SetData(Text(TitleKey), Text(BodyKey), Text(SecondaryLabelKey), Text(PrimaryLabelKey), onConfirm, onCancelClick);
        _popup.ShowButtons(confirm: true, cancel: onCancelClick is not null);
        _popup.Code.Text = Text(CodeKey);
        _popup.Show();

        string Text(string key) => labels.GetValueOrDefault(key, "");
    }

    /// <summary>The retries wait until the popup has gone; a second tap on its way out retries no more often.</summary>
    private void HideAndRetry()
    {
        KelvoLogger.Log(Feature, $"Hiding popup and retrying and retrying action is subscribed: {_onRetry.Count > 0}");
        _popup.OnHideFinished -= CheckThenRetry;
        _popup.OnHideFinished += CheckThenRetry;
        HidePopup();
    }

    private void CheckThenRetry()
    {
        _popup.OnHideFinished -= CheckThenRetry;
        var retries = _onRetry.ToList();
        _onRetry.Clear();
        retries.ForEach(retry => retry.SafeInvoke());
    }
}
