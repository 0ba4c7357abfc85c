namespace com.kelvo.ui.components;

/// <summary>Puts its node's scroll view at its left, or bottom, end whenever it is hidden.</summary>
public sealed class ResetScrollOnDisable : Component
{
    /// <summary>The scroll view on this component's own node.</summary>
    public ScrollView? scrollRect { get; private set; }

    protected override void OnStart() => scrollRect ??= Node.Get<ScrollView>();

    // Also taken here, for a node that is hidden before its first frame.
    protected override void OnDisabled() => (scrollRect ??= Node.Get<ScrollView>())?.NormalizedPosition = 0;
}
