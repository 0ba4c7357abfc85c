using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>The local player's picture in a round frame, or the default portrait while they have none.</summary>
public sealed class ProfilePictureUpdateListener : Component
{
    // The round frame clips the default portrait as well as the player's picture: the portrait is drawn for a round frame, and
    // one frame for both keeps a view that has shown a picture from keeping its mask on the portrait, or the other way round.
    private readonly Picture _profilePicture = Photo(Corners.Round);

    public void UpdatePicture(bool reset) => _profilePicture.Sprite = GlobalPlayer.Instance.GetProfilePicture();

    protected override Node Build() => Box("OwnPicture", _profilePicture).Background(Palette.GoldWash, Corners.Round);

    protected override void OnEnabled()
    {
        UISignals.UPDATE_PLAYER_PROFILE_PICTURE.AddListener(UpdatePicture);
        UpdatePicture(reset: false);
    }

    protected override void OnDisabled() => UISignals.UPDATE_PLAYER_PROFILE_PICTURE.RemoveListener(UpdatePicture);
}
