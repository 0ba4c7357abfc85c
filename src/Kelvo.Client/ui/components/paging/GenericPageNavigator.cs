namespace com.kelvo.ui.components;

/// <summary>Swipes through the active children of its container, one page at a time. It follows any touch in the scene.</summary>
public sealed class GenericPageNavigator(params IElement[] pages) : Component
{
    private readonly PageStrip _strip = new();
    private bool _canInput = true;

    /// <summary>Raised with the new <see cref="CurrentIndex"/> when a swipe ends on another page.</summary>
    public event Action<int>? PageChanged;

    public Node container => _strip.Container;

    // Its settings are given where it is made, as properties that take them once: nothing edits them while the game runs.

    /// <summary>Whether it shows dots of its own.</summary>
    public bool showButtons { get; init; } = true;

    public float transitionSlideDuration { get; init; } = 0.1f;

    /// <summary>The pages: the container's children that were active at the last <see cref="Refresh"/>, in order.</summary>
    public IReadOnlyList<Node> itemUiObjects { get; private set; } = [];

    public int ItemCount => itemUiObjects.Count;

    /// <summary>0 for the first page, −1 for the second, and so on.</summary>
    public int CurrentIndex => _strip.CurrentIndex;

    public void Refresh()
    {
        _strip.SizePages();
        itemUiObjects = [.. container.Children.Where(page => page.ActiveInTree)];
        ShowDots();
    }

    /// <summary>Jumps to a page, counted from 0, without raising <see cref="PageChanged"/>.</summary>
    public void NavigateToPage(int page)
    {
        if (page >= 0 && page < ItemCount)
        {
            _strip.JumpTo(page);
            SwipeEnd();
        }
    }

    public void UpdateInput(bool canInput)
    {
        if (!canInput && _strip.IsBeingTouched)
        {
            SwipeEnd();
        }

        _canInput = canInput;
    }

    // The container is made here with its grid, so the check for a missing grid (and its error line) has no case; and as
    // no setting is edited while the game runs, there is no refresh on an edit either.
    protected override Node Build()
    {
        container.Holding(pages);
        return _strip.Viewport;
    }

    // Counted already here, since whatever shows the navigator may send it to a page before its own turn to be enabled.
    protected override void OnCreated() => Refresh();

    // The scene's one touch tracker is reached through its input controller, so the navigator keeps no reference to it
    // or to a touch detector of its own.
    protected override void OnEnabled()
    {
        _canInput = true;
        Refresh();
        this.WaitForNextFrame(Refresh);
        SceneTouch.Follow(Shift, SwipeEnd);
    }

    protected override void OnDisabled()
    {
        // A navigator hidden during a drag would hear no end of it: the drag ends here, so it comes back at rest. Input is
        // left as it was, so that a page chosen while it is hidden still moves its dots and settles its glide.
        if (_strip.IsBeingTouched)
        {
            SwipeEnd();
        }

        SceneTouch.Unfollow(Shift, SwipeEnd);
    }

    protected override void OnFrame() => _strip.Glide(transitionSlideDuration);

    private void Shift(Vector2 shift)
    {
        if (_canInput)
        {
            _strip.Shift(shift);
        }
    }

    private void SwipeEnd()
    {
        if (!_canInput)
        {
            return;
        }

        var before = CurrentIndex;
        _strip.Release(ItemCount);
        ShowDots();
        if (CurrentIndex != before)
        {
            PageChanged?.Invoke(CurrentIndex);
        }
    }

    private void ShowDots() => _strip.ShowDots(showButtons ? ItemCount : 0);
}
