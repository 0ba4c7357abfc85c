namespace com.kelvo.ui.components;

/// <summary>Opens the address of a tapped link in its node's label. A link's identifier is its position among the addresses.</summary>
public sealed class TextLinkRedirector : Component, IClickHandler
{
    private IReadOnlyList<string> _links = [];

    private Label Text => Node.GetOrAdd<Label>();

    /// <param name="text">Null keeps the label's text.</param>
    /// <param name="links">The web addresses, in the order of their identifiers.</param>
    public void Initialize(string? text, IReadOnlyList<string> links)
    {
        Text.Text = text ?? Text.Text;
        _links = links;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (int.TryParse(Text.LinkAt(pointer.Position), out var index) && _links.ElementAtOrDefault(index) is { } address)
        {
            App.OpenUrl(address);
        }
    }
}
