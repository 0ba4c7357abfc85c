using com.kelvo.file;

namespace com.kelvo.social;

/// <summary>Names the maker of a look, with a follow button when that is another player.</summary>
public sealed class PlayerBadgeDetails : Component
{
    private const float Height = 60;
    private const float PortraitSide = 40;
    private const int PictureSize = 256;
    private const int TimeoutSeconds = 10;

    private readonly Picture _profilePicture = Photo(Corners.Round);
    private readonly Label _usernameText = Label(Font.BodyStrong).Verbatim().Lines(1);
    private readonly Label _titleText = Label(Font.Small, color: Palette.InkFaint).Verbatim().Lines(1);
    private readonly PillButton _followButton = PrimaryButton("Follow", "").Small();

    private PlayerProfile? _player;
    private bool _isFollowing;

    public void SetData()
    {
        _followButton.Node.Active = false;
        UpdateBadgeInfo(GlobalPlayer.Instance.playerProfile);
    }

    public void SetData(PlayerProfile playerProfile, bool isFollowingUser)
    {
        UpdateBadgeInfo(playerProfile);
        UpdateFollowingButton(isFollowingUser);
    }

    protected override Node Build()
    {
        _followButton.Clicked += () => ToggleFollowing().Forget();
        return Row("PlayerBadge", gap: Space.M,
            Box("Portrait", DefaultPortrait(), _profilePicture.Hidden())
                .Sized(PortraitSide).Background(Palette.GoldWash, Corners.Round),
            Column("Names", _usernameText, _titleText).Split(),
            _followButton)
            .High(Height);
    }

    private void UpdateBadgeInfo(PlayerProfile playerProfile)
    {
        _player = playerProfile;
        (_usernameText.Text, _titleText.Text) = (playerProfile.uniqueUsername, playerProfile.displayName);
        SetPlayerImage(playerProfile);
    }

    private void SetPlayerImage(PlayerProfile playerProfile)
    {
        _profilePicture.Node.Active = false;
        if (playerProfile.profileChallengeEntry is not { } entry)
        {
            return;
        }

        var address = GlobalPlayer.Instance.GetProfilePath(entry, PictureSize);
        ImageDownloader.Instance.GetSprite(address, TimeoutSeconds, error => Log.Info("Looks Download Error: " + error), picture =>
        {
            playerProfile.playerProfileSprite ??= picture;
            if (!IsDestroyed && _player == playerProfile)
            {
                (_profilePicture.Sprite, _profilePicture.Node.Active) = (picture, true);
            }
        });
    }

    private void UpdateFollowingButton(bool isFollowing)
    {
        _isFollowing = isFollowing;
        _followButton.Node.Active = true;
        _followButton.Text = isFollowing ? LocalizedTexts.PLAYER_BADGE_FOLLOWING : LocalizedTexts.PLAYER_BADGE_PLUS_FOLLOW;
        _followButton.Style = isFollowing ? PillStyle.Outline : PillStyle.Solid;
    }

    private async Task ToggleFollowing()
    {
        if (_player is not { } player)
        {
            return;
        }

        var (service, follows) = (ServiceLocator.Require<IFollowingService>(), !_isFollowing);
        _followButton.Interactable = false;
        try
        {
            if (!await (follows ? service.FollowPlayer(player.id) : service.UnFollowPlayer(player.id)))
            {
                return;
            }

            Profile.Instance?.ShowFollowing(player.id, follows);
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
