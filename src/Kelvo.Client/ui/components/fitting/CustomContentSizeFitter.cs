namespace com.kelvo.ui.components;

/// <summary>Sizes its node to its content, unless the parent's layout does the sizing.</summary>
public sealed class CustomContentSizeFitter(Fit width, Fit height) : Component
{
    public bool enableContentSizeFitter { get; init; } = true;

    // The node's own fit is the content-size fitter. Its setting is fixed when the component is made (an init-only property,
    // as a read-only field cannot be set in an object initializer), so there is no edit to answer while the game runs.
    protected override void OnEnabled() =>
        (Node.FitWidth, Node.FitHeight) =
            enableContentSizeFitter && Node.Parent?.Get<LayoutGroup>() is null ? (width, height) : (Fit.None, Fit.None);
}
