namespace com.kelvo.ui.theme;

/// <summary>The words that views are written in. Every file of the client has them in scope.</summary>
public static partial class Ui
{
    /// <summary>Children lie on top of one another, each filling the box unless it is pinned or sized.</summary>
    public static Node Box(string name, params ReadOnlySpan<IElement?> children) => new(name, children);

    public static Node Row(string name, params ReadOnlySpan<IElement?> children) => Row(name, 0, default(Insets), children);

    public static Node Row(string name, float gap, params ReadOnlySpan<IElement?> children) => Row(name, gap, default(Insets), children);

    /// <summary>Children side by side, centred on the row's middle line.</summary>
    public static Node Row(string name, float gap, Insets padding, params ReadOnlySpan<IElement?> children) =>
        Box(name, children).With(new LineLayout(Axis.Horizontal) { Gap = gap, Padding = padding, Align = Align.Center });

    public static Node Column(string name, params ReadOnlySpan<IElement?> children) => Column(name, 0, default(Insets), children);

    public static Node Column(string name, float gap, params ReadOnlySpan<IElement?> children) =>
        Column(name, gap, default(Insets), children);

    /// <summary>Children from the top down, each as wide as the column unless it has a width.</summary>
    public static Node Column(string name, float gap, Insets padding, params ReadOnlySpan<IElement?> children) =>
        Box(name, children).With(new LineLayout(Axis.Vertical) { Gap = gap, Padding = padding });

    /// <summary>Equal columns that share the width.</summary>
    public static Node Grid(string name, int columns, float cellHeight, float gap, params ReadOnlySpan<IElement?> children) =>
        Box(name, children).With(new GridLayout { Count = columns, Cell = new Vector2(0, cellHeight), Gap = new Vector2(gap) });

    /// <summary>Children wrap like words.</summary>
    public static Node Flow(string name, float gap, params ReadOnlySpan<IElement?> children) =>
        Box(name, children).With(new FlowLayout { Gap = new Vector2(gap) });

    /// <summary>Takes the spare room of a row or a column.</summary>
    public static Node Spacer() => Box("").Grow().GrowTall();

    /// <summary>Extra room between two children of a column.</summary>
    public static Node Gap(float height) => Box("").High(height);

    /// <summary>A whole screen on the page colour, with its content starting under the top bar.</summary>
    public static Node Page(string name, params ReadOnlySpan<IElement?> children) =>
        Column(name, gap: 0, padding: new Insets(Top: Space.TopBarHeight), children).Background(Palette.Page);

    /// <summary>Darkens and blocks what lies behind a popup.</summary>
    public static Shape Dimmer(string name = "Dimmer") => Fill(Palette.Dim).Named(name).Overlay();

    /// <summary>The white panel of a popup: in the middle of its parent, as high as its content.</summary>
    public static Node Dialog(string name, params ReadOnlySpan<IElement?> children) =>
        Column(name, gap: Space.M, padding: Space.XL, children)
            .Wide(Display.Width - 2 * Space.XL).Pin(Anchor.Center).Background(Palette.Paper, Radii.Sheet);

    /// <summary>A white panel standing on the bottom edge, as high as its content unless it is given a height.</summary>
    public static Node Sheet(string name, params ReadOnlySpan<IElement?> children) =>
        Column(name, gap: Space.M, padding: (Space.L, Space.XL), children).DockBottom().Background(Palette.Paper, Corners.Top(Radii.Sheet));
}
