namespace com.kelvo.ui.components;

/// <summary>A row of tabs inside a page, with a line that slides under the active one.</summary>
public sealed class TabBarUnderline(params TabButton[] buttons) : TabBar(buttons)
{
    private const float SelectorSpeed = 5000;

    private readonly Shape selector = Fill(Palette.Ink).Named("Selector").PassThrough();

    // A node's place has no depth here, so the target is a point of the plane; only its x ever changes.
    private Vector2 _selectorTargetPosition;

    // The row starts otherwise than the main bar, whose start numbers and wires the tabs: it does both here, or every tab would
    // report the first index, or nothing. A click on the active tab is ignored as on the main bar, but raises no tutorial
    // event: the tutorial waits for taps on the main menu's tabs, not on a row of tabs inside a page.
    protected override Node Build()
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.SetIndex(index);
            button.OnClick += OnRowTabClicked;
        }

        var width = Display.Width / Math.Max(1, Buttons.Count) - 2 * Space.L;
        return Row("Tabs", [.. Buttons, Hairline().DockBottom(), selector.Sized(width, 2).Pin(Anchor.Bottom)])
            .High(Space.ButtonHeight).Background(Palette.Paper);
    }

    // Each tab shows in its own refresh whether it is the active one, so the row leaves the bold label of the active tab to
    // the tab.
    public override void Refresh()
    {
        base.Refresh();
        // An index that names no tab leaves the line where it is heading, rather than failing the refresh.
        if (Buttons.ElementAtOrDefault(ActivePageIndex) is { } active)
        {
            _selectorTargetPosition.X = active.Node.LocalPosition.X;
        }
    }

    protected override void OnCreated() => _selectorTargetPosition = selector.Node.LocalPosition;

    private void OnRowTabClicked(int index)
    {
        if (Buttons.ElementAtOrDefault(index) is { isActive: false })
        {
            OnTabPressed(index);
        }
    }

    protected override void OnStart() => this.WaitForNextFrame(Refresh);

    protected override void OnFrame()
    {
        var (position, step) = (selector.Node.LocalPosition, SelectorSpeed * Clock.Delta);
        position.X = Math.Clamp(_selectorTargetPosition.X, position.X - step, position.X + step);
        selector.Node.LocalPosition = position;
    }
}
