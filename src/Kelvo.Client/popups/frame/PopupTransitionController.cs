using System.Globalization;

namespace com.kelvo.popups;

/// <summary>How a popup comes and goes.</summary>
/// <remarks>One kind for the confirm-or-cancel popups and for the stand-alone controller, whose modes are the same.</remarks>
public enum TransitionMode
{
    FADE,
    APPEAR_FROM_BOTTOM,
    FADE_WITH_SMALL_MOVEMENT,
}

/// <summary>
/// Brings a popup's content and backdrop in and out, in 0.3 s unless told another time. Switching the popup on and off is
/// left to its owner. An owner with a message of its own for a mode that is not known passes it as
/// <paramref name="unknownModeText"/>.
/// </summary>
/// <remarks>
/// It poses the content itself, frame by frame, so it needs no animator, clip states or alpha group of its own.
/// </remarks>
public sealed class PopupTransitionController(
    Node content,
    Node? backdrop = null,
    TransitionMode mode = TransitionMode.APPEAR_FROM_BOTTOM,
    string? unknownModeText = null,
    float seconds = 0.3f)
    : Component
{
    private const float SmallMovement = 20;
    private const float SmallScale = 0.96f;

    private Routine? _motion;

    private readonly string _unknownModeOnShow = unknownModeText ?? "Unknown PopupTransitionHandler transition mode: {0}";
    private readonly string _unknownModeOnHide = unknownModeText ?? "Unknown NewItemDetailPopup transition mode: {0}";
    private float _presence;
    private float _travel;

    /// <summary>How the popup comes and goes, chosen when the popup is built.</summary>
    public TransitionMode Mode => mode;

    /// <summary>False for a mode outside the three, in which the popup neither moves nor fades.</summary>
    public bool HasKnownMode => Enum.IsDefined(mode);

    /// <summary>In a mode that it does not know, the popup shows where it stands, without motion.</summary>
    /// <param name="onComplete">
    /// Run once the way in is over, and never in a mode that it does not know. The queued and legacy popups built on the same popup
    /// frame report the end of their opening by it; a dialog or a detail popup has nothing to report and passes none.
    /// </param>
    public void Show(Action? onComplete = null)
    {
        content.Interactable = true;
        if (IsKnownMode(_unknownModeOnShow))
        {
            Play(MoveTo(1), onComplete);
        }
    }

    /// <summary>
    /// On a controller that is switched off nothing happens, not even the report of a mode that it does not know, and the
    /// action never runs. In a mode that it does not know, the hiding is over at once.
    /// </summary>
    public void Hide(Action? onComplete = null)
    {
        if (HasKnownMode)
        {
            Play(HideCoroutine(), onComplete);
        }
        else if (IsLive)
        {
            IsKnownMode(_unknownModeOnHide);
            _motion?.Stop();
            onComplete?.Invoke();
        }
    }

    public IEnumerable<Wait> HideCoroutine()
    {
        if (!HasKnownMode)
        {
            IsKnownMode(_unknownModeOnHide);
            yield break;
        }

        // A second tap on a leaving popup must not confirm twice.
        content.Interactable = false;
        yield return Wait.For(MoveTo(0));
    }

    protected override void OnEnabled() => Pose(_presence);

    protected override void OnDisabled() => _motion?.Stop();

    private bool IsKnownMode(string unknownModeText)
    {
        if (HasKnownMode)
        {
            return true;
        }

        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, string.Format(CultureInfo.InvariantCulture, unknownModeText, (int)mode), this);
        return false;
    }

    // In every mode a way in stops a way out under way, and the other way round, and goes on from where the popup stands: a
    // popup shown again on its way out stays up instead of being switched off once the old hiding ends, and neither way
    // jumps to its far end first.
    private void Play(IEnumerable<Wait> steps, Action? onComplete)
    {
        _motion?.Stop();
        if (IsLive)
        {
            _motion = Run(onComplete is null ? steps : steps.Then(onComplete));
        }
    }

    private IEnumerable<Wait> MoveTo(float target)
    {
        _travel = MeasureTravel();
        do
        {
            yield return Wait.Frame;
            var step = Clock.Delta / seconds;
            Pose(Math.Clamp(target, _presence - step, _presence + step));
        }
        while (_presence != target);
    }

    /// <summary>How far the content must sink for its highest panel to clear the bottom edge.</summary>
    private float MeasureTravel()
    {
        content.LayOutNow();
        var top = content.Children.Where(child => child.Active).Select(child => child.WorldRect.Top).DefaultIfEmpty(Display.Height).Max();
        return top - content.WorldRect.Bottom + Space.L;
    }

    private void Pose(float presence)
    {
        _presence = presence;
        var eased = Ease.OutCubic.At(presence);
        backdrop?.Alpha = presence;
        switch (mode)
        {
            case TransitionMode.FADE:
                content.Alpha = presence;
                break;
            case TransitionMode.APPEAR_FROM_BOTTOM:
                content.Alpha = presence > 0 ? 1 : 0;
                content.AnchoredPosition = new Vector2(0, (eased - 1) * _travel);
                break;
            case TransitionMode.FADE_WITH_SMALL_MOVEMENT:
                content.Alpha = eased;
                content.AnchoredPosition = new Vector2(0, (eased - 1) * SmallMovement);
                content.Scale = new Vector2(float.Lerp(SmallScale, 1, eased));
                break;
        }
    }
}
