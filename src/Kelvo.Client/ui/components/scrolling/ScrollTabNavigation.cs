namespace com.kelvo.ui.components;

/// <summary>Scrolls a long page so that the section of a tapped tab starts at its top.</summary>
public sealed class ScrollTabNavigation(ScrollView scrollView, params ScrollTabNavigationButton[] buttons) : Component
{
    private const float NearEnough = 1;
    private const float ShortestDuration = 0.01f;

    private TouchDetector? touchDetector;
    // Null until the first growth records it, where a count of units would need a marker such as -1; a margin is in
    // units, not whole pixels, so it is kept as the layout holds it.
    private float? originalPaddingBottom;
    private Routine? scrollCoroutine;

    public enum ScrollFlavours
    {
        FixedSpeed,
        FixedDuration,
    }

    public ScrollFlavours scrollFlavour { get; init; }

    /// <summary>Units a second.</summary>
    public int scrollSpeed { get; init; } = 1500;

    /// <summary>In seconds. At 0, every flavour jumps.</summary>
    public float scrollDuration { get; init; } = 0.3f;

    /// <summary>Leaves room under the last section from the start, so that it too can be brought to the top by hand.</summary>
    public bool padBottomToEnsureScroll { get; init; } = true;

    private Node Content => scrollView.Content;

    public void NavigateTo(int index) => buttons[index].Click();

    public void StopMovement() => scrollCoroutine?.Stop();

    public void ScrollToTarget(Node section)
    {
        GrowBottomMargin();
        scrollView.StopMovement();

        // Stopped before the jump too: a scroll left running would carry the page on past the section it jumped to.
        StopMovement();
        var target = DepthOf(section);
        var distance = Math.Abs(target - scrollView.Offset);

        // A page that is not yet running cannot run a scroll, so it is put at the section at once.
        if (distance < NearEnough || Math.Abs(scrollDuration) < ShortestDuration || !IsLive)
        {
            scrollView.Offset = target;
            return;
        }

        scrollCoroutine = Run(Scroll(target, scrollFlavour == ScrollFlavours.FixedSpeed ? distance / scrollSpeed : scrollDuration));
    }

    // Not left to the start: a page may be opened on one of its sections in the frame in which it appears.
    protected override void OnCreated()
    {
        Array.ForEach(buttons, button => button.OnClicked += ScrollToTarget);
        // No page is laid out by hand with a detector on its view, so the navigation brings its own when there is none.
        touchDetector = scrollView.Node.GetOrAdd<TouchDetector>();
        touchDetector.OnTouchDownDetected += StopMovement;
    }

    // The margin is measured on a layout settled on the spot, so it never needs to wait a frame for the content to be built.
    protected override void OnStart()
    {
        if (padBottomToEnsureScroll)
        {
            GrowBottomMargin();
        }
    }

    protected override void OnDestroyed()
    {
        Array.ForEach(buttons, button => button.OnClicked -= ScrollToTarget);
        touchDetector?.OnTouchDownDetected -= StopMovement;
    }

    private IEnumerable<Wait> Scroll(float target, float seconds)
    {
        var start = scrollView.Offset;

        // A press on a tile inside the page goes to the tile, not to the page's touch detector, so a drag stops it too.
        for (var clock = 0f; !scrollView.IsDragging;)
        {
            yield return Wait.Frame;
            clock += Clock.Delta;

            // A time below zero (a duration or a speed set below zero) or without end (a speed of zero) arrives at the next
            // frame: a share of it would never reach the whole way, and the page would stay short of the section.
            var share = seconds > 0 && float.IsFinite(seconds) ? Math.Min(1, clock / seconds) : 1;
            scrollView.Offset = float.Lerp(start, target, share);
            if (share >= 1)
            {
                break;
            }
        }

        scrollCoroutine = null;
    }

    /// <summary>How far below the content's top a section starts.</summary>
    private float DepthOf(Node section) => Content.LocalRect.Top - Content.ToLocal(section.WorldRect.Max).Y;

    private void GrowBottomMargin()
    {
        scrollView.Node.LayOutNow();

        // A switched-off child has no place in the layout, so the last section is the last child that is shown.
        if (Content.Children.Where(child => child.Active).ToArray() is not [_, .., var last])
        {
            return;
        }

        if (Content.Get<LayoutGroup>() is not { } group)
        {
            Log.Error("Dynamic padding to ensure nice scroll is only supported for LayoutGroups.");
            return;
        }

        var extra = (int)(scrollView.ViewLength - (Content.Size.Y - DepthOf(last)));
        if (extra > 0 || originalPaddingBottom >= 1)
        {
            originalPaddingBottom ??= group.Padding.Bottom;
            group.Padding = group.Padding with { Bottom = Math.Max(group.Padding.Bottom + extra, originalPaddingBottom.Value) };
            scrollView.Node.LayOutNow();
        }
    }
}
