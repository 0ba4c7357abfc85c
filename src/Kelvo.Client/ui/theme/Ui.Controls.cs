/*
 * Builds the scrolling column and the input controls from boxes, shapes and icons. The switch and
 * the checkbox hand their Toggle a callback that derives position, colour or opacity from the
 * toggle's on value.
 */
namespace com.kelvo.ui.theme;

public static partial class Ui
{
    /// <summary>A column that scrolls, inside the page margins. It takes the spare height of a column.</summary>
    public static ScrollView Scroller(string name, float gap, params ReadOnlySpan<IElement?> children) =>
        new ScrollView(Axis.Vertical, Column("Content", gap, padding: Space.L, children)).Named(name).GrowTall();

    /// <summary>A knob that slides to the right when on.</summary>
    public static Toggle Switch(string name)
    {
        const float Width = 46, Height = 28, Rim = 3;
        // The knob is 28 - 2 * 3 = 22 wide, which leaves a rim of 3 above and below it.
        var knob = Fill(Palette.Paper, Corners.Round).Sized(Height - 2 * Rim).Pin(Anchor.Left, Rim);
        var track = Box(name, knob).Sized(Width, Height).Background(Palette.Hairline, Corners.Round);
        return track.Add(new Toggle(on =>
        {
            // Off puts the knob's left edge at 3; on puts it at 3 + 1 * (46 - 28) = 21, so its
            // right edge, at 43, keeps the same rim of 3.
            knob.Node.AnchoredPosition = new Vector2(Rim + on * (Width - Height), 0);
            track.Backdrop().Color = Rgba.Lerp(Palette.Hairline, Palette.Ink, on);
        }));
    }

    public static Toggle Checkbox(string name)
    {
        var tick = Box("Tick", Icon(Icons.Check, 16, Palette.Paper)).Background(Palette.Ink, Radii.Tile).Opacity(0);
        return Box(name, tick).Sized(24).Background(Palette.Paper, Radii.Tile).Outlined(Palette.InkFaint)
            .Add(new Toggle(on => tick.Alpha = on));
    }

    /// <summary>A closed drop-down list.</summary>
    public static Dropdown Choice(string name)
    {
        var caption = Label(Font.Body).OneLine().Grow();
        return Row(name, gap: Space.S, padding: (Space.M, 0), caption, Icon(Icons.ChevronDown, 16))
            .High(Space.ButtonHeight).Background(Palette.Paper, Radii.Card).Outlined().Add(new Dropdown(caption));
    }
}
