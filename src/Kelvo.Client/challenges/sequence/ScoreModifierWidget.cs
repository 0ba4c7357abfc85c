using com.kelvo.ui.catalogpicker;

namespace com.kelvo.challenges;

/// <summary>A small category icon that bursts in when its category adds to a score, and shrinks away again.</summary>
public sealed class ScoreModifierWidget(Sprite? categoryIcon) : Component
{
    private const string TRIGGER_EXPLODE = "Explode";
    private const string TRIGGER_SHRINK = "Shrink";
    private const float MotionSeconds = 0.3f;
    private const float ExplodedScale = 1.4f;

    // The icon is fixed for the widget's whole life (it may also be handed its picture directly), so it is looked up once, where
    // the widget is made, rather than when it starts; its colour is still taken as the default when it starts.
    private readonly Picture _icon = Icon(categoryIcon);
    private readonly Animator _animator = new();
    private Rgba _defaultIconColor = Palette.Ink;

    /// <summary>The icon of a catalogue category.</summary>
    public ScoreModifierWidget(int iconID)
        : this(HierarchyCreator.GetCategoryIcon(iconID.ToInvariantString())) => this.iconID = iconID;

    /// <summary>
    /// The category whose icon this is; -1 when the icon was given as a picture. Read-only: the icon is looked up from it once.
    /// </summary>
    public readonly int iconID = -1;

    /// <summary>The icon's tint while blocked.</summary>
    public Rgba blockedColor = Palette.Hairline;

    public void Explode()
    {
        Node.Active = true;
        _animator.SetTrigger(TRIGGER_EXPLODE);
    }

    // The animator takes a trigger on its own next frame, before that frame is drawn, so it needs no push forward here.
    public void Shrink() => _animator.SetTrigger(TRIGGER_SHRINK);

    /// <summary>Rebinding clears both triggers and puts the icon back at rest at once.</summary>
    public void ResetAnimator() => _animator.Rebind();

    public void SetBlockedColor() => _icon.Color = blockedColor;

    public void ResetIcon() => _icon.Color = _defaultIconColor.WithAlpha(1);

    protected override void OnStart() => _defaultIconColor = _icon.Color;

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
