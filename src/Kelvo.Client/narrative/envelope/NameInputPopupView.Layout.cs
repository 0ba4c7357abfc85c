/*
 * Lays out the name form and its confirm button, whose tap goes to Confirm and whose overlay is
 * the shine that Validate plays or stops. Build assigns the button, so OnCreated and SetLoading
 * rely on it having run.
 */
using com.kelvo.ui.components;

namespace com.kelvo.narrative;

public sealed partial class NameInputPopupView
{
    private readonly ShineAnimation _buttonShine = new(Corners.Round) { wrapMode = WrapMode.Loop, RestSeconds = 2 };

    /// <summary>
    /// The length limits, 2 and 20, are fixed here, while the allowed characters are passed in at
    /// each Validate.
    /// </summary>
    private readonly FormFieldLined _form = new()
    {
        hintAlwaysEnabled = true,
        formFieldValidation = new() { minInputLength = MinNameLength, maxInputLength = MaxNameLength },
    };

    private PillButton _confirmButton;

    protected override Node Build() =>
        Sheet("NameForm",
            Column("Words", gap: Space.S, padding: (Space.S, Space.XS, Space.S, Space.XS),
                Label(Font.PageTitle, LocalizedTexts.ENVELOPE_TITLE),
                Label(Font.Body, LocalizedTexts.ENVELOPE_WHO_FOR, Palette.InkSoft),
                _form.Also(form => form.inputField.Named("NameInput").Placeholder.Text = LocalizedTexts.ENVELOPE_INPUT_FIELD_NAME)),
            _confirmButton = PrimaryButton("SaveName", LocalizedTexts.ENVELOPE_SAVE_BUTTON, Confirm)
                .Also(button => button.Node.AddChild(_buttonShine.Overlay())));
}
