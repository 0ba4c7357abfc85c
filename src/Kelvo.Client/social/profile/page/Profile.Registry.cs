namespace com.kelvo.social;

// Whom the page shows, and the look images that were downloaded for it.
public sealed partial class Profile
{
    private static Profile? _instance;

    /// <summary>Null while there is no profile page.</summary>
    /// <remarks>Read-only: the page sets it itself (when it is made, or at its first data, if that comes first) and clears it when
    /// destroyed, so no one else can name another page.</remarks>
    public static Profile? Instance => _instance;

    // The shown player and whose profile it is are properties with private setters rather than fields, so that only the page
    // changes them: SetProfileState sets the two together, and clearing the page drops the shown player until the next is set.
    public PlayerProfile? CurrentlyViewedPlayer { get; private set; }

    public ProfileState profileState { get; private set; }

    // Read-only: the page owns the maps for its whole life, and callers fill or empty them but never put another in their place.

    /// <summary>The player's own looks by entry id; they stay for the page's life.</summary>
    public readonly Dictionary<string, ChallengeEntryImage> dc_SelfDownloadedImages = [];

    public readonly Dictionary<string, ChallengeEntryImage> dc_OtherDownloadedImages = [];

    internal Dictionary<string, ChallengeEntryImage> ShownImages =>
        profileState == ProfileState.LocalPlayerProfile ? dc_SelfDownloadedImages : dc_OtherDownloadedImages;

    public void SetProfileState(ProfileState state, PlayerProfile playerProfile)
    {
        (profileState, CurrentlyViewedPlayer) = (state, playerProfile);
        switch (state)
        {
            case ProfileState.RemotePlayerProfile:
                _editProfileButton.Node.Active = false;
                break;
            case ProfileState.LocalPlayerProfile:
                (_followButton.Node.Active, _editProfileButton.Node.Active) = (false, true);
                break;
        }
    }

    public ChallengeEntryImage? GetProfileImage(string challengeEntryId) => ShownImages.GetValueOrDefault(challengeEntryId);

    /// <summary>Frees the other player's photos; the gallery loads anew when it is next shown.</summary>
    public void ClearData()
    {
        // The gallery lets go of its rows as well as its loaded state: they show the photos that are freed here.
        _profileGalleryScrollView.Reset();
        foreach (var image in dc_OtherDownloadedImages.Values)
        {
            image.sprite?.Texture?.Dispose();
        }

        dc_OtherDownloadedImages.Clear();
    }

    /// <summary>Clears the page, and gives the screens that show the player on display the local player back.</summary>
    public void Leave()
    {
        // An opening still on its way is dropped as well: its answer would hand those screens the visited player again.
        _filling++;
        ClearData();
        Local?.ResetPlayerProfile();
    }

    protected override void OnCreated() => OneLiveCopy.Claim(ref _instance, this);

    // The card and the follow button are destroyed with the page, so there is nothing left to clear or take listeners off.
    protected override void OnDestroyed() => OneLiveCopy.Release(ref _instance, this);
}
