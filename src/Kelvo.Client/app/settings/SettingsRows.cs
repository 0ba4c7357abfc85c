namespace com.kelvo.app;

/// <summary>The rows that the settings are made of.</summary>
internal static class SettingsRows
{
    private const float RowHeight = 52;

    public static Node Line(string name, Sprite icon, string caption, IElement trailing) =>
        Row(name, gap: Space.M, padding: (Space.L, 0), Icon(icon, 22, Palette.GoldInk), Label(Font.Body, caption).OneLine().Grow(),
            trailing)
            .High(RowHeight);

    public static Button Link(string name, Sprite icon, string caption, Action? onClick = null) =>
        Line(name, icon, caption, Icon(Icons.ChevronRight, 18, Palette.InkFaint)).Tappable(onClick);

    /// <summary>Rows on one pale card, with a hairline between each and the next.</summary>
    public static Node Group(string name, params IElement[] rows) =>
        Column(name, [.. rows.SelectMany(row => new[] { Hairline(), row }).Skip(1)]).Background(Palette.Page, Radii.Card);
}
