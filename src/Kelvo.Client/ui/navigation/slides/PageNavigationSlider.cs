namespace com.kelvo.ui.navigation;

/// <summary>Makes the next panel inside a container and slides to it, one slide at a time.</summary>
/// <remarks>The container is given where it is made and the duration as an init-only property, in place of fields that an
/// editor would fill; the panels and the direction can be read by anyone and are set only by the slider's own steps and by
/// <see cref="SetCurrentPanel"/>.</remarks>
public sealed class PageNavigationSlider(Node container) : Component
{
    private readonly RunningSlides _slides = new();
    private bool _isSliding;

    public float transitionSlideDuration { get; init; } = Slide.DefaultDuration;

    public Node? CurrentPanel { get; private set; }

    public Node? NextPanel { get; private set; }

    /// <summary>The way in which the last slide moved.</summary>
    public SlideDirections slideDirection { get; private set; }

    public static void StretchToFillParent(Node panel)
    {
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        panel.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public T? InstantiateAndInitialize<T>(Func<T> template) where T : class, IElement
    {
        if (_isSliding)
        {
            Log.Error("Already initialized.");
            return null;
        }

        var panel = Instantiate(template);
        CurrentPanel = panel.Node;
        return panel;
    }

    /// <summary>The task hands back the previous panel, whose fate is the caller's.</summary>
    public Task<(Node? Previous, T Next)> InstantiateAndSlide<T>(Func<T> template, SlideDirections direction, out T nextPanel)
        where T : IElement
    {
        if (_isSliding)
        {
            throw new InvalidOperationException("Can not slide while there is a sliding already taking place.");
        }

        nextPanel = Instantiate(template);
        NextPanel = nextPanel.Node;
        slideDirection = direction;
        return SlideTo(nextPanel, direction);
    }

    public void SetCurrentPanel(Node panel)
    {
        if (_isSliding && panel != CurrentPanel)
        {
            Log.Error($"Setting CurrentPanel = \"{panel.Name}\" while sliding \"{CurrentPanel?.Name}\".");
        }

        CurrentPanel = panel;
    }

    protected override void OnDisabled() => _slides.FinishAll();

    // The engine copies no objects, so a template is the code that builds a panel rather than a panel to copy.
    private T Instantiate<T>(Func<T> template) where T : IElement =>
        container.AddChild(template()).Also(panel => StretchToFillParent(panel.Node));

    private async Task<(Node? Previous, T Next)> SlideTo<T>(T next, SlideDirections direction) where T : IElement
    {
        var slide = new SlideTransitionRoutineDTO<T>(CurrentPanel, next, container, direction, transitionSlideDuration);
        _ = _slides.Start(this, slide);
        // Only a slide that has begun counts: one told a direction that does not exist fails as it begins, and must not leave
        // the slider refusing every slide after it.
        _isSliding = true;
        var arrived = await slide.SlideTaskCompletionSource.Task;
        (CurrentPanel, _isSliding) = (slide.CurrentPanel, false);
        return arrived;
    }
}
