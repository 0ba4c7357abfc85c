namespace com.kelvo.ui.components;

/// <summary>One tab of a bar. Its flavours differ in how they show that it is the active one.</summary>
public class TabButton : Component
{
    /// <summary>Raised with the tab's index.</summary>
    public event Action<int>? OnClick;

    public event Action<bool>? StateChanged;

    public Button Button => Node.GetOrAdd<Button>();

    // Read-only from outside, so that only SetIndex and SetActive change them, each followed by the tab's refresh.
    public int index { get; private set; }

    public bool isActive { get; private set; }

    public void SetIndex(int value)
    {
        index = value;
        Refresh();
    }

    public void SetActive(bool active)
    {
        var changed = active != isActive;
        isActive = active;
        Refresh();
        if (changed)
        {
            StateChanged?.Invoke(active);
        }
    }

    public void OnClicked() => OnClick?.Invoke(index);

    public virtual void Refresh()
    {
    }

    // The shine is made with the tinted flavour, the only one that plays it, so no tab can lack the shine it needs and every
    // click is connected. There is no editor to reset or validate a tab, so only the start connects the button; the button
    // itself is read from the tab's node whenever it is asked for.
    protected override void OnStart() => Button.Clicked += OnClicked;
}
