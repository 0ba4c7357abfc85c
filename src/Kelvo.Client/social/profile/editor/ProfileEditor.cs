using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;
using static com.kelvo.ui.components.FormField;

namespace com.kelvo.social;

/// <summary>The page on which the player changes their display name, user name and bio.</summary>
public sealed partial class ProfileEditor : Component
{
    // Printable ASCII, the accented Latin letters from À to ž (with the signs × and ÷ that lie among them), the quotes, dashes
    // and ellipsis that keyboards put in by themselves, and the line break of a bio.
    // The page is built in code and the engine has no text assets, so the set is written here, one for every editor, rather
    // than set with the screen.
    private static readonly CharacterSet ValidCharacters = new(Range(' ', '~') + Range('À', 'ž') + "‘’“”–—…\n");

    private string _usernameCheckRegex = "";
    private bool _isPickingPicture;

    // Read afresh at each use, so a profile that the game replaced while the page was open is the one compared and shown.
    private static PlayerProfile playerProfile => GlobalPlayer.Instance.playerProfile;

    /// <summary>Where the change is sent; the player's own repository unless the page is given another.</summary>
    public PlayerRepository? playerRepository;

    /// <summary>The page that a closed editor returns to: the profile landing page unless the page is given another.</summary>
    public FullPathUIState profileUIState = new(PagesNames.ProfileLandingPage);

    // Static, as the words depend on the refusal alone and on nothing of the editor.
    /// <summary>The words for a refusal of the change.</summary>
    public static string GetCorrectMessage(Error error) => ProfileUpdates.GetCorrectMessage(error);

    private FormField[] Fields => [_displayNameInputField, _usernameInputField, _bioInputField];

    public bool HasChangedProfileInformation() => Fields.Any(field => field.IsModified());

    public bool CheckFormButtonStates() => HasChangedProfileInformation() && Fields.All(field => field.state != States.Error);

    public async Task SaveProfile()
    {
        // A second tap while the first request runs is not sent: the same change sent twice could have its second answer
        // refuse the user name that the first has just taken, and show that refusal over a saved profile.
        if (!CheckFormButtonStates() || _saveProfileButton.IsBusy)
        {
            return;
        }

        if (_usernameInputField.IsModified() && _usernameInputField.inputField.Text == playerProfile.uniqueUsername)
        {
            // The text is the text table's, whose English is this sentence as it stands, so that it reads in the player's language.
            TriggerErrorNotifAnimation(ProfileErrorState.Error, LocalizedTexts.PROFILE_EDITOR_SAME_USERNAME);
            return;
        }

        // Each save assembles its change afresh from the fields as they stand: a change kept from a refused save would send
        // again a user name that the player has since put back.
        var update = new UpdatePlayerProfile
        {
            displayName = ChangeIn(_displayNameInputField),
            uniqueUsername = ChangeIn(_usernameInputField),
            bio = _bioInputField.inputField.Text,
        };
        _saveProfileButton.IsBusy = true;
        var refusal = await ProfileUpdates.Send(update, playerRepository);
        _saveProfileButton.IsBusy = false;
        if (refusal is not null)
        {
            TriggerErrorNotifAnimation(ProfileErrorState.Error, GetCorrectMessage(refusal));
            return;
        }

        GlobalPlayer.Instance.UpdatePlayerProfile(update);
        ProfileInfoCard.Instance?.UpdateInfoCard(playerProfile, populateLooks: false);
        CloseProfileEditor();
    }

    public void TriggerErrorNotifAnimation(ProfileErrorState errorState, string msg) => _profileErrorNotifier.Show(errorState, msg);

    public void CloseProfileEditor()
    {
        // A save that answers after the player has left the page must not pull them back to their profile.
        if (IsLive)
        {
            _isPickingPicture = false;
            FillFromProfile();
            foreach (var field in Fields)
            {
                field.inputField.SetSilently("");
            }

            NavigationUtils.GoTo(profileUIState.fullPath, playerProfile.id);
        }
    }

    protected override void OnStart() =>
        _usernameCheckRegex = GameData.Config.TryGet(GameConstants.FormValidation.USERNAME_CHECK_REGEX, out string? pattern) ? pattern : "";

    protected override void OnEnabled()
    {
        AddListeners();

        // What was typed before a trip to the picture picker stays: picking a picture must not throw away unsaved typing.
        if (!_isPickingPicture)
        {
            FillFromProfile();
        }

        _isPickingPicture = false;
        SetSaveButtonState(CheckFormButtonStates());
        _profileErrorNotifier.ResetNotificationPosition();
        TopNavController.Instance?.Hide();
        _saveChangesPopup.Node.Active = false;
    }

    // The top bar comes back by whatever way the page is left, not only by closing it: the picture picker finds its way back
    // here through the bar's back button.
    protected override void OnDisabled()
    {
        RemoveListeners();
        TopNavController.Instance?.Show();
    }

    private void AddListeners()
    {
        _closeButton.Clicked += OnCloseTapped;
        _saveProfileButton.Clicked += OnSaveTapped;
        _saveChangesPopup.ConfirmButtonClicked += OnSaveConfirmed;
        _saveChangesPopup.CancelButtonClicked = OnDiscardConfirmed;
        _displayNameInputField.inputField.Changed += OnDisplayNameChanged;
        _usernameInputField.inputField.Changed += OnUsernameChanged;
        _bioInputField.inputField.Changed += OnBioChanged;
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Profile, "Profile Edit Events Added");
    }

    private void RemoveListeners()
    {
        _closeButton.Clicked -= OnCloseTapped;
        _saveProfileButton.Clicked -= OnSaveTapped;
        _saveChangesPopup.ConfirmButtonClicked -= OnSaveConfirmed;
        _saveChangesPopup.CancelButtonClicked = null;
        _displayNameInputField.inputField.Changed -= OnDisplayNameChanged;
        _usernameInputField.inputField.Changed -= OnUsernameChanged;
        _bioInputField.inputField.Changed -= OnBioChanged;
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Profile, "Profile Edit Events Removed");
    }

    private void OnDisplayNameChanged(string _) => IsValidInputText(_displayNameInputField, playerProfile.displayName);

    private void OnUsernameChanged(string _) => IsValidInputText(_usernameInputField, playerProfile.uniqueUsername, _usernameCheckRegex);

    private void OnBioChanged(string _) => IsValidInputText(_bioInputField, playerProfile.bio);

    private void OnSaveTapped() => SaveProfile().Forget();

    /// <summary>The caption greys with the button, and turns black once there is something worth sending.</summary>
    /// <remarks>The pill button carries its own caption, so the label is styled through it and needs no second handle.</remarks>
    private void SetSaveButtonState(bool interactable)
    {
        _saveProfileButton.Interactable = interactable;
        _saveProfileButton.Caption.Color = interactable ? Rgba.Black : ColorExtensions.KelvoGrey;
    }

    private static string Range(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    // A valid field whose hint is always on is sent like any other valid one: leaving it out would drop the player's change
    // while the editor closes as if it had been saved.
    private static string? ChangeIn(FormField field) =>
        field.state is States.Normal or States.NormalWithHint ? field.inputField.Text : null;

    private void FillFromProfile()
    {
        Restore(_displayNameInputField, playerProfile.displayName);
        Restore(_usernameInputField, playerProfile.uniqueUsername);
        Restore(_bioInputField, playerProfile.bio);
        SetSaveButtonState(false);
    }

    // An empty stored value empties the input too: left as it was, an untouched field would show words that the profile does
    // not hold, and the bio, which is always sent, would send them.
    private static void Restore(FormField field, string? stored)
    {
        field.inputField.CharacterLimit = field.formFieldValidation.maxInputLength;
        field.inputField.SetSilently(stored);
        MarkUntouched(field);
    }

    // An untouched field is not redrawn, so it would keep an earlier error's colours.
    private static void MarkUntouched(FormField field)
    {
        field.SetState(States.Normal);
        field.Refresh();
        field.ResetState();
    }

    private void IsValidInputText(FormField form, string? currentProfileText, string regexPattern = "")
    {
        if (form.inputField.Text == (currentProfileText ?? ""))
        {
            MarkUntouched(form);
        }
        else if (regexPattern.Length > 0)
        {
            form.Validate(regexPattern);
        }
        else
        {
            form.Validate(ValidCharacters);
        }

        SetSaveButtonState(CheckFormButtonStates());
    }

    private void OnCloseTapped()
    {
        if (HasChangedProfileInformation())
        {
            _saveChangesPopup.Show();
        }
        else
        {
            CloseProfileEditor();
        }
    }

    // The question is answered, so it goes before the save runs: a refusal's banner is not left behind a popup that asks
    // again what the player has just said.
    private void OnSaveConfirmed()
    {
        _saveChangesPopup.Hide();
        SaveProfile().Forget();
    }

    private void OnDiscardConfirmed()
    {
        _saveChangesPopup.Hide();
        CloseProfileEditor();
    }

    private void OpenPicturePicker()
    {
        _isPickingPicture = true;
        NavigationUtils.GoTo(PagesNames.ChangeProfilePhotoPage);
    }
}
