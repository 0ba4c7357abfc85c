namespace com.kelvo.ui.components;

/// <summary>A row of pages as wide as their window, which follows a swipe and glides to the nearest page.</summary>
/// <remarks>
/// Both page navigators follow, release, glide and mark their dots alike, so the row, its dots and that state live here once.
/// The glide's speed is the smoothing's own speed variable; the target it glides to is the current page's rest position,
/// worked out from the index each frame rather than kept beside it.
/// </remarks>
internal sealed class PageStrip
{
    private const float RestDistance = 0.05f;
    private const float OtherDotAlpha = 0.5f;

    private readonly GridLayout _itemsContainer = new() { StartAxis = Axis.Vertical, Count = 1 };
    private readonly Node _buttonsContainer = Row("Dots", gap: Space.S).Pin(Anchor.Bottom, y: Space.M).PassThrough();
    private float _currentRestPosition;
    private float _glideSpeed;

    public PageStrip()
    {
        Container = Box("Pages").With(_itemsContainer).DockLeft();
        Viewport = Box("PageNavigator", Container, _buttonsContainer).Clipped();

        // The page width is the window's: at a new size the row is put at once where its current page rests at that size,
        // since a glide from the old position would show parts of two pages.
        Viewport.SizeChanged += () => JumpTo(-CurrentIndex);
    }

    public Node Viewport { get; }

    public Node Container { get; }

    /// <summary>0 for the first page, −1 for the second and so on: the row's position in page widths.</summary>
    public int CurrentIndex { get; private set; }

    public bool IsBeingTouched { get; private set; }

    // A window not yet laid out has no width: a unit stands in for it, so that a release before the first layout finds the first
    // page rather than a page number divided out of nothing.
    private float PageWidth => Math.Max(1, Viewport.Size.X);

    private float Position
    {
        get => Container.AnchoredPosition.X;
        set => Container.SetAnchoredPosX(value);
    }

    public static Shape Dot() => Fill(Palette.Ink, Corners.Round).Named("Dot").Sized(6);

    public void SizePages() => _itemsContainer.Cell = Viewport.Size;

    public void JumpTo(int page)
    {
        SizePages();
        CurrentIndex = -page;
        Position = _currentRestPosition = CurrentIndex * PageWidth;
    }

    /// <summary>A swipe across the whole screen moves one page.</summary>
    public void Shift(Vector2 shift)
    {
        IsBeingTouched = true;
        Position = _currentRestPosition + shift.X * PageWidth / Display.Width;
    }

    public void Release(int pageCount)
    {
        IsBeingTouched = false;

        // Starting at this speed gives the glide its slight kick, which grows with the page number.
        _glideSpeed = Position;
        CurrentIndex = Clamped((int)MathF.Round(Position / PageWidth), pageCount);
    }

    /// <summary>Keeps the current page among the pages there are, leaving a drag or glide as it is.</summary>
    public void KeepWithin(int pageCount) => CurrentIndex = Clamped(CurrentIndex, pageCount);

    public void Glide(float smoothTime)
    {
        if (IsBeingTouched)
        {
            return;
        }

        var nextRestPosition = CurrentIndex * PageWidth;
        var next = Easing.Spring(Position, nextRestPosition, ref _glideSpeed, smoothTime, Clock.Delta);
        // Within a twentieth of a unit the row is at its page, and is put exactly there so that the glide ends.
        Position = _currentRestPosition = Math.Abs(next - nextRestPosition) < RestDistance ? nextRestPosition : next;
    }

    public void ShowDots(int pageCount)
    {
        while (_buttonsContainer.Children.Count < pageCount)
        {
            _buttonsContainer.AddChild(Dot());
        }

        foreach (var (page, dot) in _buttonsContainer.Children.Index())
        {
            dot.Active = page < pageCount;
            // The dot's own opacity stands for its colour's alpha: a dot is one plain fill, so the two look the same.
            dot.Alpha = page == -CurrentIndex ? 1 : OtherDotAlpha;
        }
    }

    // With no pages the row rests where the first one would be, not a page width before it.
    private static int Clamped(int index, int pageCount) => Math.Min(0, Math.Max(1 - pageCount, index));
}
