using com.kelvo.debug.ui;

namespace com.kelvo.debug;

/// <summary>The handle on the screen's left edge, and the sheet of tools that it opens. Only a developer's run has one.</summary>
public sealed class DeveloperTools : Component
{
    // Narrower than the page margin, so that it lies on nothing that can be tapped.
    private const float HandleWidth = 12;
    private const float HandleRise = 150;

    private readonly List<(PillButton Tab, Node Page)> _pages = [];
    private Node? _sheet;

    public void Open() => (_sheet ??= Node.AddChild(BuildSheet())).Active = true;

    public void Close() => _sheet?.Active = false;

    protected override Node Build() =>
        Box("DeveloperTools",
            Box("Developer", Icon(Icons.ChevronRight, HandleWidth, Palette.Paper))
                .Sized(HandleWidth, Space.ButtonHeight).Pin(Anchor.Left, 0, HandleRise)
                .Background(Palette.Ink.WithAlpha(0.25f), Corners.Round).Tappable(Open))
            // The input tracker's logger sits here, where every developer run has it, and on no other view. It listens only where
            // the Input feature logs, and the tracker runs only once it is switched on from the menu.
            .Sorted(DeveloperUi.Layer).With(new InputTrackerLogger());

    private Node BuildSheet()
    {
        var forms = new DebugParamsController();
        var readouts = Node.AddChild(new Readouts());
        var errors = Node.AddChild(new ErrorHandlingUsecase());
        AddPage("Menu", new DebugUserInterface(forms, Close));
        AddPage("Environment", new DebugWidget());
        AddPage("Tests", new TestBench(readouts, errors, Close));
        Select(_pages[0].Page);
        return Box("DeveloperSheet",
            Column("Sheet",
                Row("Header", gap: 0, padding: (Space.L, Space.L, Space.XS, Space.S),
                    Label(Font.PageTitle, "Developer").Grow(),
                    // Only a developer's run builds this sheet, so here the log opens without the taps on the settings
                    // screen that make it reachable in any other run.
                    IconButton("OpenLog", Icons.Document, () => DebugConsoleWidget.Instance?.Open()),
                    IconButton("CloseDeveloper", Icons.Close, Close)),
                Row("Tabs", gap: Space.S, padding: (Space.L, Space.S), [.. _pages.Select(page => page.Tab)]),
                Box("Pages", [.. _pages.Select(page => page.Page)]).GrowTall())
                .Inset(new Insets(Top: Space.TopBarHeight)).Background(Palette.Page, Corners.Top(Radii.Sheet)).Shadowed(),
            forms);
    }

    private void AddPage(string title, IElement page) =>
        _pages.Add((Pill($"Developer{title}", title, PillStyle.Quiet, () => Select(page.Node)).Small(), page.Node));

    private void Select(Node chosen)
    {
        foreach (var (tab, page) in _pages)
        {
            page.Active = page == chosen;
            tab.Style = page == chosen ? PillStyle.Solid : PillStyle.Quiet;
        }
    }
}
