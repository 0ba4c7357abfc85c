using com.kelvo.file;

namespace com.kelvo.social;

/// <summary>Names the maker of a look, with a follow button when that is another player.</summary>
public sealed class PlayerBadgeDetails : Component
{
    private const float Height = 60;
    private const float PortraitSide = 40;
    private const int PictureSize = 256;
    private const int TimeoutSeconds = 10;

    // The follow caption is white on the filled button and black once the background is off. The pill button carries its
    // caption and its filled background itself, and nothing else sits with it, so hiding the button does all that hiding a
    // container would; the default portrait lies beneath the picture, which hides to show it.
    private static readonly PillStyle FollowStyle = PillStyle.Solid with { Text = Rgba.White };
    private static readonly PillStyle FollowingStyle = PillStyle.Outline with { Text = Rgba.Black };

    private readonly Picture _profilePicture = Photo(Corners.Round);
    private readonly Label _usernameText = Label(Font.BodyStrong).Verbatim().Lines(1);
    private readonly Label _titleText = Label(Font.Small, color: Palette.InkFaint).Verbatim().Lines(1);
    private readonly PillButton _followButton = PrimaryButton("Follow", "").Small();

    private PlayerProfile? _player;
    private Action? _followAction;
    private IFollowingService? _followingService;

    // The player whom the follow button acts on.
    private string _playerID = "";

    public void SetData()
    {
        _followButton.Node.Active = false;
        UpdateBadgeInfo(GlobalPlayer.Instance.playerProfile);
    }

    public void SetData(PlayerProfile playerProfile, bool isFollowingUser)
    {
        _playerID = playerProfile.id;
        UpdateBadgeInfo(playerProfile);
        UpdateFollowingButton(isFollowingUser);
    }

    public void UpdateBadgeInfo(PlayerProfile playerProfile)
    {
        _player = playerProfile;
        (_usernameText.Text, _titleText.Text) = (playerProfile.uniqueUsername, playerProfile.displayName);
        SetPlayerImage(playerProfile);
    }

    public void SetPlayerImage(PlayerProfile playerProfile)
    {
        _profilePicture.Node.Active = false;
        if (playerProfile.profileChallengeEntry is not { } entry)
        {
            return;
        }

        var address = GlobalPlayer.Instance.GetProfilePath(entry, PictureSize);
        ImageDownloader.Instance.GetSprite(address, TimeoutSeconds, error => Log.Info("Looks Download Error: " + error), picture =>
        {
            playerProfile.playerProfileSprite = picture;

            // A picture that arrives once the badge names someone else is kept on its profile, and not shown on another's badge.
            if (!IsDestroyed && _player == playerProfile)
            {
                (_profilePicture.Sprite, _profilePicture.Node.Active) = (picture, true);
            }
        });
    }

    public void UpdateFollowingButton(bool isFollowing)
    {
        if (isFollowing)
        {
            ChangeButtonToFollowing();
            UpdateFollowButtonEvent(UnfollowCurrentUser);
        }
        else
        {
            ChangeButtonToFollow();
            UpdateFollowButtonEvent(FollowCurrentUser);
        }
    }

    public void ChangeButtonToFollowing() =>
        (_followButton.Text, _followButton.Style) = (LocalizedTexts.PLAYER_BADGE_FOLLOWING, FollowingStyle);

    public void ChangeButtonToFollow() =>
        (_followButton.Text, _followButton.Style) = (LocalizedTexts.PLAYER_BADGE_PLUS_FOLLOW, FollowStyle);

    /// <summary>The button does this one thing from now on.</summary>
    public void UpdateFollowButtonEvent(Action action)
    {
        _followAction = action;
        _followButton.Node.Active = true;
    }

    public void FollowCurrentUser() => SetFollowing(follows: true).Forget();

    public void UnfollowCurrentUser() => SetFollowing(follows: false).Forget();

    // A badge made before the game's services were registered takes the service at its first tap instead.
    protected override void OnCreated() => _followingService = ServiceLocator.Get<IFollowingService>();

    protected override Node Build()
    {
        _followButton.Clicked += () => _followAction?.Invoke();
        return Row("PlayerBadge", gap: Space.M,
            Box("Portrait", DefaultPortrait(), _profilePicture.Hidden())
                .Sized(PortraitSide).Background(Palette.GoldWash, Corners.Round),
            Column("Names", _usernameText, _titleText).Split(),
            _followButton)
            .High(Height);
    }

    // A request that throws still gives the button back.
    private async Task SetFollowing(bool follows)
    {
        // A badge that names no one yet has no one to follow.
        if (_player is not { } player)
        {
            return;
        }

        var service = _followingService ??= ServiceLocator.Require<IFollowingService>();
        _followButton.Interactable = false;
        try
        {
            if (!await (follows ? service.FollowPlayer(_playerID) : service.UnFollowPlayer(_playerID)))
            {
                return;
            }

            // The profile page beneath, which this look was opened from, shows the follow too when the player goes back.
            Profile.Instance?.ShowFollowing(_playerID, follows);

            // Nor does a badge that has moved on to another player meanwhile take this one's follow for its own.
            if (_player == player)
            {
                UpdateFollowingButton(follows);
            }
        }
        finally
        {
            _followButton.Interactable = true;
        }
    }
}
