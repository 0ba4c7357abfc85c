namespace com.kelvo.ui.theme;

/// <summary>The colours of a pill button.</summary>
public sealed record PillStyle(Rgba Fill, Rgba Text, Rgba Edge = default)
{
    public static readonly PillStyle Solid = new(Palette.Ink, Palette.Paper);
    public static readonly PillStyle Outline = new(Rgba.Clear, Palette.Ink, Palette.Ink);
    public static readonly PillStyle Bare = new(Rgba.Clear, Palette.InkSoft);

    /// <summary>For claiming a reward, and for VIP.</summary>
    public static readonly PillStyle Gold = new(Palette.Gold, Palette.Ink);

    /// <summary>The solid button over a dark ground or a picture.</summary>
    public static readonly PillStyle Light = new(Palette.Paper, Palette.Ink);

    /// <summary>For a state rather than an action: done, owned, waiting.</summary>
    public static readonly PillStyle Quiet = new(Palette.Placeholder, Palette.InkSoft);
}

/// <summary>The game's button: a pill with a caption, and perhaps an icon before it.</summary>
public class PillButton : Button
{
    private readonly Picture _icon = Ui.Icon(null, 18).Hidden();
    private readonly Spinner _spinner = new Spinner().Sized(20).Pin(Anchor.Center).Hidden();

    public Label Caption { get; } = Label(Font.Button).Centered().OneLine();

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    public Sprite? Icon
    {
        get => _icon.Sprite;
        set => (_icon.Sprite, _icon.Node.Active) = (value, value is not null);
    }

    public PillStyle Style
    {
        get;
        set
        {
            field = value;
            Dress(Node, value);
        }
    } = PillStyle.Solid;

    /// <summary>Shows a spinner in place of the caption, and takes no taps meanwhile.</summary>
    public bool IsBusy
    {
        get => _spinner.Node.Active;
        set
        {
            _spinner.Node.Active = value;
            Node.Interactable = !value;
            Caption.Node.Alpha = _icon.Node.Alpha = value ? 0 : 1;
        }
    }

    /// <summary>The smaller size, for rows and tiles.</summary>
    public PillButton Small()
    {
        Caption.Style = Font.Caps;
        Node.Get<LineLayout>()!.Padding = (Space.L, 0);
        return this.High(Space.SmallButtonHeight);
    }

    protected override Node Build() =>
        Row("Button", gap: Space.S, padding: (Space.XL, 0), _icon, Caption, _spinner)
            .CenterChildren().High(Space.ButtonHeight).Also(node => Dress(node, Style));

    private void Dress(Node node, PillStyle style)
    {
        node.Background(style.Fill, Corners.Round).Outlined(style.Edge, style.Edge.A > 0 ? 1 : 0);
        Caption.Color = _icon.Color = _spinner.Color = style.Text;
    }
}
