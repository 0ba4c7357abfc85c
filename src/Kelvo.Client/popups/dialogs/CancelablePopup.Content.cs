using com.kelvo.store;

namespace com.kelvo.popups;

public partial class CancelablePopup
{
    /// <summary>The background when a dark one is asked for: the hue of the queued popups' outer area, half covering.</summary>
    public Rgba backgroundDarkColor = Rgba.FromBytes(34, 26, 38, 128);

    public void SetTitle(string? text) => Write(titleLabel, text);

    public void SetMessage(string? text) => Write(messageLabel, text);

    public void SetCancelButtonText(string? text) => cancelButton?.Text = text ?? "";

    public void SetConfirmButton(string text, Action onClick) => Bind(confirmButton, text, onClick);

    public void SetCancelButton(string text, Action onClick) => Bind(cancelButton, text, onClick);

    /// <summary>
    /// For an action that cannot be undone: the way back becomes the solid button and comes first, and the action is outlined, so
    /// that the easy tap is the safe one.
    /// </summary>
    public void MarkConfirmAsDestructive()
    {
        if (confirmButton is null || cancelButton is null)
        {
            return;
        }

        (confirmButton.Style, cancelButton.Style) = (PillStyle.Outline, PillStyle.Solid);
        cancelButton.Node.SiblingIndex = confirmButton.Node.SiblingIndex;
    }

    /// <summary>Leaves the cancel action, and which buttons show, as they are.</summary>
    public void SetData(string? title, string? message, string? cancelLabel, string? confirmLabel, Action? onConfirmClicked)
    {
        SetTitle(title);
        SetMessage(message);
        SetCancelButtonText(cancelLabel);
        confirmButton?.Text = confirmLabel ?? "";
        ConfirmButtonClicked = onConfirmClicked;
    }

    public void SetData(
        string? title, string? message, string? cancelLabel, string? confirmLabel, Action? onConfirmClicked, Action? onCancelClicked)
    {
        SetData(title, message, cancelLabel, confirmLabel, onConfirmClicked);
        cancelButton?.Node.Active = true;
        CancelButtonClicked = onCancelClicked;
    }

    public void SetDataSingleCancelButton(string? title, string? message, string? cancelLabel, bool darkBackground)
    {
        SetData(title, message, cancelLabel, confirmButton?.Text, ConfirmButtonClicked);
        confirmButton?.Node.Active = false;
        // Left alone, the way out is the dialog's main button and is drawn as one.
        cancelButton?.Style = PillStyle.Solid;
        EnableBackgroundIf(darkBackground);
    }

    public void SetDataSingleConfirmButton(
        string? title, string? message, string? confirmLabel, Action? onConfirmClicked, bool darkBackground, bool dismissOnConfirm)
    {
        SetData(title, message, cancelButton?.Text, confirmLabel, dismissOnConfirm ? onConfirmClicked + Hide : onConfirmClicked);
        cancelButton?.Node.Active = false;
        EnableBackgroundIf(darkBackground);
    }

    public void SetSecondaryMessage(StoreProduct product)
    {
        _secondaryMessageLabel?.Node.Active = true;
        _secondaryMessageLabel?.SetTexts(product);
    }

    public void HideSecondaryMessage() => _secondaryMessageLabel?.Node.Active = false;

    public void EnableBackground() => background?.Color = backgroundDarkColor;

    /// <summary>An empty title or message takes no room, so that the dialog does not keep a blank line above its buttons.</summary>
    private static void Write(Label? label, string? text)
    {
        label?.Text = text ?? "";
        label?.Node.Active = !string.IsNullOrEmpty(text);
    }

    private static void Bind(PillButton? button, string text, Action onClick)
    {
        button?.Text = text;
        button?.Clicked -= onClick;
        button?.Clicked += onClick;
    }

    private void EnableBackgroundIf(bool asked)
    {
        if (asked)
        {
            EnableBackground();
        }
    }
}
