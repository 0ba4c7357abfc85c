using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>The profile page: a player's card over the gallery of their looks.</summary>
public sealed partial class Profile : MenuDataHandler
{
    private const string OwnProfileOpened = "self_profile_opened";
    private const string OtherProfileOpened = "others_profile_opened";

    private readonly PlayerProfileAPI _playerProfileAPI = new();

    // Whom the page shows and showed last are kept on it rather than in statics: they tell what its own gallery and image maps
    // hold, and a new page (the game scene is built anew after each sign-in) starts with both empty.
    private string? _lastPlayerID;

    // The leaderboard position that came with the data, when the profile was opened from a leaderboard.
    private int? _currentPlayerLeaderboardPosition;

    // Counts the openings, so that a slow answer cannot paint over a later one.
    private int _filling;

    /// <summary>The player who is shown, or about to be.</summary>
    public string playerID = "";

    /// <summary>The page that a tap on a look opens.</summary>
    public FullPathUIState lookDetailUIState = new(PagesNames.LookDetail);

    /// <summary>The page that the edit button opens.</summary>
    public FullPathUIState profileEditUIState = new(PagesNames.EditProfileDetails);

    // The local player and the following service are asked for at each use rather than kept: both are made before the game
    // scene and stay for the run, so each use finds the same one.
    private static GlobalPlayer? Local => GlobalPlayer.Instance;

    private static IFollowingService Following => ServiceLocator.Require<IFollowingService>();

    public void TapEditProfile() => NavigationUtils.GoTo(profileEditUIState.fullPath);

    /// <summary>Static, as it needs nothing of the page: only the player's record changes.</summary>
    public static async Task<bool> AcceptTermCondition(int version)
    {
        await GlobalPlayer.Instance.playerRepository.UpdatePlayerProfile(new UpdatePlayerProfile { acceptedTermsVersion = version });
        Log.Info("Player data saved");
        return true;
    }

    public override void SetData(string data)
    {
        // The first data comes before the page has ever been alive.
        _instance ??= this;
        _filling++;
        if (data.Length == 0)
        {
            Log.Error("Null/Empty data has been passed in ProfileLandingPage: Setting error state.");
            SetFailedProfileLoad();
            return;
        }

        (playerID, _currentPlayerLeaderboardPosition) = ProfileLink.Parse(data);
        if (playerID != Local?.PlayerId)
        {
            AnalyticsSignals.Profile.OthersProfileOpened.Dispatch(
                new(NavigationUtils.CurrentPage, playerID, _currentPlayerLeaderboardPosition));
        }

        SetPageContents(_filling).Forget();
    }

    /// <summary>
    /// A follow made on a page opened from this one (a look's badge, a row of a follow list) shows here too:
    /// on the button and the followers of the player shown, or on the count of whom the local player follows.
    /// </summary>
    public void ShowFollowing(string playerId, bool isFollowing)
    {
        if (CurrentlyViewedPlayer is not { } player)
        {
            return;
        }

        if (profileState == ProfileState.LocalPlayerProfile)
        {
            player.SetFollowInformation(Math.Max(0, player.followingCount + (isFollowing ? 1 : -1)), player.followedByCount);
            _profileInfoCard.SetFollowingCountLabels(player.followingCount, player.followedByCount);
            return;
        }

        if (player.id == playerId && _followButton.state != (isFollowing ? FollowButtonState.Following : FollowButtonState.NotFollowing))
        {
            _followButton.SetFollowButtonState(isFollowing);
            UpdatePlayerFollowingCount(isFollowing);
        }
    }

    public async Task InitializeFollowButtonState()
    {
        var id = playerID;
        var followed = await Following.FollowedAmong([id]);
        if (id == playerID && !IsDestroyed)
        {
            _followButton.Initialize(id, followed?.Contains(id));
        }
    }

    public void OnSwipeDownDetected() => _profileGalleryScrollView.ScrollToTop();

    /// <summary>Drops the gallery's shown rows.</summary>
    public void ResetScroller() => _profileGalleryScrollView.ResetScroller();

    protected override void OnEnabled()
    {
        if (Local is { } local && local.GetCurrentPlayer()?.id == local.PlayerId)
        {
            BackendAnalyticsService.Instance.LogEventTapped(OwnProfileOpened);
        }

        _profileSlideInputDetector.OnSwipeDownInputDetected += OnSwipeDownDetected;
    }

    // The edit and follow buttons are the page's own and get their actions once, when the page is built, so leaving the page
    // has nothing to take off them and coming back never doubles one.
    protected override void OnDisabled() => _profileSlideInputDetector.OnSwipeDownInputDetected -= OnSwipeDownDetected;

    private bool IsOutdated(int filling) => filling != _filling || IsDestroyed;

    private async Task SetPageContents(int filling)
    {
        if (Local is not { } local)
        {
            return;
        }

        var isOwn = playerID.Length == 0 || playerID == local.PlayerId;
        playerID = isOwn ? local.PlayerId : playerID;
        // Done for the own profile too: coming back to it from another player's frees that player's photos and names at once.
        if (_lastPlayerID != playerID)
        {
            ClearPage();
        }

        if (!await (isOwn ? LoadOwnProfile(local, filling) : LoadOtherProfile(local, filling)))
        {
            return;
        }

        AnalyticsSignals.PROFILE_OPENED.Dispatch(isOwn ? OwnProfileOpened : OtherProfileOpened, playerID);

        // Only a player who was shown counts as the last one: after a failed opening the page still knows whom it showed.
        if (_lastPlayerID != playerID)
        {
            _lastPlayerID = playerID;
            _profileGalleryScrollView.ResetScrollPosition();
        }

        if (!local.IsPlayerUpToDate)
        {
            await local.UpdatePlayerDetail();
        }

        if (!IsOutdated(filling) && CurrentlyViewedPlayer is { } player)
        {
            _profileInfoCard.UpdateInfoCard(player, populateLooks: true);
        }
    }

    private async Task<bool> LoadOwnProfile(GlobalPlayer local, int filling)
    {
        var player = local.playerProfile;
        SetProfileState(ProfileState.LocalPlayerProfile, player);
        local.SetCurrentProfile(player);
        local.UpdatePlayerImage(player);

        // The own profile is at hand, so the card shows it at once rather than empty while the counts are asked for.
        _profileInfoCard.UpdateInfoCard(player, populateLooks: false);
        if (await Following.GetBasicFollowingInfoLocalPlayer() is { } counts)
        {
            local.playerProfile.SetFollowInformation(counts);
        }

        return !IsOutdated(filling);
    }

    private async Task<bool> LoadOtherProfile(GlobalPlayer local, int filling)
    {
        var id = playerID;
        var response = await _playerProfileAPI.GetPlayer(id);
        if (IsOutdated(filling))
        {
            return false;
        }

        if (response.PlayerProfile is not { } player)
        {
            SetFailedProfileLoad();
            return false;
        }

        local.SetCurrentProfile(player);
        SetProfileState(ProfileState.RemotePlayerProfile, player);
        Log.Info($"Currently Viewing {player.displayName}'s Profile");
        player.SetFollowInformation(await Following.GetBasicFollowingInfoSpecificPlayer(id) ?? new BasicPlayerFollowing());
        await InitializeFollowButtonState();
        return !IsOutdated(filling);
    }

    // Told whether the tap followed or unfollowed, and called only once the request has succeeded: an unfollow takes one
    // from the count as a follow adds one, and a refused request leaves the count as the server has it.
    public void UpdatePlayerFollowingCount(bool isFollowing)
    {
        if (CurrentlyViewedPlayer is { } player && profileState == ProfileState.RemotePlayerProfile)
        {
            player.SetFollowInformation(player.followingCount, Math.Max(0, player.followedByCount + (isFollowing ? 1 : -1)));
            _profileInfoCard.SetFollowingCountLabels(player.followingCount, player.followedByCount);
            Log.Info($"{player.QualifiedUsername} Followers count: {player.followedByCount}");
        }
    }

    private void ClearPage()
    {
        // Until the next player is known neither button shows: the follow button would still give the last player's state.
        CurrentlyViewedPlayer = null;
        _editProfileButton.Node.Active = _followButton.Node.Active = false;

        // A player's names stay on the card only while that player is shown, so the next one never opens under them.
        _profileInfoCard.ClearUI();
        _profileInfoCard.ResetInfoCard();
        ClearData();
    }

    public void SetDefaultProfileView()
    {
        ClearPage();
        _profileInfoCard.SetDefaultInfo();

        // Behind the error popup the gallery says that the looks could not come, not that there are none.
        _profileGalleryScrollView.ShowLoadFailed();
    }

    public void SetFailedProfileLoad()
    {
        GameError.SetErrorCode(GameErrorCodes.GET_PLAYER_OTHER);
        SetDefaultProfileView();
        var errors = ErrorPopupManager.Instance;

        // The popup's task is not awaited: it never ends, and nothing follows it here, so a failed opening ends at once.
        errors.ShowErrorWithSecondaryButton(forceQuit: false, () => errors.BackNavigation(PagesNames.Feed), new Dictionary<string, string>
        {
            [ErrorPopupManager.TitleKey] = LocalizedTexts.ERROR_POPUP_STARTUP_TITLE,
            [ErrorPopupManager.BodyKey] = LocalizedTexts.ERROR_POPUP_PROFILE_LOAD,
            [ErrorPopupManager.PrimaryLabelKey] = LocalizedTexts.ERROR_POPUP_STARTUP_BUTTON,
            [ErrorPopupManager.SecondaryLabelKey] = LocalizedTexts.ERROR_POPUP_PROFILE_LOAD_SECONDARY_BUTTON,
            [ErrorPopupManager.CodeKey] = GameError.GetErrorString(),
        });
    }
}
