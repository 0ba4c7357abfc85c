namespace com.kelvo.challenges;

/// <summary>A note that pops up on a challenge card, growing from its lower left corner.</summary>
public sealed class ChallengeViewTierRewardsPopup(string name, string title, IElement content) : Component
{
    private const float SCALE_TIME = 0.2f;
    private const float Width = 248;

    public bool IsVisible { get; private set; }

    public void ToggleVisibility()
    {
        if (IsVisible)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public void Show()
    {
        if (!IsVisible)
        {
            ImmediateHide();
            IsVisible = Node.Active = true;
            Node.TweenScale(1, SCALE_TIME).Eased(Ease.InOutQuad);
        }
    }

    public void Hide()
    {
        if (IsVisible)
        {
            IsVisible = false;
            Node.KillTweens();
            Node.TweenScale(0, SCALE_TIME).Eased(Ease.InOutQuad).OnComplete(ImmediateHide);
        }
    }

    public void ImmediateHide()
    {
        Node.KillTweens();
        IsVisible = Node.Active = false;
        Node.Scale = Vector2.Zero;
    }

    protected override Node Build() =>
        Column(name, gap: Space.S, padding: (Space.L, Space.L, Space.L, Space.M), Label(Font.Caps, title, Palette.GoldInk), content)
            .Wide(Width).Card().Hidden();

    protected override void OnDisabled() => ImmediateHide();
}
