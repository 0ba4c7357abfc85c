namespace com.kelvo.social;

/// <summary>
/// A follow and an unfollow button for one player, of which the <see cref="FollowPresenter"/> shows the one that applies.
/// </summary>
public sealed class FollowButtonView : Component
{
    private Button _followButton = null!;
    private Button _unfollowButton = null!;

    /// <summary>
    /// The player the buttons act on. The presenter reads it, so that an answer that comes after a recycled row has been given
    /// another player does not set that player's buttons.
    /// </summary>
    public string PlayerId { get; private set; } = "";

    public bool Interactable
    {
        get => Node.Interactable;
        set => Node.Interactable = value;
    }

    public void SetPlayerId(string playerId)
    {
        PlayerId = playerId;
        Announce(FollowUISignals.OnFollowButtonIdUpdated);
    }

    public void SetState(bool isFollowing)
    {
        Interactable = true;
        _followButton.Node.Active = !isFollowing;
        _unfollowButton.Node.Active = isFollowing;
    }

    protected override Node Build() =>
        Box("FollowButtons",
            _followButton = OutlineButton("Follow", LocalizedTexts.PLAYER_BADGE_FOLLOW, OnFollowClicked).Small(),
            _unfollowButton = Pill("Unfollow", LocalizedTexts.PLAYER_BADGE_FOLLOWING, PillStyle.Quiet, OnUnfollowClicked).Small().Hidden());

    private void OnFollowClicked() => Announce(FollowUISignals.OnFollowButtonClicked);

    private void OnUnfollowClicked() => Announce(FollowUISignals.OnUnfollowButtonClicked);

    private void Announce(Signal<string, FollowButtonView> signal)
    {
        Interactable = false;
        signal.Dispatch(PlayerId, this);
    }
}
