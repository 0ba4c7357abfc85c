namespace com.kelvo.ui.catalogpicker;

/// <summary>The looks that the filter overlay's controls share.</summary>
internal static class FilterStyling
{
    public const float RowHeight = 48;

    public static void DressAsChoice(this IElement pill, Label title, bool isOn)
    {
        pill.Background(isOn ? Palette.Ink : Palette.Paper, Corners.Round).Outlined(isOn ? Palette.Ink : Palette.Hairline);
        title.Color = isOn ? Palette.Paper : Palette.Ink;
    }

    /// <summary>A section's line: its title on the left, and whatever else on the right.</summary>
    public static Node SectionRow(string name, string title, params ReadOnlySpan<IElement?> rest) =>
        SectionRow(name, Label(Font.Caps, title), rest);

    /// <summary>A section's line under a title that can change.</summary>
    public static Node SectionRow(string name, Label title, params ReadOnlySpan<IElement?> rest) =>
        Row(name, gap: Space.S, [title.Grow(), .. rest]).High(RowHeight);
}
