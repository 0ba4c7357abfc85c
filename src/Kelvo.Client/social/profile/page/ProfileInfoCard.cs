using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>A player's picture, names, level, bio and follow counts; slid up, only the names stay.</summary>
/// <remarks>
/// The page that builds the card hands itself in, rather than the card looking for the live page when it starts: the page's
/// first data comes before the page has ever been alive, and the card then already belongs to it. For the same reason the page
/// hands the card to its slide controller as the receiver of the slide's animation events.
/// </remarks>
public sealed partial class ProfileInfoCard(Profile profile, Node action, PointerDetector swipeDownArea, Action expand)
    : Component, GenericInterfaces.IAnimationEvents
{
    private const string UnknownLevel = "--";
    private const string UnknownCount = "---";

    private static ProfileInfoCard? _instance;

    /// <summary>The profile page's card; null while there is none.</summary>
    /// <remarks>Read-only: the card sets it when it is made and clears it when destroyed, so no one else can name another card.</remarks>
    public static ProfileInfoCard? Instance => _instance;

    // The card is cleared whenever another player is opened, so a profile without a user name or display name shows the
    // defaults rather than nothing. The level total is that of the shown player's level, not of the local player's.
    public void UpdateInfoCard(PlayerProfile playerProfile, bool populateLooks)
    {
        var (name, job) = (playerProfile.displayName, playerProfile.GetJobTitle);
        SetNames(
            playerProfile.uniqueUsername.Length > 0 ? playerProfile.QualifiedUsername : LocalizedTexts.PLAYER_PROFILE_DEFAULT_TITLE,
            name.Length == 0 ? LocalizedTexts.PLAYER_PROFILE_DEFAULT_SUBTITLE : job.Length == 0 ? name : $"{name}, {job}");
        SetLevel(playerProfile.QualifiedLevel);
        SetPicture(playerProfile);
        ShowBio(playerProfile.bio ?? "");
        _playerProgressText.Text = $"{(int)MathF.Floor(playerProfile.experienceInLevel)} / "
            + $"<color=#{_playerProgressTotalColor.ToHex(withAlpha: true)}>{GlobalPlayer.StarsOfLevel(playerProfile.level)}</color>";
        SetFollowingCountLabels(playerProfile.followingCount, playerProfile.followedByCount);
        if (populateLooks)
        {
            PopulateLooks(playerProfile).Forget();
        }

        AddFollowTabEvents();
    }

    public void SetFollowingCountLabels(int followingCount, int followedByCount)
    {
        _playerFollowing.Text = UtilsGeneric.ConvertNumToKNotation(followingCount);
        _playerFollowedBy.Text = UtilsGeneric.ConvertNumToKNotation(followedByCount);
        // A count that a follow has just moved off or onto zero turns its list on or off with it.
        AddFollowTabEvents();
    }

    /// <summary>Each count opens its list only while the shown player has someone in it, and otherwise does not look tappable.</summary>
    public void AddFollowTabEvents()
    {
        var player = profile.CurrentlyViewedPlayer;
        _followingButton.Interactable = player?.followingCount > 0;
        _followedByButton.Interactable = player?.followedByCount > 0;
    }

    // The page fills the gallery for the card: the gallery is the page's, and only the page knows whether the opening that
    // asked for the looks is still the one shown. So the page asks for the looks too, and the card keeps no profile client.
    public Task PopulateLooks(PlayerProfile currentPlayer) => profile.PopulateLooks(currentPlayer);

    public Task LoadChallengeEntries(PlayerProfile currentPlayer) => profile.LoadChallengeEntries(currentPlayer);

    /// <summary>Drops the gallery's shown rows.</summary>
    public void ResetInfoCard() => profile.ResetScroller();

    public void SetDefaultInfo()
    {
        ClearUI();
        SetLevel(LocalizedTexts.PLAYER_PROFILE_LVL.ToString(UnknownLevel));
        SetNames(LocalizedTexts.PLAYER_PROFILE_DEFAULT_TITLE, LocalizedTexts.PLAYER_PROFILE_DEFAULT_SUBTITLE);
        _playerFollowing.Text = _playerFollowedBy.Text = UnknownCount;
    }

    // The picture and the progress belong to the player whose texts are cleared, so they go with them.
    public void ClearUI()
    {
        SetLevel("");
        SetNames("", "");
        SetPicture(new PlayerProfile());
        HandleEvent();
        ShowBio("");
        _playerFollowing.Text = _playerFollowedBy.Text = "";
    }

    // Before a player has been shown the progress would read as nobody's, so it stays hidden then.
    public void ActivatePlayerProgress() =>
        _playerProgressContainer.Active = !_playerProgressContainer.Active && profile.CurrentlyViewedPlayer is not null;

    public void HandleEvent() => _playerProgressContainer.Active = false;

    protected override void OnCreated() => OneLiveCopy.Claim(ref _instance, this);

    protected override void OnDestroyed() => OneLiveCopy.Release(ref _instance, this);

    protected override void OnEnabled() => UISignals.UPDATE_PLAYER_PROFILE.AddListener(OnLocalProfileUpdated);

    protected override void OnDisabled() => UISignals.UPDATE_PLAYER_PROFILE.RemoveListener(OnLocalProfileUpdated);

    // The signal carries the local player's profile, which belongs on the card only while the card shows that player; the page
    // then takes the new record as the one it shows, so that what it reads of the player is what the card shows.
    private void OnLocalProfileUpdated(PlayerProfile playerProfile, bool populateLooks)
    {
        if (profile.CurrentlyViewedPlayer?.id == playerProfile.id)
        {
            profile.SetProfileState(ProfileState.LocalPlayerProfile, playerProfile);
            UpdateInfoCard(playerProfile, populateLooks);
        }
    }

    public void LoadProfileFollowingList(FollowTypes following)
    {
        // An empty list does not open, however this is reached: its page would only say that no one is in it, as the count does.
        if (profile.CurrentlyViewedPlayer is { } player
            && (following == FollowTypes.Following ? player.followingCount : player.followedByCount) > 0)
        {
            NavigationUtils.GoTo(PagesNames.FollowersPage, new NavSystemData(profile.playerID, $"{following}").ToJson());
        }
    }

    private void SetNames(string title, string subtitle)
    {
        _playerTitle.Text = _playerTitleCompact.Text = title;
        _playerSubtitle.Text = _playerSubtitleCompact.Text = subtitle;
    }

    private void SetLevel(string level) => (_playerExpLevel.Text, _levelBadge.Active) = (level, level.Length > 0);

    private void SetPicture(PlayerProfile player)
    {
        _logo.Player = player;
        _logo.UpdatePicture(reset: false);
    }

    private void ShowBio(string bio) => (_playerBio.Text, _bio.Active) = (bio, bio.Length > 0);
}
