/*
 * Supplies the pictures of the profiles that the player object holds. A picture comes either from
 * a download addressed by the profile's challenge entry or directly from SetProfilePicture, and is
 * stored on the PlayerProfile itself. Once it is stored, UPDATE_PLAYER_PROFILE_PICTURE is
 * dispatched, so listeners that then read the profile find the new sprite.
 */
using com.kelvo.analytics;
using com.kelvo.file;
using com.kelvo.network;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

public sealed partial class GlobalPlayer
{
    private const int PictureSize = 512;
    private const int ThumbnailSize = 128;
    private const int PictureTimeoutSeconds = 10;
    private const string DownloadError = "Looks Download Error: ";

    /// <summary>Shown while the player has no profile picture.</summary>
    public Sprite? defaultKelvoLogo { get; set; }

    /// <summary>
    /// Needs both an entry and a sprite: a sprite whose profile has no entry still gives the logo,
    /// as does an entry whose download has not arrived.
    /// </summary>
    public Sprite? GetProfilePicture() =>
        playerProfile is { profileChallengeEntry: not null, playerProfileSprite: { } picture } ? picture : defaultKelvoLogo;

    public string GetProfilePath(ChallengeEntry entry, int size) =>
        ChallengeEntryAPI.ConstructUserProfileURL(entry.challengeId, entry.id, size, ImageSavingType.JPG);

    /// <summary>Gives the local player's picture, when there is one, to another copy of their profile.</summary>
    public void UpdatePlayerImage(PlayerProfile profile)
    {
        // ResetPlayerProfile passes the local profile itself, so there the assignment changes
        // nothing and the signal is what counts.
        if (playerProfile.playerProfileSprite is { } picture)
        {
            profile.playerProfileSprite = picture;
            UISignals.UPDATE_PLAYER_PROFILE_PICTURE.Dispatch(true);
        }
    }

    public void SetProfilePicture(ChallengeEntry entry, Sprite image)
    {
        playerProfile.profileChallengeEntry = entry;
        playerProfile.playerProfileSprite = image;
        // Only this path makes the 128 by 128 texture; downloads set the sprite alone. An image
        // without a texture clears it.
        playerProfile.playerProfileTex2D = image.Texture?.Resize(ThumbnailSize, ThumbnailSize);
        UISignals.UPDATE_PLAYER_PROFILE_PICTURE.Dispatch(true);
    }

    /// <summary>Downloads the first profile's picture for both.</summary>
    public void DownloadProfileImage(PlayerProfile profile, PlayerProfile playerProfileCurrent)
    {
        if (profile.profileChallengeEntry is { } entry)
        {
            DownloadPicture(entry, [profile, playerProfileCurrent], error =>
            {
                Log.Info(DownloadError + error);
                KelvoTelemetry.AddBreadcrumb("Encountered error while downloading profile image: " + error);
            });
        }
    }

    public void DownloadProfileImage(PlayerProfile profile)
    {
        if (profile.profileChallengeEntry is { } entry)
        {
            DownloadPicture(entry, [profile], error => Log.Error(DownloadError + error));
        }
        else
        {
            UISignals.UPDATE_PLAYER_PROFILE_PICTURE.Dispatch(false);
        }
    }

    /// <summary>
    /// The owners are fixed when the request starts, so a late picture lands on those profiles even
    /// if another has been installed since. All of them share one sprite, and the signal follows
    /// once, after the last is set.
    /// </summary>
    private void DownloadPicture(ChallengeEntry entry, PlayerProfile[] owners, Action<string> onError) =>
        ImageDownloader.Instance.GetSprite(GetProfilePath(entry, PictureSize), PictureTimeoutSeconds, onError, picture =>
        {
            picture.Name = entry.id;
            Array.ForEach(owners, owner => owner.playerProfileSprite = picture);
            UISignals.UPDATE_PLAYER_PROFILE_PICTURE.Dispatch(true);
        });
}
