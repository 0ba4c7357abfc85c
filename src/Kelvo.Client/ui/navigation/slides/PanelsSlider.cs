namespace com.kelvo.ui.navigation;

/// <summary>Slides one panel out and another in.</summary>
/// <remarks>The ease is an init-only property, in place of a field that an editor would fill.</remarks>
public sealed class PanelsSlider : Component
{
    private readonly RunningSlides _slides = new();

    public Ease easeMethod { get; init; } = Ease.OutCubic;

    public Task<bool> Slide(
        Node outgoing,
        Node incoming,
        SlideDirections direction,
        float duration,
        bool deactivateOutgoingPanelWhenDone,
        TaskCompletionSource<bool>? completion = null) =>
        _slides.Start(this, new SlideTransitionRoutineDTO(outgoing, incoming, direction, duration)
        {
            EaseType = easeMethod,
            DeactivateOutgoingPanelWhenDone = deactivateOutgoingPanelWhenDone,
            SlideTaskCompletionSource = completion ?? new(),
        });

    /// <summary>The same slide, for a caller that waits on its own completion.</summary>
    public void Slide(
        Node outgoing,
        Node incoming,
        SlideDirections direction,
        float duration,
        TaskCompletionSource<bool> completion,
        bool deactivateOutgoingPanelWhenDone) =>
        _ = Slide(outgoing, incoming, direction, duration, deactivateOutgoingPanelWhenDone, completion);

    protected override void OnDisabled() => _slides.FinishAll();
}
