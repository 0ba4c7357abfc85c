namespace com.kelvo.social;

/// <summary>
/// A follow and an unfollow button for one player, of which the <see cref="FollowPresenter"/> shows the one that applies.
/// </summary>
public sealed class FollowButtonView : Component
{
    private readonly Listeners _listeners = new();
    private Button _followButton = null!;
    private Button _unfollowButton = null!;
    private Node _canvasGroup = null!;
    private string _playerId = "";

    /// <summary>
    /// The player the buttons act on. The presenter reads it, so that an answer that comes after a recycled row has been given
    /// another player does not set that player's buttons.
    /// </summary>
    public string PlayerId => _playerId;

    public bool Interactable
    {
        get => _canvasGroup.Interactable;
        set => _canvasGroup.Interactable = value;
    }

    public void SetPlayerId(string playerId)
    {
        _playerId = playerId;
        Announce(FollowUISignals.OnFollowButtonIdUpdated);
    }

    public void SetState(bool isFollowing)
    {
        _followButton.Node.Active = !isFollowing;
        _unfollowButton.Node.Active = isFollowing;
        Interactable = true;
    }

    protected override Node Build() =>
        _canvasGroup = Box("FollowButtons",
            _followButton = OutlineButton("Follow", LocalizedTexts.PLAYER_BADGE_FOLLOW).Small(),
            _unfollowButton = Pill("Unfollow", LocalizedTexts.PLAYER_BADGE_FOLLOWING, PillStyle.Quiet).Small().Hidden());

    protected override void OnEnabled() => _listeners.Click(_followButton, OnFollowClicked).Click(_unfollowButton, OnUnfollowClicked);

    protected override void OnDisabled() => _listeners.Clear();

    private void OnFollowClicked() => Announce(FollowUISignals.OnFollowButtonClicked);

    private void OnUnfollowClicked() => Announce(FollowUISignals.OnUnfollowButtonClicked);

    private void Announce(Signal<string, FollowButtonView> signal)
    {
        Interactable = false;
        signal.Dispatch(_playerId, this);
    }
}
