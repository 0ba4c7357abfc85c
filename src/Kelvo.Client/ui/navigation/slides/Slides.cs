namespace com.kelvo.ui.navigation;

/// <summary>One panel leaves as another enters, both eased.</summary>
public sealed class SlideTransitionRoutineDTO(Node outgoingPanel, Node incomingPanel, SlideDirections direction, float duration)
    : Slide(direction, duration)
{
    public Node OutgoingPanel => outgoingPanel;

    public Node IncomingPanel => incomingPanel;

    public bool DeactivateOutgoingPanelWhenDone { get; init; }

    protected override void Plan()
    {
        Enter(incomingPanel);
        Leave(outgoingPanel, EaseType);
    }

    protected override void OnArrived()
    {
        if (DeactivateOutgoingPanelWhenDone)
        {
            Retire(outgoingPanel);
        }
    }
}

/// <summary>Panels enter, eased.</summary>
public sealed class SlideInTransitionRoutineDTO(IReadOnlyList<Node> incomingPanels, SlideDirections direction, float duration)
    : Slide(direction, duration)
{
    public IReadOnlyList<Node> IncomingPanels => incomingPanels;

    protected override void Plan()
    {
        foreach (var panel in incomingPanels)
        {
            Enter(panel);
        }
    }
}

/// <summary>Panels leave at an even speed.</summary>
public sealed class SlideOutTransitionRoutineDTO(IReadOnlyList<Node> outgoingPanels, SlideDirections direction, float duration)
    : Slide(direction, duration)
{
    public IReadOnlyList<Node> OutgoingPanels => outgoingPanels;

    public bool DeactivateOutgoingPanelWhenDone { get; init; }

    protected override void Plan()
    {
        foreach (var panel in outgoingPanels)
        {
            Leave(panel, Ease.Linear);
        }
    }

    protected override void OnArrived()
    {
        foreach (var panel in DeactivateOutgoingPanelWhenDone ? outgoingPanels : [])
        {
            Retire(panel);
        }
    }
}

/// <summary>A view enters a container at an even speed and pushes the current panel out.</summary>
public sealed class SlideTransitionRoutineDTO<T>(Node? currentPanel, T nextPanel, Node container, SlideDirections direction, float duration)
    : Slide(direction, duration)
    where T : IElement
{
    private readonly Node? _previousPanel = currentPanel;

    /// <summary>Becomes the next panel when the slide is over.</summary>
    public Node? CurrentPanel { get; private set; } = currentPanel;

    public T NextPanel => nextPanel;

    /// <summary>Completed with the panel that was current and the one that came in, once the slide is over.</summary>
    /// <remarks>It stands in for the plain completion of other slides, which only says that the slide is over.</remarks>
    public new TaskCompletionSource<(Node? Previous, T Next)> SlideTaskCompletionSource { get; } = new();

    /// <summary>Its size is how far off the next panel starts.</summary>
    public Node Container => container;

    // The next panel travels at an even speed from where it starts all the way to rest, rather than by the current panel's size
    // and then a jump: the two differ when the current panel is not the container's size, and there may be no current panel.
    protected override void Plan()
    {
        Move(nextPanel.Node, nextPanel.Node.AnchoredPosition - Heading * container.Size, Vector2.Zero, Ease.Linear);
        if (CurrentPanel is { } current)
        {
            Move(current, current.AnchoredPosition, current.AnchoredPosition + Heading * current.Size, Ease.Linear);
        }
    }

    protected override void OnArrived() => CurrentPanel = nextPanel.Node;

    protected override void OnFinished() => SlideTaskCompletionSource.TrySetResult((_previousPanel, nextPanel));
}
