namespace com.kelvo.ui.components;

/// <summary>Opens the address of a tapped link in its node's label. A link's identifier is its position among the addresses.</summary>
public sealed class TextLinkRedirector : Component, IClickHandler
{
    private IReadOnlyList<string> _links = [];

    /// <summary>What to do with a tapped address; the browser opens it unless told otherwise.</summary>
    /// <remarks>
    /// A screen may open it another way: the terms popups read the pages that also ship with the game inside it, so that they
    /// need no browser.
    /// </remarks>
    public Action<string> Open { get; init; } = UtilsGeneric.OpenURL;

    // A property rather than a field: a component learns its node, and so the label beside it, only once it is attached.
    private Label _text => Node.GetOrAdd<Label>();

    /// <param name="text">Null keeps the label's text.</param>
    /// <param name="links">The web addresses, in the order of their identifiers.</param>
    public void Initialize(string? text, IReadOnlyList<string> links)
    {
        _text.Text = text ?? _text.Text;
        _links = links;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (int.TryParse(_text.LinkAt(pointer.Position), out var index) && _links.ElementAtOrDefault(index) is { } address)
        {
            Open(address);
        }
    }
}
