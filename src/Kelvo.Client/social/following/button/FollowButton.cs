using com.kelvo.analytics;

namespace com.kelvo.social;

/// <summary>Whether the local player follows a button's player.</summary>
public enum FollowButtonState
{
    Following,
    NotFollowing,
}

/// <summary>A button that shows whether a player is followed and changes it; its owner tells it the first state.</summary>
public sealed class FollowButton : Component
{
    // The button, its caption and its background are one pill that the button makes itself: each of the two looks is a pill
    // style (background and caption colour together) in place of a background sprite and a text colour set one by one.
    // The caption is white on the filled button and black once the background is off.
    private static readonly PillStyle FollowStyle = PillStyle.Solid with { Text = Rgba.White };
    private static readonly PillStyle FollowingStyle = PillStyle.Outline with { Text = Rgba.Black };

    private readonly PillButton _followButton = PrimaryButton("Follow", LocalizedTexts.PLAYER_BADGE_FOLLOW).Small();

    private string _playerID = "";
    private IFollowingService? _followingService;

    // A row of a follow list is filled again from its player's data whenever it scrolls back into view, so the row is told of an
    // accepted change and keeps it in that data; without it a recycled row would show the state from before the tap.
    /// <summary>Raised with the new state once the server has accepted a change.</summary>
    public event Action<bool>? FollowingChanged;

    // Given by whoever makes the button and never changed after: an init-only property, since a read-only field could not be
    // set in the initializer that makes the button.
    public bool isInactiveOnFollow { get; init; }

    // Until its owner tells it otherwise the button offers a follow, as its caption says, so a tap does what it reads. Others
    // read the state; only showing a state changes it, so that the state and the look can never part.
    public FollowButtonState state { get; private set; } = FollowButtonState.NotFollowing;

    public void Initialize(string remotePlayerID, bool? isFollowing = null)
    {
        _playerID = remotePlayerID;
        if (isFollowing is { } known)
        {
            SetFollowButtonState(known);
        }
    }

    public void SetFollowButtonState(bool isFollowing)
    {
        if (isFollowing)
        {
            (state, _followButton.Text) = (FollowButtonState.Following, LocalizedTexts.PLAYER_BADGE_FOLLOWING);
            SetFollowingButtonUI();
        }
        else
        {
            (state, _followButton.Text) = (FollowButtonState.NotFollowing, LocalizedTexts.PLAYER_BADGE_FOLLOW);
            SetFollowButtonUI();
        }
    }

    /// <summary>The quiet look of a follow already made, or no button at all where a made follow is not offered.</summary>
    public void SetFollowingButtonUI()
    {
        _followButton.Style = FollowingStyle;
        Node.Active = !isInactiveOnFollow;
    }

    public void SetFollowButtonUI()
    {
        _followButton.Style = FollowStyle;
        Node.Active = true;
    }

    public async Task PerformFollowAction(string playerID)
    {
        var before = state;
        var follows = before == FollowButtonState.NotFollowing;
        var service = _followingService ??= ServiceLocator.Require<IFollowingService>();
        BackendAnalyticsService.Instance.LogEventPlayerFollowTapped(follows ? "followed" : "unfollowed", playerID);
        var isDone = await (follows ? service.FollowPlayer(playerID) : service.UnFollowPlayer(playerID));

        // The button may stand for somebody else by now, and a double tap must count once.
        if (isDone && !IsDestroyed && playerID == _playerID && state == before)
        {
            SetFollowButtonState(follows);
            FollowingChanged?.Invoke(follows);
        }
    }

    // A button made before the game's services were registered takes the service at its first tap instead.
    protected override void OnCreated() => _followingService = ServiceLocator.Get<IFollowingService>();

    // The tap is wired once, here, and acts on the player that the last Initialize named: binding the button to another
    // player then only changes that name, and a tap can never reach a player the button no longer stands for. Before the
    // first Initialize the button stands for nobody, and a tap does nothing, as it would with no listener yet.
    protected override Node Build()
    {
        _followButton.Clicked += () =>
        {
            if (_playerID.Length > 0)
            {
                PerformFollowAction(_playerID).Forget();
            }
        };
        return Box("FollowButton", _followButton);
    }
}
