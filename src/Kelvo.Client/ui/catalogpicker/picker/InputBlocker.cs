namespace com.kelvo.ui.catalogpicker;

/// <summary>An unseen sheet over its parent that swallows the pointer while something is being bought or loaded.</summary>
public sealed class InputBlocker : Component
{
    private readonly Node blocker = Fill(Rgba.Clear).Named("Blocker").Hidden().Node;

    public bool BlockInput
    {
        get => blocker.Active;
        set => blocker.Active = value;
    }

    protected override Node Build() => Box("InputBlocker", blocker).Overlay();
}
