using com.kelvo.file;
using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.social;

/// <summary>One row of a follow list.</summary>
public sealed class FollowData
{
    private const int PictureSize = 256;

    public string id = "";
    public string displayName = "";
    public string uniqueUsername = "";
    public ChallengeEntry? profileChallengeEntry;

    // Read-only outside the row: only Initialize makes the loader, for the row's own entry, so no screen can pair a row with
    // another row's picture.
    [JsonIgnore]
    public ChallengeEntryImage? challengeEntryImage { get; private set; }

    public bool isFollowingLocalPlayer;

    /// <summary>Starts loading the row's picture: the head of the player's look, or all of a close-up.</summary>
    public void Initialize(Profile profile, bool isFollowing)
    {
        isFollowingLocalPlayer = isFollowing;
        var isHeadshot = !PlayerProfileService.IsCloseUpChallenge(profileChallengeEntry);
        challengeEntryImage = new ChallengeEntryImage(profileChallengeEntry, profile, ImageSavingType.JPG, PictureSize, isHeadshot);
    }
}
