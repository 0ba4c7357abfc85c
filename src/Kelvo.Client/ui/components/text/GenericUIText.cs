namespace com.kelvo.ui.components;

/// <summary>A slot for one text: a label, and the container that shows it.</summary>
public sealed class GenericUIText(Label text, Node? container = null) : Component
{
    private readonly Label _text = text;

    /// <summary>The slot's own node when no container is given.</summary>
    /// <remarks>A property rather than a field: a component learns its node only once it is attached.</remarks>
    private Node _container => container ?? Node;

    public void SetText(string? value) => _text.Text = value;

    /// <summary>Switches the label or the whole slot. Switching the label on also shows the slot.</summary>
    public void Enable(bool enable, bool isText)
    {
        if (isText)
        {
            _text.Enabled = enable;
        }

        if (enable || !isText)
        {
            _container.Active = enable;
        }
    }

    protected override Node Build() => container ?? _text.Node;
}
