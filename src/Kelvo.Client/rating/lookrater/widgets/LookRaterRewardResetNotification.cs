namespace com.kelvo.rating;

/// <summary>Drops in to say that the rating rewards have started over, then leaves and destroys itself.</summary>
/// <remarks>It lives in the ratings' namespace, as every client type lives in its folder's.</remarks>
public sealed class LookRaterRewardResetNotification : Component
{
    public const float ShownY = 50;

    private const float HiddenY = 200;
    private const float MoveSeconds = 0.35f;
    private const float StaySeconds = 2.5f;

    private readonly Label _title = Label(Font.Subtitle, color: Palette.Paper);
    private readonly Label _message = Label(Font.Small, color: Palette.GoldLight);

    public Action onComplete = () => { };

    public void SetData(string title, string message) => (_title.Text, _message.Text) = (title, message);

    public void Show()
    {
        Node.Active = true;
        Node.SetAnchoredPosY(HiddenY);
        MoveTo(ShownY);
        Tween.After(StaySeconds, Hide, this);
    }

    public void Hide()
    {
        // A notice put away early stands for the hiding that was due, so its completion runs once.
        Tween.Kill(this);
        MoveTo(HiddenY).OnComplete(() =>
        {
            onComplete();
            Node.Destroy();
        });
    }

    protected override Node Build() =>
        Row("ResetNotice", gap: Space.M, padding: (Space.L, Space.M),
            Emblem(Icons.StyleCredit, 36),
            Column("Words", _title, _message).Split())
            .Background(Palette.Ink, Radii.Card).Shadowed().DockTop((Space.L, 0)).Hidden();

    // The engine disables a live component before it destroys it, so this also cancels the tweens when the notice is destroyed.
    protected override void OnDisabled() => Tween.Kill(this);

    private Tween MoveTo(float y) => Node.TweenY(y, MoveSeconds).Eased(Ease.Linear).OwnedBy(this);
}
