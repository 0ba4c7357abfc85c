namespace com.kelvo.ui.components;

/// <summary>A slot for one text: a label, and the container that shows it.</summary>
public sealed class GenericUIText(Label text, Node? container = null) : Component
{
    private Node Container => container ?? Node;

    public void SetText(string? value) => text.Text = value;

    /// <summary>Switches the label or the whole slot. Switching the label on also shows the slot.</summary>
    public void Enable(bool enable, bool isText)
    {
        if (isText)
        {
            text.Enabled = enable;
        }

        if (enable || !isText)
        {
            Container.Active = enable;
        }
    }

    protected override Node Build() => container ?? text.Node;
}
