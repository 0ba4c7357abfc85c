using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>One player of a follow list; a tap opens their profile.</summary>
public sealed partial class FollowCellView : RecyclerCell
{
    private FollowData? _data;
    private bool _isSpriteLoadedRegistered;

    public void LoadProfilePageForPlayer(string id) => NavigationUtils.GoTo(PagesNames.ProfileLandingPage, id + ",");

    public void SetData(FollowData data)
    {
        DeregisterOnSpriteLoaded();
        _data = data;
        _followDisplayName.Text = data.uniqueUsername;
        _followButton.Node.Active = false;
        if (data.id != GlobalPlayer.Instance.PlayerId)
        {
            _followButton.Initialize(data.id, data.isFollowingLocalPlayer);
        }

        _defaultLogo.Node.Active = data.profileChallengeEntry is null;
        _followProfilePicture.Node.Active = data.profileChallengeEntry is not null;
        _followProfilePicture.Sprite = data.challengeEntryImage?.sprite;
        RegisterOnSpriteLoaded();
    }

    public void OnSpriteLoaded(Sprite sprite) => _followProfilePicture.Sprite = sprite;

    // Held while the row holds the player, also after the first photo, so that a reloaded one shows too.
    public void RegisterOnSpriteLoaded()
    {
        if (_data?.challengeEntryImage is { } picture && !_isSpriteLoadedRegistered)
        {
            picture.onSpriteLoaded += OnSpriteLoaded;
            _isSpriteLoadedRegistered = true;
        }
    }

    public void DeregisterOnSpriteLoaded()
    {
        if (_isSpriteLoadedRegistered)
        {
            _data?.challengeEntryImage?.onSpriteLoaded -= OnSpriteLoaded;
            _isSpriteLoadedRegistered = false;
        }
    }

    protected override void OnDestroyed() => DeregisterOnSpriteLoaded();

    // The row is filled from its data again when it scrolls back into view.
    private void OnFollowingChanged(bool isFollowing)
    {
        if (_data is { } player)
        {
            player.isFollowingLocalPlayer = isFollowing;
            Profile.Instance?.ShowFollowing(player.id, isFollowing);
        }
    }

    private void OnTapped()
    {
        if (_data is not null)
        {
            LoadProfilePageForPlayer(_data.id);
        }
    }
}
