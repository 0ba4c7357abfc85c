namespace com.kelvo.social;

/// <summary>The profile page: whom it shows, and the look images that were downloaded for it.</summary>
public sealed partial class Profile : Component
{
    /// <summary>Null while there is no profile page.</summary>
    public static Profile? Instance { get; private set; }

    public PlayerProfile? CurrentlyViewedPlayer { get; private set; }

    public ProfileState profileState { get; private set; }

    /// <summary>The player's own looks by entry id; they stay for the page's life.</summary>
    public Dictionary<string, ChallengeEntryImage> dc_SelfDownloadedImages { get; } = [];

    public Dictionary<string, ChallengeEntryImage> dc_OtherDownloadedImages { get; } = [];

    internal Dictionary<string, ChallengeEntryImage> ShownImages =>
        profileState == ProfileState.LocalPlayerProfile ? dc_SelfDownloadedImages : dc_OtherDownloadedImages;

    public void SetProfileState(ProfileState state, PlayerProfile playerProfile) =>
        (profileState, CurrentlyViewedPlayer) = (state, playerProfile);

    public ChallengeEntryImage? GetProfileImage(string challengeEntryId) => ShownImages.GetValueOrDefault(challengeEntryId);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
