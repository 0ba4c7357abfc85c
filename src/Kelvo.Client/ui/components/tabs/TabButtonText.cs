namespace com.kelvo.ui.components;

/// <summary>A tab that is a word, bold while it is active.</summary>
public class TabButtonText(string name, string caption) : TabButton
{
    private static readonly TextStyle Resting = Font.Caps with { Weight = FontWeight.Regular };

    // Of the family that these capitals are set in, the game carries no face bolder than the semi-bold one, in which bold
    // text is drawn.
    private static readonly TextStyle Active = Font.Caps with { Weight = FontWeight.Bold };

    public readonly Label text = Label(Resting, caption, Palette.InkFaint).Centered().OneLine();

    // Besides its weight the label also takes full ink while active and pales while not: at the size of the spaced capitals
    // a change of weight alone is too slight to tell the active tab at a glance.
    public override void Refresh() => (text.Style, text.Color) = isActive ? (Active, Palette.Ink) : (Resting, Palette.InkFaint);

    protected override Node Build() => Row(name, gap: Space.XS, text).CenterChildren().High(Space.ButtonHeight).Split().With(new Button());
}

/// <summary>A word tab with a dot while something behind it is unread.</summary>
public sealed class TabButtonTextDot(string name, string caption) : TabButtonText(name, caption)
{
    private readonly Shape dot = Pip().Hidden();
    private bool isEverythingRead = true;

    public void SetIsEverythingRead(bool isEverythingRead)
    {
        this.isEverythingRead = isEverythingRead;
        Refresh();
    }

    public override void Refresh()
    {
        base.Refresh();
        dot.Node.Active = !isEverythingRead;
    }

    protected override Node Build() => base.Build().Holding(dot);
}
