/*
 * Lays out the profile editor's page and the popup that asks about unsaved changes. Build creates
 * the two buttons that OnEnabled subscribes to, so it has to run before the page is enabled. The
 * input fields, banner and popup exist from construction and are only placed here. The popup
 * starts hidden, and OnCloseTapped shows it when a field has been modified.
 */
using com.kelvo.popups;
using com.kelvo.ui.components;

namespace com.kelvo.social;

public sealed partial class ProfileEditor
{
    private const float PictureSide = 112;

    /// <summary>
    /// Restore copies maxInputLength into the input's CharacterLimit, so the 20 here sets both the
    /// validation bound and the input's own limit.
    /// </summary>
    private readonly FormFieldLined _displayNameInputField = Field(minLength: 1, maxLength: 20);
    private readonly FormFieldLined _usernameInputField = Field(minLength: 3, maxLength: 15);
    private readonly FormFieldLined _bioInputField = Field(minLength: 0, maxLength: 140);
    private readonly ProfileErrorNotifier _profileErrorNotifier = new();
    private readonly SaveChangesPopup _saveChangesPopup = new();

    /// <summary>
    /// Null until Build assigns it; SaveProfile and SetSaveButtonState use it without a check.
    /// </summary>
    private PillButton _saveProfileButton = null!;
    private Button _closeButton = null!;

    protected override Node Build()
    {
        (_bioInputField.inputField.Lines, _bioInputField.inputField.Placeholder.Text) = (4, LocalizedTexts.PROFILE_EDITOR_BIO_HINT);
        return Box("ProfileEditor",
            // A field's error stands under its line: the gap to the next field's caption keeps the two apart.
            Column("Form", gap: Space.L, padding: (Space.XL, Space.S, Space.XL, Space.XL),
                Row("Heading", Label(Font.PageTitle, LocalizedTexts.PROFILE_EDIT)).High(Space.TopBarHeight),
                Column("Picture", gap: Space.M, padding: (0, Space.L),
                    new ProfilePictureUpdateListener().Sized(PictureSide),
                    OutlineButton("ChangePicture", LocalizedTexts.PROFILE_EDITOR_CHANGE_PICTURE, OpenPicturePicker).Small())
                    .CenterChildren(),
                Captioned("DisplayNameInput", LocalizedTexts.PROFILE_EDITOR_DISPLAY_NAME, _displayNameInputField),
                Captioned("UsernameInput", LocalizedTexts.PROFILE_EDITOR_USERNAME, _usernameInputField),
                Captioned("BioInput", LocalizedTexts.PROFILE_EDITOR_BIO, _bioInputField),
                Spacer(),
                _saveProfileButton = OutlineButton("SaveProfile", LocalizedTexts.PROFILE_EDITOR_SAVE)),
            _closeButton = CloseButton().Named("CloseEditor").Pin(Anchor.TopRight, Space.S, Space.L),
            _profileErrorNotifier,
            _saveChangesPopup.Hidden())
            .Background(Palette.Paper);
    }

    private static FormFieldLined Field(int minLength, int maxLength) =>
        new() { formFieldValidation = new() { minInputLength = minLength, maxInputLength = maxLength } };

    /// <summary>
    /// The name goes to the inner input, because the surrounding column is called "Field" for all
    /// three inputs and cannot tell them apart.
    /// </summary>
    private static Node Captioned(string inputName, string caption, FormField field)
    {
        field.inputField.Named(inputName);
        return Column("Field", Label(Font.Caps, caption, Palette.InkFaint), field);
    }

    /// <summary>Cancelling discards the changes, so a stray tap outside must not count as one.</summary>
    private sealed class SaveChangesPopup : CancelablePopup
    {
        protected override Node Build()
        {
            // The popup's cancel role is Discard, which ends in OnDiscardConfirmed and closes the
            // editor, while confirm leads to OnSaveConfirmed and SaveProfile. Swapping the two
            // assignments would swap those outcomes.
            var dialog = Dialog("Dialog",
                Words(),
                Row("Buttons", gap: Space.M,
                    cancelButton = OutlineButton("Discard", LocalizedTexts.PROFILE_EDITOR_DISCARD).Split(),
                    confirmButton = PrimaryButton("Confirm", LocalizedTexts.PROFILE_EDITOR_SAVE).Split()));
            // The labels are dereferenced here, so both texts are set only after the dialog has
            // been put together.
            titleLabel!.Text = LocalizedTexts.PROFILE_EDITOR_UNSAVED_TITLE;
            messageLabel!.Text = LocalizedTexts.PROFILE_EDITOR_UNSAVED_TEXT;
            return Frame("SaveChangesPopup", dialog, cancelsOutside: false);
        }
    }
}
