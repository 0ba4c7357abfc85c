using com.kelvo.ui.components;

namespace com.kelvo.ui.navigation;

/// <summary>Flips between a fixed row of pages, each with its button.</summary>
/// <remarks>The pages and their buttons are given where it is made, the start page, the duration and the slider as init-only
/// properties, in place of fields that an editor would fill; the current page can be read by anyone and set only by a change
/// of page.</remarks>
public abstract class HorizontalPageSlidingControllerBase(Node[] pages, TabButton[] buttons) : Component
{
    // The running slide's task, rather than a completion source of the controller's own: the slider completes it, so it ends
    // as the slide does, and it is completed, cancelled or failed exactly when its source would be. None before the first.
    private Task? _transition;

    public int startPage { get; init; }

    public float transitionSlideDuration { get; init; } = Slide.DefaultDuration;

    public int currentPage { get; private set; }

    /// <summary>What moves the pages; one of the controller's own node when none is given.</summary>
    public PanelsSlider? panelsSlider { get; init; }

    protected IReadOnlyList<TabButton> Buttons => buttons;

    public bool IsTransitioning() => _transition is { IsCompleted: false };

    public virtual void ChangePage(int num)
    {
        if (num < 0 || num == currentPage || num >= pages.Length || IsTransitioning())
        {
            return;
        }

        var direction = num < currentPage ? SlideDirections.Right : SlideDirections.Left;
        _transition = (panelsSlider ?? Node.GetOrAdd<PanelsSlider>())
            .Slide(pages[currentPage], pages[num], direction, transitionSlideDuration, deactivateOutgoingPanelWhenDone: true);
        currentPage = num;
    }

    public void ChangePage(Node page) => ChangePage(Array.IndexOf(pages, page));

    // The buttons are heard from the start and answered only while the controller is live. Taking their listeners off each time
    // it is switched off, as a whole, would take off those of anyone else who listens to them too.
    protected override void OnCreated()
    {
        foreach (var (index, tab) in buttons.Index())
        {
            tab.Button.Clicked += () =>
            {
                if (IsLive)
                {
                    ChangePage(index);
                }
            };
        }
    }

    protected override void OnStart()
    {
        currentPage = startPage;
        foreach (var (index, page) in pages.Index())
        {
            page.Active = index == startPage;
        }
    }
}

/// <summary>Flips between pages with buttons that show no state.</summary>
public sealed class HorizontalPageSlidingController(Node[] pages, TabButton[] buttons)
    : HorizontalPageSlidingControllerBase(pages, buttons);
