namespace com.kelvo.ui.components;

/// <summary>Puts its node's scroll view at its left, or bottom, end whenever it is hidden.</summary>
public sealed class ResetScrollOnDisable : Component
{
    /// <summary>The scroll view on this component's own node.</summary>
    // A property with a private setter rather than a field: the component takes the view itself, and nothing else sets it.
    public ScrollView? scrollRect { get; private set; }

    // With no editor there is no reset hook or settings edit to take the view in; the start is where the scene first runs it.
    protected override void OnStart() => scrollRect ??= Node.Get<ScrollView>();

    // Also taken here, for a node that is hidden before its first frame. The view moves along one axis, so its one
    // normalized position at 0 is the (0, 0) of both: the left end of a row, the bottom of a column.
    protected override void OnDisabled() => (scrollRect ??= Node.Get<ScrollView>())?.NormalizedPosition = 0;
}
