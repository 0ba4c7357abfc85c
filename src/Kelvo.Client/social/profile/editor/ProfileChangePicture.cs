using com.kelvo.analytics;
using com.kelvo.file;
using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>Takes the look that is tapped in a selectable gallery.</summary>
public interface IProfileChangePicture
{
    void SetItemAsProfilePic(ProfileGalleryItem obj);
}

/// <summary>The page on which the player picks one of their looks as their picture.</summary>
public sealed partial class ProfileChangePicture : SingletonComponent<ProfileChangePicture>, IProfileChangePicture
{
    private const int PictureSize = 512;

    // The preview's crops in our picture view's terms: the point of the photo that stays in place as it is scaled (x, y) and
    // the share of the photo shown across and down, rather than a crop shader's offset and tiling. Static and read-only, as no
    // page sets other crops.
    private static readonly Vector4 _normalOffsetVector = new(0.5f, 0.94f, 0.24f, 0.24f);
    private static readonly Vector4 _closeUpsetVector = new(0.5f, 0.678f, 0.9f, 0.9f);

    // The pick is the one record of the look to save and its photo: save reads both from it when tapped, so a pick made while a
    // save runs cannot set another look locally than the one the server took, and a pick left from an earlier visit, which the
    // gallery no longer marks, is never sent.
    private ChallengeEntryImage? _currentSelectedEntry;

    // The singleton base keeps the first picker and removes a later one as it is made; this reads what the base keeps.
    /// <summary>The first picker made; a later one removes itself.</summary>
    public static ProfileChangePicture? Instance => instance;

    /// <summary>Where the picture is saved; the signed-in player's own when the page sets none.</summary>
    public PlayerRepository? playerRepository;

    // Read from the local profile as it is now rather than the one the picker found when it was made: a sign-in again or a
    // reload replaces that profile, and a picker holding the old one would offer to save the picture the player already has.
    private static ChallengeEntry? CurrentPicture => GlobalPlayer.Instance.playerProfile.profileChallengeEntry;

    public void SetItemAsProfilePic(ProfileGalleryItem obj)
    {
        if (obj.challengeEntryImage is { } look)
        {
            Pick(look);
        }
    }

    // The look is taken when save is tapped, so a pick made while the request runs waits for its own save. With nothing picked
    // there is nothing to send.
    public async Task SaveProfilePicture()
    {
        if (_currentSelectedEntry is not { challengeEntry: { } entry } look || _saveButton.IsBusy)
        {
            return;
        }

        // The button shows it is busy and takes no tap while the request runs, so a second tap cannot send the look again.
        _saveButton.IsBusy = true;
        var refusal = await ProfileUpdates.Send(new UpdatePlayerProfile { profileChallengeEntry = entry }, playerRepository);
        if (refusal is null)
        {
            // Whether a look is a close-up is read from its challenge, as every other picture of a player reads it.
            Adopt(entry, await Load(entry, headshot: !PlayerProfileService.IsCloseUpChallenge(entry)) ?? look.sprite);
        }

        _saveButton.IsBusy = false;
        UpdateSaveButton();

        // A request that failed on its way is worded as not saved, as the profile editor words it, rather than ending without a
        // word: the player would otherwise look at a save button that seems to do nothing. A page that was left while the request
        // ran is off the screen, and so is its banner: there is no one to tell.
        if (IsLive)
        {
            // The saved text is the text table's, whose English is "Profile Picture Saved", so that it reads in the player's language.
            _profileErrorNotifier.Show(
                refusal is null ? ProfileErrorState.Success : ProfileErrorState.Error,
                refusal is null ? LocalizedTexts.PROFILE_PICTURE_SAVED : refusal.msg ?? LocalizedTexts.PROFILE_EDITOR_NOT_SAVED);
        }
    }

    /// <summary>Shows the photo of the look picked now; any other photo, such as one of an earlier pick, is left alone.</summary>
    public void OnSpriteLoaded(Sprite sprite)
    {
        if (_currentSelectedEntry is { } look && look.sprite == sprite)
        {
            Preview(sprite, look.challengeEntry);
        }
    }

    protected override void OnCreated() => TryBecomeInstance();

    protected override void OnEnabled()
    {
        Unpick();

        // The placeholder shows until a photo comes; the gallery can hand over the current picture's look as it is generated.
        _profileImageCloseupController.Node.Active = false;

        // The gallery lists the looks of the player whom the profile page shows and reads that player from the page: without
        // the page there is nobody to list looks for, and the gallery would fail on the missing page.
        if (Profile.Instance is { } profile)
        {
            _profileGallery.GenerateLooksEntries(profile, ImageSavingType.JPG, PictureSize, SetItemAsProfilePic, isSelectable: true);
        }

        _profileErrorNotifier.ResetNotificationPosition();
        UpdateSaveButton();
        PreviewCurrentPicture().Forget();
    }

    private static async Task<Sprite?> Load(ChallengeEntry entry, bool headshot) =>
        await FileLoader.LoadTextureFromFile(
            ChallengeEntryAPI.ConstructChallengeImageURLWODomain(entry, PictureSize, ImageSavingType.JPG, headshot),
            FilenameHelper.GetChallengeEntryPath(true, entry.id, PictureSize, headshot),
            EnvironmentSelector.UserGeneratedContentURL) is { } texture
            ? Sprite.From(texture)
            : null;

    private static void Adopt(ChallengeEntry entry, Sprite? picture)
    {
        var player = GlobalPlayer.Instance;
        Log.Info("Saving the player's Profile Picture: " + entry.id);
        if (picture is { IsReleased: false })
        {
            picture.Name = entry.id;
            player.SetProfilePicture(entry, picture);
        }
        else
        {
            (player.playerProfile.profileChallengeEntry, player.playerProfile.playerProfileSprite) = (entry, null);
            player.DownloadProfileImage(player.playerProfile);
        }

        BackendAnalyticsService.Instance.LogEventPlayerUpdated(entry.id, displayName: "");
    }

    // A current picture whose photo cannot be loaded leaves the default portrait in the preview, rather than an empty frame.
    // A photo that arrives after a look has been picked is left out, so that the preview never shows another look than the
    // one that save would send.
    private async Task PreviewCurrentPicture()
    {
        if (CurrentPicture is { } entry && await Load(entry, headshot: false) is { } photo && _currentSelectedEntry is null)
        {
            Preview(photo, entry);
        }
    }

    // The current picture is marked as the picker's pick when its look arrives, not tapped through its tile: the tile's tap
    // also reports an opened look, which the player did not open.
    private void OnLookAdded(ChallengeEntryImage look)
    {
        if (_currentSelectedEntry is null && look.challengeEntry?.id == CurrentPicture?.id)
        {
            Pick(look);
        }
    }

    private void Pick(ChallengeEntryImage look)
    {
        if (look == _currentSelectedEntry)
        {
            return;
        }

        Unpick();
        (_currentSelectedEntry, look.isSelected) = (look, true);

        // The picker listens even when the photo is there, until the pick changes: a photo that is freed and loaded again
        // reaches the preview only through this listener.
        look.onSpriteLoaded += OnSpriteLoaded;
        if (look.sprite is { } photo)
        {
            photo.Name = look.challengeEntry?.id ?? photo.Name;
            OnSpriteLoaded(photo);
        }

        _profileGallery.RefreshScroller();
        UpdateSaveButton();
    }

    private void Unpick()
    {
        _currentSelectedEntry?.isSelected = false;
        _currentSelectedEntry?.onSpriteLoaded -= OnSpriteLoaded;
        _currentSelectedEntry = null;
    }

    // The round frame clips whatever sprite it holds, so the mask follows a new photo without being switched off and on.
    private void Preview(Sprite photo, ChallengeEntry? entry)
    {
        _profileImageCloseupController.Node.Active = true;
        _profileImageCloseupController.UpdateProfilePictureView(
            photo, PlayerProfileService.IsCloseUpChallenge(entry), _normalOffsetVector, _closeUpsetVector);
    }

    // Saving waits for a look other than the current picture: sending the picture that is already set changes nothing.
    private void UpdateSaveButton() =>
        _saveButton.Interactable = _currentSelectedEntry?.challengeEntry is { } pick && pick.id != CurrentPicture?.id;
}
