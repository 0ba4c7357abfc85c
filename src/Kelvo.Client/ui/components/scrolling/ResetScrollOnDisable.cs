namespace com.kelvo.ui.components;

/// <summary>Puts its node's scroll view at its left, or bottom, end whenever it is hidden.</summary>
public sealed class ResetScrollOnDisable : Component
{
    protected override void OnDisabled() => Node.Get<ScrollView>()?.NormalizedPosition = 0;
}
