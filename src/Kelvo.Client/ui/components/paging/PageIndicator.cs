namespace com.kelvo.ui.components;

/// <summary>A row of dots that follows a page navigator from anywhere on the screen.</summary>
public sealed class PageIndicator(GenericPageNavigator genericPageNavigator) : Component
{
    private Shape[] _pageIndicators = [];

    // Its colours are given where it is made, as properties that take them once: nothing edits them while the game runs.
    public Rgba selectedColor { get; init; } = Palette.Ink;

    public Rgba notSelectedColor { get; init; } = Palette.Hairline;

    public void OnPageChanged(int index)
    {
        if (_pageIndicators.Length != genericPageNavigator.ItemCount)
        {
            Refresh();
        }

        foreach (var (page, dot) in _pageIndicators.Index())
        {
            dot.Color = page == Math.Abs(index) ? selectedColor : notSelectedColor;
        }
    }

    public void Refresh()
    {
        Array.ForEach(_pageIndicators, dot => dot.Node.DestroyNow());
        _pageIndicators = [.. Enumerable.Range(0, genericPageNavigator.ItemCount).Select(_ => Node.AddChild(PageStrip.Dot()))];
    }

    protected override Node Build() => Row("PageIndicator", gap: Space.S).CenterChildren().High(Space.L).PassThrough();

    protected override void OnEnabled()
    {
        genericPageNavigator.PageChanged += OnPageChanged;
        this.WaitForNextFrame(() => OnPageChanged(genericPageNavigator.CurrentIndex));
    }

    protected override void OnDisabled() => genericPageNavigator.PageChanged -= OnPageChanged;
}
