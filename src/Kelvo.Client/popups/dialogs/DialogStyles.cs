using com.kelvo.store;

namespace com.kelvo.popups;

/// <summary>A dialog for weighty choices: the action in full width, and a quiet way out under it.</summary>
internal sealed class TertiaryDialog : CancelablePopup
{
    protected override Node Build() =>
        Frame("CancelablePopupTertiary",
            Dialog("Dialog",
                Words(),
                Column("Buttons", gap: Space.S, confirmButton = PrimaryButton("Confirm", ""), cancelButton = TextButton("Cancel", ""))));
}

/// <summary>A dialog with one action and a cross, which can name what the action costs or brings.</summary>
internal sealed class XButtonDialog : CancelablePopup
{
    protected override Node Build() =>
        Frame("CancelablePopupXButton",
            Dialog("Dialog",
                Gap(Space.XS),
                Words(),
                _secondaryMessageLabel = new CurrencyAndItemTexts(),
                confirmButton = PrimaryButton("Confirm", ""),
                _xButton = CloseButton()));
}
