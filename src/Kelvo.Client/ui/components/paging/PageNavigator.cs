namespace com.kelvo.ui.components;

/// <summary>A list whose widgets are pages to swipe through. It follows any touch in the scene.</summary>
public abstract class PageNavigator<T1, T2>(Func<T1> itemTemplate) : GenericList<T1, T2>(itemTemplate)
    where T1 : GenericListItem<T2>
{
    private readonly PageStrip _strip = new();

    // Its settings are given where it is made, as properties that take them once: nothing edits them while the game runs.

    /// <summary>The page that the scene means to open first; the row starts on the first page whatever it says.</summary>
    public int startPage { get; init; }

    public float transitionSlideDuration { get; init; } = 0.1f;

    public override void Refresh()
    {
        base.Refresh();

        // Nothing else sets the size of the pages: each is as large as the window it is seen through.
        _strip.SizePages();

        // Fewer models than before may leave the current page behind the last one; a refresh otherwise leaves a drag
        // or glide as it is, where ending it would end the player's swipe and kick the row.
        _strip.KeepWithin(ItemCount);
        _strip.ShowDots(ItemCount);
    }

    /// <summary>Follows a touch's shift from where it began, in screen units: a swipe across the whole screen moves one page.</summary>
    public void Shift(Vector2 shift) => _strip.Shift(shift);

    /// <summary>Lets go of the touch: the row glides to the nearest page, and its dots follow.</summary>
    public void SwipeEnd()
    {
        _strip.Release(ItemCount);
        _strip.ShowDots(ItemCount);
    }

    // As with the generic navigator, the strip makes the container with its grid, so no check for a missing one is needed.
    protected override Node Build()
    {
        container = _strip.Container;
        return _strip.Viewport;
    }

    // The scene's one touch tracker is reached through its input controller, so there is no touch detector to hold.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        SceneTouch.Follow(Shift, SwipeEnd);
    }

    // A row hidden during a drag would hear no end of it and, shown again, stay between two pages: the drag ends here, as the
    // generic navigator's does.
    protected override void OnDisabled()
    {
        if (_strip.IsBeingTouched)
        {
            SwipeEnd();
        }

        SceneTouch.Unfollow(Shift, SwipeEnd);
    }

    protected override void OnFrame() => _strip.Glide(transitionSlideDuration);
}
