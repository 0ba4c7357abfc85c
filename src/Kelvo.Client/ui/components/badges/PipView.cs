namespace com.kelvo.ui.components;

/// <summary>The marker that says something waits behind a button.</summary>
public interface IPipView
{
    void Show();

    void Hide();
}

/// <summary>A pip that keeps still. It starts hidden.</summary>
public sealed class PipView : Component, IPipView
{
    public void Show() => Node.Alpha = 1;

    public void Hide() => Node.Alpha = 0;

    protected override Node Build() => Pip().Opacity(0).Node;
}
