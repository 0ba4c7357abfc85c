using static com.kelvo.photoshoot.CameraFlags;

namespace com.kelvo.photoshoot;

/// <summary>
/// Glides the gameplay camera to the framing that its animator selects. While the animator is off, the camera is the player's.
/// </summary>
public sealed class CameraRig : Component
{
    private const float GlideSeconds = 0.55f;

    // The catalogue needs this long to tell what it shows; until then the camera cuts instead of gliding.
    private const int SettlingFrames = 3;

    private readonly Camera _camera;
    private Framing _selected = Framing.FigureOverOpenPanel;
    private Framing? _shown;
    private int _framesLive;

    public CameraRig(Camera camera)
    {
        _camera = camera;
        AddPanelState("FigureOpen", Framing.FigureOverOpenPanel, closeup: false, open: true);
        AddPanelState("FigureClosed", Framing.FigureOverClosedPanel, closeup: false, open: false);
        AddPanelState("FaceOpen", Framing.FaceOverOpenPanel, closeup: true, open: true);
        AddPanelState("FaceClosed", Framing.FaceOverClosedPanel, closeup: true, open: false);
        AddShootState("ShootFigure", Framing.Figure).When(Closeup, false);
        AddShootState("ShootFace", Framing.Face).When(Closeup).When(WithHand, false);
        AddShootState("ShootFaceAndHand", Framing.FaceAndHand).When(Closeup).When(WithHand);
    }

    public Animator Animator { get; } = new();

    protected override Node Build() => Box("CameraRig").With(Animator);

    protected override void OnEnabled() => (Animator.Enabled, _shown, _framesLive) = (true, null, 0);

    protected override void OnLateFrame()
    {
        _framesLive++;
        var wanted = !Animator.Enabled ? null : Animator.GetBool(SafeArea) ? _selected.WithinSafeArea() : _selected;
        if (wanted == _shown)
        {
            return;
        }

        _shown = wanted;
        this.KillTweens();
        if (wanted is not null)
        {
            var glide = _camera.TweenView(wanted.Position, wanted.Size, GlideSeconds).Eased(Ease.OutCubic).OwnedBy(this);
            if (_framesLive <= SettlingFrames)
            {
                glide.Complete();
            }
        }
    }

    private AnimatorState AddState(string name, Framing framing) => Animator.State(name).OnEnter(() => _selected = framing);

    private void AddPanelState(string name, Framing framing, bool closeup, bool open)
    {
        AddState(name, framing);
        Animator.TransitionFromAny(name).When(Fullscreen, false).When(Closeup, closeup).When(CatpickerOpen, open);
    }

    private AnimatorTransition AddShootState(string name, Framing framing)
    {
        // The shoot holds one framing from the zoom-out to the end of the sequence: the bonus is worked out and the picture
        // taken in it, so its state carries both behaviours.
        TakingPictureState.AttachTo(CalculatingBonusState.AttachTo(AddState(name, framing)));
        return Animator.TransitionFromAny(name).When(Fullscreen);
    }
}
