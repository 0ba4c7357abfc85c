/*
 * Lays out the dialog that ErrorPopupManager creates twice, for errors and for maintenance, with a
 * different name and icon each time.
 */
namespace com.kelvo.popups;

/// <summary>A dialog with a code in small print. Only its buttons close it.</summary>
internal sealed class ErrorDialog(string name, Sprite icon) : CancelablePopup
{
    public Label Code { get; } = Label(Font.Caption, color: Palette.InkFaint).Centered().Verbatim().Lines(6).Named("Code");

    /// <summary>
    /// Build must have run, since it assigns both buttons; passing false twice, as maintenance
    /// does, leaves no button to tap.
    /// </summary>
    public void ShowButtons(bool confirm, bool cancel) => (confirmButton!.Node.Active, cancelButton!.Node.Active) = (confirm, cancel);

    protected override Node Build() =>
        Frame(name,
            Dialog("Dialog",
                PopupFrame.Crest(icon),
                Words(),
                Code,
                confirmButton = PrimaryButton("Confirm", ""),
                cancelButton = TextButton("Cancel", "")),
            cancelsOutside: false).Hidden();
}
