namespace com.kelvo.ui.catalogpicker;

/// <summary>Scrolls the brief past its picture, or on to its requirements.</summary>
/// <remarks>
/// The brief that builds the page hands the page, its picture's area and its text's area over when it makes this scroller. Each
/// kind of glide keeps its running tween rather than an id of it, so that it can stop the one it started.
/// </remarks>
public sealed class CatalogBriefScroller(ScrollView scroller, Node imageArea, Node nameAndDescription) : Component
{
    private const float HideImageSeconds = 0.5f;

    private Tween? _tween;
    private Tween? _targetToShowTween;

    /// <summary>The brief's scrolling page.</summary>
    /// <remarks>Read-only, as the page is handed over as the scroller is made and the glides hold on to it.</remarks>
    public ScrollView Scroller => scroller;

    /// <summary>The bar that stays above the page while it scrolls.</summary>
    public Node? topBar;

    public void AutoScrollToHideImage()
    {
        CancelTween();
        _tween = GlideTo(imageArea.Size.Y, HideImageSeconds);
    }

    public void AuroScrollToRequirements(Action? onComplete, float scrollTime)
    {
        CancelTargetToShowTween();
        _targetToShowTween = GlideTo(imageArea.Size.Y + nameAndDescription.Size.Y, scrollTime).OnComplete(() => onComplete?.Invoke());
    }

    public void CancelTween() => _tween?.Kill();

    public void CancelTargetToShowTween() => _targetToShowTween?.Kill();

    protected override void OnDisabled()
    {
        CancelTween();
        CancelTargetToShowTween();
    }

    // The panel is usually still shrinking, so how far the page can go is asked at every step.
    private Tween GlideTo(float offset, float seconds) =>
        Tween.To(() => scroller.Offset, value => scroller.Offset = Math.Min(value, scroller.Range), offset, seconds).OwnedBy(this);
}
