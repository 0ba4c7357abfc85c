using com.kelvo.analytics;
using com.kelvo.store;

namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    /// <summary>A confirm action does not hide this dialog; its caller does, through the popup that is returned.</summary>
    public CancelablePopup ShowCancelablePopup(
        string? title,
        string? message,
        string? cancelButtonLabel,
        string? confirmButtonLabel,
        Action? onConfirmClicked = null,
        Action? onClose = null,
        string? analyticsDescription = null)
    {
        // Made and filled at once, hidden, so that the caller has the dialog back; only its showing waits its turn.
        var popup = Container.AddChild(new CancelablePopup { OnHideStarted = onClose }.Hidden());
        if (onConfirmClicked is null && onClose is not null && !string.IsNullOrEmpty(confirmButtonLabel))
        {
            popup.SetDataSingleConfirmButton(title, message, confirmButtonLabel, null, darkBackground: true, dismissOnConfirm: true);
        }
        else
        {
            FillDialog(popup, title, message, cancelButtonLabel, confirmButtonLabel, onConfirmClicked, loneButtonDismisses: false);
        }

        ShowWhenAllowed(Counted(popup), analyticsDescription).Forget();
        return popup;
    }

    /// <summary>Beside a cancel button, the confirm action does not hide the dialog.</summary>
    /// <remarks>
    /// Like <see cref="ShowCancelablePopup"/>, it and <see cref="ShowCancelablePopupXButton"/> give their dialog back, so that a
    /// caller can hide it after a confirm action that does not, or mark that action as one that cannot be undone; a caller that
    /// needs neither drops it, and the dialog goes on as if nothing had been given back.
    /// </remarks>
    public CancelablePopup ShowCancelablePopupTertiary(
        string? title,
        string? message,
        string? cancelButtonLabel,
        string? confirmButtonLabel,
        Action? onConfirmClicked = null,
        Action? onClose = null,
        string? analyticsDescription = null)
    {
        var popup = Container.AddChild(new TertiaryDialog { OnHideStarted = onClose }.Hidden());
        FillDialog(popup, title, message, cancelButtonLabel, confirmButtonLabel, onConfirmClicked, loneButtonDismisses: true);
        return ShowOnce(popup, analyticsDescription);
    }

    public CancelablePopup ShowCancelablePopupXButton(
        string? title,
        string? message,
        string? confirmButtonLabel,
        StoreProduct? product,
        Action? onConfirmClicked,
        string? analyticsDescription = null)
    {
        var popup = Container.AddChild(new XButtonDialog().Hidden());
        FillDialog(popup, title, message, cancelLabel: "", confirmButtonLabel, onConfirmClicked, loneButtonDismisses: true);
        if (product is null)
        {
            popup.HideSecondaryMessage();
        }
        else
        {
            popup.SetSecondaryMessage(product);
        }

        return ShowOnce(popup, analyticsDescription);
    }

    private static void FillDialog(
        CancelablePopup popup,
        string? title,
        string? message,
        string? cancelLabel,
        string? confirmLabel,
        Action? onConfirm,
        bool loneButtonDismisses)
    {
        if (onConfirm is null)
        {
            popup.SetDataSingleCancelButton(title, message, cancelLabel, darkBackground: true);
        }
        else if (string.IsNullOrEmpty(cancelLabel))
        {
            popup.SetDataSingleConfirmButton(
                title, message, confirmLabel, onConfirm, darkBackground: loneButtonDismisses, loneButtonDismisses);
        }
        else
        {
            popup.SetData(title, message, cancelLabel, confirmLabel, onConfirm);
        }
    }

    private static async Task ShowWhenAllowed(CancelablePopup popup, string? analyticsDescription)
    {
        await WhenAllowed;
        if (!popup.Node.IsDestroyed)
        {
            PopupsAnalyticsSender.SendPopupOpenedEvent(analyticsDescription);
            popup.Node.BringToFront();
            popup.Show();
        }
    }

    private CancelablePopup ShowOnce(CancelablePopup popup, string? analyticsDescription)
    {
        Counted(popup).OnHideFinished += popup.Node.Destroy;
        ShowWhenAllowed(popup, analyticsDescription).Forget();
        return popup;
    }
}
