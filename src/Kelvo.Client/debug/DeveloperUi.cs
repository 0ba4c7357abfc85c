namespace com.kelvo.debug;

/// <summary>The rows and fields that the developer tools are made of.</summary>
internal static class DeveloperUi
{
    /// <summary>Over pages and popups, and under the reveals and errors that a cheat can start.</summary>
    public static readonly Sorting Layer = Sorting.Overlay(1005);

    public static Label Heading(string text) => Label(Font.Caps, text, Palette.InkFaint);

    public static Node Section(string title, params ReadOnlySpan<IElement?> rows) =>
        Column(title, gap: Space.M, padding: Space.L, [Heading(title), .. rows]).Card();

    public static Node Setting(Label title, IElement control) => Row("Setting", gap: Space.M, title.Grow(), control);

    public static TextField Field(string name) =>
        new TextField(Font.Body) { Padding = (Space.M, 0) }.Named(name).High(Space.ButtonHeight).Also(field =>
        {
            (field.Label.Color, field.Placeholder.Color) = (Palette.Ink, Palette.InkFaint);
        });

    public static Node Framed(TextField field) => Box("Frame", field).Background(Palette.Paper, Radii.Card).Outlined();

    public static PillButton Chip(string text, Action onClick) => Pill(text, text, PillStyle.Quiet, onClick).Small();
}
