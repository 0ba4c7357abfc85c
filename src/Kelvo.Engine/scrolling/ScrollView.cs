namespace com.kelvo.engine;

/// <summary>
/// Shows content through a window and moves it along one axis by drag, inertia and wheel. The content's position is the only
/// record of how far it has scrolled, so code may also move or tween the content itself.
/// </summary>
public partial class ScrollView : Component, ILayoutSize
{
    private Tween? _travel;
    private float _reportedOffset;
    private float _reportedRange;

    public ScrollView()
        : this(Axis.Vertical)
    {
    }

    /// <summary>The content spans the view across the axis, and is as long as it prefers along it.</summary>
    public ScrollView(Axis axis, IElement? content = null)
    {
        Axis = axis;
        Content = content?.Node ?? new Node("Content");
        Viewport = new Node(GetType().Name, Content);
        Mask = Viewport.Add<Mask>();
        if (axis == Axis.Vertical)
        {
            (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
            Content.FitHeight = Fit.Preferred;
        }
        else
        {
            (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
            Content.FitWidth = Fit.Preferred;
        }
    }

    /// <summary>Raised late in each frame in which the offset or the range changed.</summary>
    public event Action? Scrolled;

    /// <summary>Raised when <see cref="IsScrolling"/> changes.</summary>
    public event Action<bool>? ScrollingChanged;

    public Axis Axis { get; }

    public Node Viewport { get; }

    public Node Content { get; }

    public Mask Mask { get; }

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    public bool Inertia { get; set; } = true;

    /// <summary>When false the player cannot scroll, though code still can.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>Where content that is shorter than the view rests.</summary>
    public Align ShortContent { get; set; }

    /// <summary>Units a second towards the end.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>True while it is dragged, coasting or following the wheel.</summary>
    public bool IsScrolling { get; private set; }

    public float ViewLength => Viewport.Size.Along(Axis);

    /// <summary>The offset at the end; 0 when everything fits.</summary>
    public float Range => Math.Max(0, Content.Size.Along(Axis) - ViewLength);

    /// <summary>How far the view is from the start of the content: its top or its left.</summary>
    public float Offset
    {
        get
        {
            var corner = Content.OffsetMin + Viewport.Size * Content.AnchorMin;
            return Axis == Axis.Horizontal ? -corner.X : corner.Y + Content.Size.Y - Viewport.Size.Y;
        }

        set
        {
            _wheelTarget = null;
            MoveTo(value);
        }
    }

    /// <summary>0 at the start and 1 at the end, and beyond them while the content is pulled past an end.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = Physics.Min + value * Range;
    }

    /// <summary>The position from the left or the bottom: 1 is the top of a vertical view.</summary>
    public float NormalizedPosition
    {
        get => Axis == Axis.Vertical ? 1 - Progress : Progress;
        set => Progress = Axis == Axis.Vertical ? 1 - value : value;
    }

    /// <summary>How far the content is pulled past its start (negative) or its end (positive).</summary>
    public float Overshoot => Offset - Physics.Confine(Offset);

    private ScrollPhysics Physics
    {
        get
        {
            var rest = Math.Min(0, Content.Size.Along(Axis) - ViewLength) * LayoutGroup.Fraction(ShortContent);
            return new ScrollPhysics(Movement, rest, rest + Range);
        }
    }

    /// <summary>Ends coasting and any <see cref="ScrollTo"/>.</summary>
    public void StopMovement()
    {
        Velocity = 0;
        _wheelTarget = null;
        _travel?.Kill();
    }

    /// <summary>Moves the offset without disturbing a drag or a glide, to make up for content added or removed before the view.</summary>
    public void Shift(float distance)
    {
        _wheelTarget += distance;
        MoveTo(Offset + distance);
    }

    /// <summary>Glides to an offset, or as near as the ends allow. The player's hand interrupts it.</summary>
    public Tween ScrollTo(float offset, float seconds)
    {
        StopMovement();
        Node.LayOutNow();
        return _travel = Tween.To(() => Offset, MoveTo, Physics.Confine(offset), seconds).Eased(Ease.OutCubic).OwnedBy(this);
    }

    /// <summary>Glides by the least that brings a node of the content into sight, with a margin round it.</summary>
    public Tween Reveal(Node node, float seconds, float margin = 0)
    {
        Node.LayOutNow();
        var view = Viewport.LocalRect;
        var (min, max) = (Viewport.ToLocal(node.WorldRect.Min), Viewport.ToLocal(node.WorldRect.Max));
        var (start, end) = Axis == Axis.Horizontal ? (min.X - view.Left, max.X - view.Left) : (view.Top - max.Y, view.Top - min.Y);
        return ScrollTo(Offset + Math.Min(start - margin, Math.Max(0, end + margin - ViewLength)), seconds);
    }

    // Along its axis it would like to show everything, but it is the first to give way.
    Extent ILayoutSize.Measure(Axis axis)
    {
        var content = Content.Measure(axis);
        return axis == Axis ? new Extent(0, content.Preferred, Flex: 1) : content with { Flex = 0 };
    }

    protected sealed override Node Build() => Viewport;

    protected override void OnLateFrame()
    {
        var scrolling = IsDragging || Velocity != 0 || _wheelTarget is not null;
        if (Math.Abs(Offset - _reportedOffset) > Precision || Range != _reportedRange)
        {
            (_reportedOffset, _reportedRange) = (Offset, Range);
            Scrolled?.Invoke();
        }

        if (IsScrolling != scrolling)
        {
            IsScrolling = scrolling;
            ScrollingChanged?.Invoke(scrolling);
        }
    }

    private void MoveTo(float offset)
    {
        var distance = offset - Offset;
        if (Math.Abs(distance) > Precision)
        {
            Content.AnchoredPosition += Axis == Axis.Horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance);
        }
    }
}
