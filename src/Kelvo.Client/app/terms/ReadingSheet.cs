/*
 * Turns a plain text into a scrim-covering sheet: the constructor splits it into lines, and Build
 * makes the first a title and passes the rest through Paragraph. WebPages.Open shows it for pages
 * shipped with the game.
 */
using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

/// <summary>A short document on a sheet over everything else. Its first line is the title, and a line after "# " is a heading.</summary>
internal sealed class ReadingSheet : CancelablePopup
{
    private const string HeadingMark = "# ";

    private readonly string[] _lines;

    public ReadingSheet(string text)
    {
        // Blank lines are dropped, so index 0 is the first line with words; Build needs at least
        // one.
        _lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        SetShowOnStart();
        // The node is destroyed only once hiding has finished.
        OnHideFinished += () => Node.Destroy();
    }

    protected override Node Build() =>
        Frame("ReadingSheet",
            Sheet("Sheet",
                Column("Text", gap: Space.XS, padding: (Space.S, 0, Space.S, Space.S),
                    [Label(Font.PageTitle, _lines[0]), .. _lines.Skip(1).SelectMany(Paragraph)]),
                _xButton = CloseButton().Named("CloseReading").Pin(Anchor.TopRight, Space.M, Space.L)))
            .Sorted(ScreenLayers.Reading);

    /// <summary>
    /// "# Cookies" gives a gap and the caps label "Cookies"; any other line gives one body label.
    /// </summary>
    private static IElement[] Paragraph(string line) => line.StartsWith(HeadingMark, StringComparison.Ordinal)
        ? [Gap(Space.M), Label(Font.Caps, line[HeadingMark.Length..], Palette.GoldInk)]
        : [Label(Font.Body, line, Palette.InkSoft)];
}
