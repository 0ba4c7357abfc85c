using com.kelvo.ui.components;
using static com.kelvo.narrative.BrandedChapterTaskStates;

namespace com.kelvo.narrative;

/// <summary>A pin that leads to a reward: locked, under way, ready to claim or claimed.</summary>
public sealed class PrizePinView : PinView
{
    private const float ClaimedAlpha = 0.5f;

    private readonly Shape _lockedTint = Fill(Palette.Dim, Corners.Round);
    private readonly Node _lockIcon = Mark("Lock", Icons.Lock);
    private readonly Node _tickIcon = Mark("Tick", Icons.Check);
    // One glitter emitter stands for the particle images, and the lock and the tick are switched on and off themselves rather
    // than shown through a group around them: what is drawn for each state is the same.
    private readonly Particles _particles = Glitter.Twinkle(perSecond: 9, size: 24);
    private readonly ShineAnimation _shineAnimation = new(Corners.Round) { wrapMode = WrapMode.Loop };
    private bool _isSelected;

    public override void SetData(PinData data)
    {
        base.SetData(data);
        UpdateView();
    }

    public override void Select() => SetSelected(true);

    public override void UnSelect() => SetSelected(false);

    // The picture is cut round by its own corners, so no mask image needs the pin's sprite as well.
    protected override Node Build() => Frame(_lockedTint, _shineAnimation, _lockIcon, _tickIcon, _particles.Inset(-Space.L));

    private static Node Mark(string name, Sprite icon) =>
        Box(name, Icon(icon, 26)).Sized(48).Background(Palette.Paper, Corners.Round).Pin(Anchor.Center);

    private void SetSelected(bool selected)
    {
        _isSelected = selected;
        UpdateView();
    }

    private void UpdateView()
    {
        var pin = (PrizePinData)Data;
        var isReady = pin.State == READY_TO_CLAIM;
        var (color, shadow) = _isSelected ? (pin.SelectedPinColor, pin.SelectedShadowColor) : (pin.PinColor, pin.ShadowColor);
        // The ready-to-claim colour, RGB 241, 209, 146, is the palette's light gold, so it is named there and not kept per pin.
        Paint(isReady ? Palette.GoldLight : color, shadow);
        Content.Alpha = pin.State == CLAIMED ? ClaimedAlpha : 1;
        _tickIcon.Active = pin.State == CLAIMED;
        _lockIcon.Active = _lockedTint.Node.Active = pin.State == LOCKED;
        _particles.Node.Active = _shineAnimation.Node.Active = isReady;
        if (isReady)
        {
            _shineAnimation.Play();
        }
    }
}
