namespace com.kelvo.ui.components;

/// <summary>A tab that names a section of a long page. It stands for its button.</summary>
public sealed class ScrollTabNavigationButton(Button button, Node target) : Component
{
    public Button button { get; } = button;

    /// <summary>Raised with the section.</summary>
    public event Action<Node>? OnClicked;

    public Node target { get; set; } = target;

    public void Click() => OnClicked?.Invoke(target);

    protected override Node Build()
    {
        button.Clicked += Click;
        return button.Node;
    }
}
