namespace com.kelvo.ui.components;

/// <summary>Sizes its node to its content, unless the parent's layout does the sizing.</summary>
public sealed class CustomContentSizeFitter(Fit width, Fit height) : Component
{
    public bool enableContentSizeFitter { get; init; } = true;

    protected override void OnEnabled() =>
        (Node.FitWidth, Node.FitHeight) =
            enableContentSizeFitter && Node.Parent?.Get<LayoutGroup>() is null ? (width, height) : (Fit.None, Fit.None);
}
