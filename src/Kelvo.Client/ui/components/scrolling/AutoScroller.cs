namespace com.kelvo.ui.components;

/// <summary>Scrolls a vertical view to a point at an even speed.</summary>
/// <remarks>
/// The scene is built in code with no editor to fill fields, so the view comes with the constructor. The engine's view moves
/// along one axis only, so the other axis never changes.
/// </remarks>
public sealed class AutoScroller(ScrollView scrollRect) : Component
{
    private Routine? _scrolling;

    /// <summary>Units a second.</summary>
    public int speed = 300;

    // These two are properties with private setters rather than fields, so that only the scroll itself writes them.
    /// <summary>The speed of the running scroll, in normalized positions a second.</summary>
    public float normalizedSpeed { get; private set; }

    /// <summary>The vertical normalized position at which the running scroll stops.</summary>
    public float normalizedTargetPosition { get; private set; }

    /// <param name="targetPosition">The distance from the content's top that is to come to the view's top.</param>
    public void AutoScroll(float targetPosition)
    {
        _scrolling?.Stop();
        if (scrollRect.Range > 0)
        {
            normalizedTargetPosition = Math.Clamp(GetNormalizedPosition(targetPosition), 0, 1);
            normalizedSpeed = speed / scrollRect.Range;
            _scrolling = Run(Scroll());
        }
    }

    // A content that fits has no way to scroll (a range of 0, never below), and reads 0 rather than a division by it.
    public float GetNormalizedPosition(float position) => scrollRect.Range > 0 ? 1 - position / scrollRect.Range : 0;

    private IEnumerable<Wait> Scroll()
    {
        while (normalizedTargetPosition - scrollRect.NormalizedPosition is var left && Math.Abs(left) > normalizedSpeed * Clock.Delta)
        {
            scrollRect.NormalizedPosition += MathF.CopySign(normalizedSpeed * Clock.Delta, left);
            yield return Wait.Frame;
        }

        scrollRect.NormalizedPosition = normalizedTargetPosition;
    }
}
