namespace com.kelvo.ui.components;

/// <summary>The marker that says something waits behind a button.</summary>
public interface IPipView
{
    void Show();

    void Hide();
}

/// <summary>A pip that keeps still. It starts hidden.</summary>
/// <remarks>Its node is its canvas group: the node's alpha covers everything drawn under it.</remarks>
public sealed class PipView : Component, IPipView
{
    public void Show() => Node.AlphaToggle(true);

    public void Hide() => Node.AlphaToggle(false);

    protected override Node Build() => Pip().Opacity(0).Node;
}
