namespace com.kelvo.debug;

/// <summary>A tile of the debug menu: a plain action, or a switch that shows its state in its label.</summary>
public sealed class DebugButton : Component
{
    private readonly Label _title = Label(Font.Caption).Centered().Verbatim().Lines(4);
    private Button _button = null!;

    /// <summary>Flips the switch if it was clicked, and gives the label for its state.</summary>
    public delegate string OnClickAdvanced(bool clicked);

    public bool bOnClickAdvanced { get; private set; }

    public void Initialize(string title, Action action)
    {
        (_title.Text, Node.Name) = (title, title + " Button");
        _button.Clicked += action;
    }

    public void InitializeAdvanced(OnClickAdvanced callback)
    {
        Initialize(callback(clicked: false), () => _title.Text = callback(clicked: true));
        bOnClickAdvanced = true;
        SetColor(Palette.GoldWash);
    }

    public void SetColor(Rgba color) => Node.Backdrop().Color = color;

    protected override Node Build()
    {
        var tile = Row("DebugButton", gap: 0, padding: (Space.XS, 0), _title.Grow()).Background(Palette.Paper, Radii.Card).Outlined();
        _button = tile.Tappable();
        return tile;
    }
}
