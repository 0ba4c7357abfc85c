namespace com.kelvo.social;

/// <summary>Two panels side by side under their dots; each visit starts on the first.</summary>
/// <remarks>
/// The look detail page pages with this rather than with `GenericPageNavigator`: the carousel already pages between the two
/// panels under its dots, and a second pager over the same panels would fight it for the swipe.
/// </remarks>
public sealed class LookDetailCarousel(IElement firstPanel, IElement secondPanel) : Component
{
    // The carousel view is its own scroller and the dots follow it, so neither needs a field; the panels are given when built.
    // Its movement is clamped from construction rather than at first start: it holds no items to move until then, so the two
    // cannot be told apart.
    private readonly LookDetailCarouselView _carouselView = new()
    {
        CellSize = Display.Width,
        Movement = ScrollMovement.Clamped,
    };

    public bool TakesSwipes
    {
        get => _carouselView.Scrollable;
        set => _carouselView.Scrollable = value;
    }

    protected override Node Build() =>
        Column("LookPanels", gap: Space.S, padding: (0, Space.S),
            _carouselView.High(0).GrowTall(),
            new CarouselDots(_carouselView),
            Box("Shelf", firstPanel, secondPanel).Overlay().Hidden());

    protected override void OnStart() => _carouselView.SetItems([new(firstPanel.Node), new(secondPanel.Node)]);

    protected override void OnEnabled()
    {
        TakesSwipes = true;
        _carouselView.JumpTo(0);
    }
}

/// <summary>The strip that pages between the look's panels.</summary>
public sealed class LookDetailCarouselView() : Carousel<LookDetailCarouselData, LookDetailCarouselCell>(() => new LookDetailCarouselCell());

/// <summary>One panel of the carousel.</summary>
public sealed class LookDetailCarouselData(Node panel)
{
    public readonly Node Panel = panel;
}

/// <summary>Takes in the panel that it is given; a reused cell puts its earlier one out of sight.</summary>
public sealed class LookDetailCarouselCell : CarouselCell<LookDetailCarouselData>
{
    public override void Refresh(LookDetailCarouselData data)
    {
        if (data.Panel.Parent != Node)
        {
            // The panel fills its cell: it starts at the cell's left edge, and the carousel's height is the only height it has.
            Node.AddChild(data.Panel).Inset(0);
        }

        foreach (var panel in Node.Children)
        {
            panel.Active = panel == data.Panel;
        }
    }
}
