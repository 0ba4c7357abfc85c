namespace com.kelvo.rewardtrack;

/// <summary>The bubble over a tier's number that says how many points are still missing.</summary>
public sealed class RewardTrackPointNeededView : Component
{
    private const float ScaleSeconds = 0.2f;
    private const float StaySeconds = 2;

    private readonly Label _points = Label(Font.Figures, color: Palette.Paper).Lines(1);
    private bool _canCheckTap;

    public void SetData(RewardTrackPointNeededData data) => _points.Text = $"\u00D7{data.pointsNeeded}";

    // The pending hide is a tween that the bubble owns, so killing the bubble's tweens cancels it with the scaling, and no id
    // of it needs to be kept.
    public void Show()
    {
        this.KillTweens();
        (_canCheckTap, Node.Active, Node.Scale) = (true, true, Vector2.Zero);
        Node.TweenScale(1, ScaleSeconds).Eased(Ease.InOutQuad).OwnedBy(this);
        Tween.After(StaySeconds, Hide, this);
    }

    // Only a shown bubble shrinks: every row that scrolls in or out asks its bubble to hide, and one already hidden or
    // shrinking is left as it is.
    public void Hide()
    {
        if (_canCheckTap)
        {
            _canCheckTap = false;
            this.KillTweens();
            Node.TweenScale(0, ScaleSeconds).Eased(Ease.InOutQuad).OwnedBy(this).OnComplete(() => Node.Active = false);
        }
    }

    protected override Node Build() =>
        Badge("PointsNeeded", Palette.Ink, Emblem(Icons.EventPoint, 16), _points).High(28).PassThrough().Hidden();

    protected override void OnFrame()
    {
        if (Pointer.IsDown)
        {
            Hide();
        }
    }
}
