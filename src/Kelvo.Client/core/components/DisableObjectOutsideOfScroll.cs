namespace com.kelvo.core;

/// <summary>
/// Keeps its node active only while some of it is inside a scroll view: the given one, or else the nearest on its own node or
/// above it.
/// </summary>
// The scroll view, when the scene names one, comes with the constructor, as scenes are built in code.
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

    // A scroll view that outlives this component would otherwise go on calling it and touch a destroyed node.
    protected override void OnDestroyed() => _scrollView?.Scrolled -= Refresh;

    // Active while any part of the node's rectangle overlaps the viewport, so a row half scrolled out still shows.
    private void Refresh() => Node.Active = _scrollView!.Viewport.WorldRect.Overlaps(Node.WorldRect);
}
