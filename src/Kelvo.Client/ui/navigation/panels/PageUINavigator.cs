namespace com.kelvo.ui.navigation;

/// <summary>Slides the old child out and the new one in, from the side on which it stands in the list.</summary>
public class PageUINavigator : UINavigationExecutor
{
    private readonly RunningSlides _slides = new();

    public enum Directions
    {
        Horizontal,
        Vertical,
    }

    // The settings are init-only properties in place of fields that an editor would fill: they are given where the scene is
    // built in code, and stay as given.
    public Directions direction { get; init; }

    public float transitionDuration { get; init; } = Slide.DefaultDuration;

    public Ease easeMethod { get; init; } = Ease.OutCubic;

    public SlideDirections GetSlideDirection(int incomingIndex, int outgoingIndex) => (direction, incomingIndex < outgoingIndex) switch
    {
        (Directions.Horizontal, true) => SlideDirections.Right,
        (Directions.Horizontal, false) => SlideDirections.Left,
        (_, true) => SlideDirections.Up,
        _ => SlideDirections.Down,
    };

    public override async Task DoPanelTransition(
        string panelCode, string subpanelsCode, Action<UINavigator> onBeforeShowingIncomingPanel, string data, bool sendAnalytics)
    {
        try
        {
            var (outgoing, incoming) = (uiNavigator.CurrentPanel, uiNavigator.GetPanel(panelCode));
            if (incoming is not null)
            {
                onBeforeShowingIncomingPanel(incoming);
                incoming.HardShow(subpanelsCode, data, sendAnalytics);
            }

            if (transitionDuration <= 0)
            {
                outgoing?.HardHide();
                uiNavigator.CurrentPanelCode = panelCode;
                return;
            }

            uiNavigator.NextPanelCode = panelCode;
            await SlideBetween(outgoing, incoming);
            uiNavigator.CurrentPanelCode = panelCode;
            outgoing?.HardHide();
        }
        catch (Exception exception)
        {
            Log.Error("Exception PageUINavigator.DoPanelTransition " + exception.Message);
        }
    }

    // A slide stops with its node; finishing it at once lets the change end rather than keep the navigator waiting.
    protected override void OnDisabled() => _slides.FinishAll();

    private async Task SlideBetween(UINavigator? outgoing, UINavigator? incoming)
    {
        var way = GetSlideDirection(uiNavigator.GetIndexOfPanel(incoming), uiNavigator.GetIndexOfPanel(outgoing));
        var leaving = new SlideOutTransitionRoutineDTO(outgoing?.RectTransforms ?? [], way, transitionDuration) { EaseType = easeMethod };
        var entering = new SlideInTransitionRoutineDTO(incoming?.RectTransforms ?? [], way, transitionDuration) { EaseType = easeMethod };

        // The eased page runs ahead of the one that leaves, so it has to pass over it.
        incoming?.Node.BringToFront();
        await Task.WhenAll(_slides.Start(this, leaving), _slides.Start(this, entering));
        // Hidden during the slide, the navigator put away only the child it was leaving; the one coming in goes with it
        // and comes back, as the current child, when the navigator is shown again.
        if (!Node.ActiveInTree)
        {
            incoming?.HardHide();
        }
    }
}
