namespace com.kelvo.challenges;

/// <summary>A small category icon that bursts in when its category adds to a score, and shrinks away again.</summary>
public sealed class ScoreModifierWidget(Sprite? categoryIcon) : Component
{
    private const string TRIGGER_EXPLODE = "Explode";
    private const string TRIGGER_SHRINK = "Shrink";
    private const float MotionSeconds = 0.3f;
    private const float ExplodedScale = 1.4f;

    private readonly Picture _icon = Icon(categoryIcon);
    private readonly Animator _animator = new();

    public void Explode()
    {
        Node.Active = true;
        _animator.SetTrigger(TRIGGER_EXPLODE);
    }

    public void Shrink() => _animator.SetTrigger(TRIGGER_SHRINK);

    public void ResetAnimator() => _animator.Rebind();

    public void SetBlockedColor() => _icon.Color = Palette.Hairline;

    public void ResetIcon() => _icon.Color = Palette.Ink;

    protected override Node Build()
    {
        _animator.State("Resting").OnEnter(() => _icon.Node.Scale = Vector2.One);
        _animator.State("Exploded", () => _icon.Node.TweenScale(ExplodedScale, MotionSeconds).Eased(Ease.OutBack));
        _animator.State("Shrunk", () => _icon.Node.TweenScale(0, MotionSeconds));
        _animator.TransitionFromAny("Exploded").OnTrigger(TRIGGER_EXPLODE);
        _animator.TransitionFromAny("Shrunk").OnTrigger(TRIGGER_SHRINK);
        return Box("ScoreModifier", _icon).With(_animator);
    }
}
