namespace com.kelvo.ui.components;

/// <summary>Shades the edges of a row that scrolls. An edge's shadow goes only while the row is pulled past that end.</summary>
public sealed class ScrollRectShadowsDisplay(ScrollView scrollRect, Node shadowLeft, Node shadowRight) : Component
{
    protected override void OnEnabled()
    {
        OnScroll();
        scrollRect.Scrolled += OnScroll;
    }

    protected override void OnDisabled() => scrollRect.Scrolled -= OnScroll;

    private void OnScroll()
    {
        var scrolls = scrollRect.Content.Size.X >= scrollRect.Viewport.Size.X;
        shadowLeft.Active = scrolls && scrollRect.Progress >= 0;
        shadowRight.Active = scrolls && scrollRect.Progress <= 1;
    }
}
