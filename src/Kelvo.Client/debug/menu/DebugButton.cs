namespace com.kelvo.debug;

/// <summary>A tile of the debug menu: a plain action, or a switch that shows its state in its label.</summary>
public sealed class DebugButton : Component
{
    // The label is built with the tile, so every button has one.
    private readonly Label _title = Label(Font.Caption).Centered().Verbatim().Lines(4);
    private Button _button = null!;
    private Shape _image = null!;

    /// <summary>A switch's callback: it flips its switch if it was clicked, and writes the label for its state on the button.</summary>
    public delegate void OnClickAdvanced(DebugButton button, bool clicked);

    public bool bOnClickAdvanced;

    public void Initialize(string title, Action action)
    {
        SetTitle(title);
        SetGOName(title + " Button");
        _button.Clicked += action;
    }

    /// <summary>A switch's tap flips it and writes its label; the first label is written at once and names the button.</summary>
    public void InitializeAdvanced(OnClickAdvanced callback)
    {
        _button.Clicked += () => callback(this, clicked: true);
        callback(this, clicked: false);
        SetGOName(_title.Text + " Button");
        bOnClickAdvanced = true;

        // A switch is washed in gold, so that it stands apart from the plain buttons on the grid.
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
        // The tile is made here, so its button and its backdrop are taken as it is made rather than at set-up.
        var tile = Row("DebugButton", gap: 0, padding: (Space.XS, 0), _title.Grow()).Background(Palette.Paper, Radii.Card).Outlined();
        (_button, _image) = (tile.Tappable(), tile.Backdrop());
        return tile;
    }
}
