namespace com.kelvo.core;

/// <summary>Keeps its node active only while some of it is inside a scroll view: the given one, or else the nearest above it.</summary>
public sealed class DisableObjectOutsideOfScroll(ScrollView? scrollView = null) : Component
{
    private ScrollView? _scrollView = scrollView;

    protected override void OnStart()
    {
        _scrollView ??= Node.GetInParents<ScrollView>();
        if (_scrollView is null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"No scroll view was found above '{Node.Path}'.");
            return;
        }

        _scrollView.Scrolled += Refresh;
    }

    protected override void OnDestroyed() => _scrollView?.Scrolled -= Refresh;

    private void Refresh() => Node.Active = _scrollView!.Viewport.WorldRect.Overlaps(Node.WorldRect);
}
