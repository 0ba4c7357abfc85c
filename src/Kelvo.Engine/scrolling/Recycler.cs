namespace com.kelvo.engine;

/// <summary>A scroll view for long lists: only the cells in sight exist, and they are reused as the list moves.</summary>
public sealed partial class Recycler : ScrollView
{
    private readonly CellSpans _spans = new();
    private bool _needsReload;

    public Recycler()
        : this(Axis.Vertical)
    {
    }

    public Recycler(Axis axis)
        : base(axis)
    {
        Content.FitWidth = Content.FitHeight = Fit.None;
        Content.PreferredSize = Vector2.Zero;
        Viewport.SizeChanged += UpdateCells;
    }

    /// <summary>Setting it loads the list by the end of the frame, unless <see cref="Reload"/> does so sooner.</summary>
    public IRecyclerSource? Source
    {
        get;
        set
        {
            _needsReload |= value != field;
            field = value;
        }
    }

    public float Spacing { get; set => Rearrange(ref field, value); }

    public Insets Padding { get; set => Rearrange(ref field, value); }

    /// <summary>Empty room after the last cell, on top of the padding.</summary>
    public float TrailingSpace { get; set => Rearrange(ref field, value); }

    /// <summary>How far out of sight, before and after, cells already exist.</summary>
    public float LookAhead { get; set; }

    /// <summary>The number of cells at the last reload.</summary>
    public int Count => _spans.Count;

    /// <summary>Serves a list of one kind of cell without a source class.</summary>
    public Recycler Bind<TCell>(Func<int> count, float size, Action<TCell, int> fill) where TCell : RecyclerCell, new()
    {
        Source = new UniformSource<TCell>(count, size, fill);
        return this;
    }

    /// <summary>Asks the source for everything again and shows the list at a share of its way, 0 being the start.</summary>
    public void Reload(float progress = 0)
    {
        StopMovement();
        Load();
        Progress = Math.Clamp(progress, 0, 1);
        UpdateCells();
    }

    /// <summary>Asks the source for everything again, while the list stays where it is and keeps moving.</summary>
    public void ReloadInPlace()
    {
        var pastEnd = Math.Max(0, Overshoot);
        Load();
        Shift(Math.Min(0, pastEnd - Overshoot));
        UpdateCells();
    }

    /// <summary>Empties the list until the next reload.</summary>
    public void Clear()
    {
        _needsReload = false;
        RecycleAll();
        _spans.Clear();
        Arrange();
    }

    /// <summary>The <see cref="ScrollView.Offset"/> at which a cell starts.</summary>
    public float OffsetOf(int dataIndex) => dataIndex < Count ? _spans.StartOf(Math.Max(0, dataIndex)) : _spans.End;

    /// <summary>
    /// Brings a point of a cell (0 its start, 1 its end) to a point of the view, as nearly as the ends allow. Without a duration
    /// that happens, and <paramref name="onArrived"/> is called, before this returns.
    /// </summary>
    public void JumpTo(
        int dataIndex, float viewPoint = 0, float cellPoint = 0, float seconds = 0, Ease ease = Ease.OutCubic, Action? onArrived = null)
    {
        ReloadIfDue();
        Node.LayOutNow();
        var index = Math.Min(Math.Max(0, dataIndex), Count - 1);
        var target = index < 0 ? 0 : _spans.StartOf(index) + _spans.SizeOf(index) * cellPoint - ViewLength * viewPoint;
        if (seconds > 0)
        {
            ScrollTo(target, seconds).Eased(ease).OnComplete(Arrive);
            return;
        }

        StopMovement();
        Offset = Math.Clamp(target, 0, Range);
        Arrive();

        void Arrive()
        {
            UpdateCells();
            onArrived?.Invoke();
        }
    }

    /// <summary>Changes one cell's size until the next reload; the cells after it follow.</summary>
    public void SetCellSize(int dataIndex, float size)
    {
        if (dataIndex >= 0 && dataIndex < Count)
        {
            _spans.Resize(dataIndex, size);
            Arrange();
        }
    }

    public Tween TweenCellSize(int dataIndex, float to, float seconds) =>
        Tween.To(() => dataIndex < Count ? _spans.SizeOf(dataIndex) : to, size => SetCellSize(dataIndex, size), to, seconds).OwnedBy(this);

    protected override void OnLateFrame()
    {
        ReloadIfDue();
        UpdateCells();
        base.OnLateFrame();
    }

    private void ReloadIfDue()
    {
        if (_needsReload)
        {
            ReloadInPlace();
        }
    }

    private void Load()
    {
        _needsReload = false;
        RecycleAll();
        _spans.Clear();
        for (int i = 0, count = Source?.GetNumberOfCells() ?? 0; i < count; i++)
        {
            _spans.Add(Source!.GetCellViewSize(i));
        }

        Arrange();
        Node.LayOutNow();
    }

    private void Rearrange<T>(ref T property, T value)
    {
        if (Stage.Repaint(ref property, value))
        {
            Arrange();
        }
    }

    private void Arrange()
    {
        _spans.Place(Padding.Leading(Axis), Spacing);
        Content.SetSize(Axis, _spans.End + Padding.Along(Axis) - Padding.Leading(Axis) + TrailingSpace);
        foreach (var cell in _active)
        {
            Place(cell);
        }
    }

    private void Place(RecyclerCell cell)
    {
        var (start, end) = (_spans.StartOf(cell.DataIndex), _spans.EndOf(cell.DataIndex));
        var node = cell.Node;
        if (Axis == Axis.Vertical)
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
            node.SetOffsets(new Vector2(Padding.Left, -end), new Vector2(-Padding.Right, -start));
        }
        else
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopLeft);
            node.SetOffsets(new Vector2(start, Padding.Bottom), new Vector2(end, -Padding.Top));
        }
    }
}
