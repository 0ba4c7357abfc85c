namespace com.kelvo.challenges;

/// <summary>A note that pops up on a challenge card, growing from its lower left corner.</summary>
public sealed class ChallengeViewTierRewardsPopup(string name, string title, IElement content) : Component
{
    private const float SCALE_TIME = 0.2f;
    private const float Width = 248;

    // The note's node is its own rectangle, switching the node on and off stands for turning its group on and off, and the tweens
    // that run on it are its sequence, killed through the node: so there is no separate rectangle, group or sequence to hold.
    private bool _isVisible;

    public bool IsVisible => _isVisible;

    public void ToggleVisibility()
    {
        if (_isVisible)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Grows the note from nothing, even over a hide that is under way, so that it opens the same way every time.</summary>
    public void Show()
    {
        if (!_isVisible)
        {
            ImmediateHide();
            _isVisible = Node.Active = true;
            Node.TweenScale(1, SCALE_TIME).Eased(Ease.InOutQuad);
        }
    }

    public void Hide()
    {
        if (_isVisible)
        {
            _isVisible = false;
            Node.KillTweens();
            Node.TweenScale(0, SCALE_TIME).Eased(Ease.InOutQuad).OnComplete(ImmediateHide);
        }
    }

    public void ImmediateHide()
    {
        Node.KillTweens();
        _isVisible = Node.Active = false;
        Node.Scale = Vector2.Zero;
    }

    protected override Node Build() =>
        Column(name, gap: Space.S, padding: (Space.L, Space.L, Space.L, Space.M), Label(Font.Caps, title, Palette.GoldInk), content)
            .Wide(Width).Card().Hidden();

    protected override void OnDisabled() => ImmediateHide();
}
