using com.kelvo.file;
using com.kelvo.network;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

// The gallery of the shown player's looks, and the way from one of them to its detail page.
public sealed partial class Profile
{
    public void ShowLookDetail(ProfileGalleryItem item)
    {
        if (item.challengeEntryImage is not { challengeEntry: { } entry } look)
        {
            return;
        }

        // An image from an earlier visit would still show the look as waiting for its score.
        ShownImages[entry.id] = look;
        bool? isFollowing = profileState == ProfileState.LocalPlayerProfile ? null : _followButton.state == FollowButtonState.Following;
        var data = new LookDetailData { EntryId = entry.id, IsFollowing = isFollowing };
        NavigationUtils.GoTo(lookDetailUIState.fullPath, BackendJson.Write(data));
    }

    /// <summary>Fills the gallery, after asking whether the player has any look at all.</summary>
    /// <remarks>The card asks for this, but the page does it: the gallery is the page's, and only the page knows whether the
    /// opening that asked is still the one shown.</remarks>
    public async Task PopulateLooks(PlayerProfile player)
    {
        var filling = _filling;
        if (player.challengeEntries is null or [])
        {
            await LoadChallengeEntries(player);
        }

        if (IsOutdated(filling))
        {
            return;
        }

        if (player.challengeEntries is null or [])
        {
            // A player without looks gets a gallery that says so, rather than one that seems to be loading them still.
            _profileGalleryScrollView.ShowNoLooks();
            return;
        }

        Log.Info($"Populate looks: {player.challengeEntries.Count}");
        _profileGalleryScrollView.GenerateLooksEntries(
            this, ImageSavingType.JPG, ProfileGalleryScrollView.ImageSize, ShowLookDetail, isSelectable: false);
    }

    /// <summary>Takes the one-look first page when the profile came without its looks; a failed request leaves none.</summary>
    public async Task LoadChallengeEntries(PlayerProfile currentPlayer) =>
        currentPlayer.SetChallengeEntries((await _playerProfileAPI.GetPagedChallengeEntriesData(currentPlayer.id))?.challengeEntries ?? []);
}
