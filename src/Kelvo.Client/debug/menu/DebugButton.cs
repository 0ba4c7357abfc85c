namespace com.kelvo.debug;

/// <summary>A tile of the debug menu: a plain action, or a switch that shows its state in its label.</summary>
public sealed class DebugButton : Component
{
    private readonly Label _title = Label(Font.Caption).Centered().Verbatim().Lines(4);
    private Button _button = null!;
    private Shape _image = null!;

    /// <summary>Flips the switch if it was clicked, and gives the label for its state.</summary>
    /// <remarks>
    /// The switch gives its label back rather than writing it on the button it would be handed: the button writes it, so that no
    /// switch can flip without its label following.
    /// </remarks>
    public delegate string OnClickAdvanced(bool clicked);

    public bool bOnClickAdvanced { get; private set; }

    public void Initialize(string title, Action action)
    {
        SetTitle(title);
        SetGOName(title + " Button");
        _button.Clicked += action;
    }

    /// <summary>The switch's callback gives the label for its state, which the button then shows.</summary>
    public void InitializeAdvanced(OnClickAdvanced callback)
    {
        Initialize(callback(clicked: false), () => SetTitle(callback(clicked: true)));
        bOnClickAdvanced = true;
        SetColor(Palette.GoldWash);
    }

    /// <summary>A switch's button acts as if it had been tapped; a plain button does nothing.</summary>
    public void Refresh()
    {
        if (bOnClickAdvanced)
        {
            _button.Click();
        }
    }

    public void SetTitle(string text) => _title.Text = text;

    public void SetGOName(string text) => Node.Name = text;

    public void SetColor(Rgba color) => _image.Color = color;

    protected override Node Build()
    {
        var tile = Row("DebugButton", gap: 0, padding: (Space.XS, 0), _title.Grow()).Background(Palette.Paper, Radii.Card).Outlined();
        (_button, _image) = (tile.Tappable(), tile.Backdrop());
        return tile;
    }
}
