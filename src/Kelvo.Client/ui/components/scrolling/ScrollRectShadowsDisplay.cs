namespace com.kelvo.ui.components;

/// <summary>Shades the edges of a row that scrolls. An edge's shadow goes only while the row is pulled past that end.</summary>
// The scene is built in code with no editor to fill fields, so the view and the two shadows come with the constructor.
public sealed class ScrollRectShadowsDisplay(ScrollView scrollRect, Node shadowLeft, Node shadowRight) : Component
{
    /// <summary>The last horizontal position: 0 at the left end, 1 at the right, beyond them while pulled past one.</summary>
    // A property with a private setter rather than a field, so that only OnScroll writes it.
    public float scrollValue { get; private set; }

    public void OnScroll(Vector2 normalizedPosition)
    {
        scrollValue = normalizedPosition.X;
        var scrolls = scrollRect.Content.Size.X >= scrollRect.Viewport.Size.X;
        shadowLeft.Active = scrolls && scrollValue >= 0;
        shadowRight.Active = scrolls && scrollValue <= 1;
    }

    protected override void OnEnabled()
    {
        Follow();
        scrollRect.Scrolled += Follow;
    }

    protected override void OnDisabled() => scrollRect.Scrolled -= Follow;

    // The engine's view says only that it scrolled, not where to: this reads the position for OnScroll. A view moves along one
    // axis, and for a row its progress is the horizontal normalized position, so the vertical part is 0.
    private void Follow() => OnScroll(new Vector2(scrollRect.Progress, 0));
}
