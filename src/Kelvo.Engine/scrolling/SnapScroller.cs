namespace com.kelvo.engine;

/// <summary>Scrolls in units of whole cells and always comes to rest with one of them in the middle.</summary>
public abstract class SnapScroller(Axis axis) : Component, IDragHandler, IWheelHandler
{
    /// <summary>A release faster than this, in units a second, turns to the next cell however short the drag was.</summary>
    private const float FlickSpeed = 200;

    /// <summary>A released wheel runs as far as its speed would take it in this many seconds.</summary>
    private const float CoastSeconds = 0.3f;

    private Tween? _travel;
    private float _destination;
    private float _draggedThisFrame;
    private float _speed;
    private float _turned;

    /// <summary>Raised whenever another cell becomes the one nearest the middle.</summary>
    public event Action<int>? ActiveCellChanged;

    /// <summary>Raised when it comes to rest on a cell.</summary>
    public event Action<int>? SelectionChanged;

    public Axis Axis => axis;

    public abstract int Count { get; }

    /// <summary>A cell's length along the axis; 0 for that of the view.</summary>
    public float CellSize { get; set; }

    public float Spacing { get; set; }

    public bool Loop { get; set; }

    /// <summary>Whether a drag past the first or last cell gives a little or stops there; a loop has no ends.</summary>
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>When false the player cannot scroll, though code still can.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>Lets a flick run over several cells, where it would otherwise turn to the next.</summary>
    public bool Coasts { get; set; }

    public float SnapSeconds { get; set; } = 0.35f;

    public Ease SnapEase { get; set; } = Ease.OutCubic;

    /// <summary>The cell in the middle, with a fraction between cells. While looping it runs on past either end.</summary>
    public float Position { get; private set; }

    /// <summary>The cell nearest the middle; -1 without any.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public bool IsDragging { get; private set; }

    internal bool IsLooping => Loop && Count > 1;

    private protected float ViewLength => Node.Size.Along(Axis);

    private protected float CellLength => CellSize > 0 ? CellSize : ViewLength;

    private protected float Pitch => Math.Max(1, CellLength + Spacing);

    private ScrollPhysics Physics => new(IsLooping ? ScrollMovement.Unrestricted : Movement, 0, Math.Max(0, Count - 1));

    public void JumpTo(int index) => ScrollTo(index, 0);

    /// <summary>Glides to a cell, the short way round when looping. An index that does not exist is ignored.</summary>
    public void ScrollTo(int index, float? seconds = null, Ease? ease = null)
    {
        if (index >= 0 && index < Count)
        {
            var laps = IsLooping ? MathF.Round((Position - index) / Count) : 0;
            Travel(index + laps * Count, seconds ?? SnapSeconds, ease ?? SnapEase);
        }
    }

    bool IDragHandler.WantsDrag(PointerEvent pointer) =>
        Scrollable && Count > 0 && (pointer.MainAxis == Axis || !AxisGestures.IsWantedOutside(Node, pointer));

    void IDragHandler.OnDragBegan(PointerEvent pointer)
    {
        _travel?.Kill();
        _speed = 0;
        IsDragging = true;
    }

    void IDragHandler.OnDragged(PointerEvent pointer)
    {
        var distance = AxisGestures.Dragged(Node, Axis, pointer);
        _draggedThisFrame += distance;
        MoveTo(Physics.Resist(Physics.PullFor(Position) + distance / Pitch));
    }

    void IDragHandler.OnDragEnded(PointerEvent pointer)
    {
        IsDragging = false;
        var target = Coasts ? MathF.Round(Position + _speed * CoastSeconds / Pitch)
            : _speed > FlickSpeed ? MathF.Ceiling(Position)
            : _speed < -FlickSpeed ? MathF.Floor(Position)
            : MathF.Round(Position);

        // A long run takes longer, or it would be a blur.
        Travel(target, SnapSeconds * Math.Max(1, MathF.Cbrt(Math.Abs(target - Position))), SnapEase);
    }

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        var turned = AxisGestures.Turned(Node, Axis, notches);
        if (!Scrollable || IsDragging || turned == 0 || Count < 2)
        {
            return false;
        }

        // A touchpad reports fractions of a notch.
        _turned += turned;
        if (Math.Abs(_turned) >= 1)
        {
            Travel(_destination + (int)_turned, SnapSeconds, SnapEase);
            _turned %= 1;
        }

        return true;
    }

    internal int IndexOf(int slot) => (slot % Count + Count) % Count;

    protected override void OnFrame()
    {
        _speed = ScrollPhysics.TrackSpeed(_speed, _draggedThisFrame, Clock.UnscaledDelta);
        _draggedThisFrame = 0;
    }

    protected override void OnDisabled()
    {
        if (IsDragging)
        {
            IsDragging = false;
            Travel(MathF.Round(Position), 0, SnapEase);
        }
    }

    /// <summary>Rests on a cell of a list that has just been replaced, without calling that a selection.</summary>
    private protected void Restart(int index)
    {
        _travel?.Kill();
        _destination = Math.Clamp(index, 0, Math.Max(0, Count - 1));
        MoveTo(_destination);
    }

    private protected abstract void ArrangeCells();

    private void Travel(float target, float seconds, Ease ease)
    {
        _travel?.Kill();
        _destination = Physics.Confine(target);
        _travel = Tween.Value(Position, _destination, seconds, MoveTo).Eased(ease).Unscaled().OwnedBy(this).OnComplete(Settle);
        if (seconds <= 0)
        {
            _travel.Complete();
        }
    }

    private void Settle()
    {
        if (ActiveIndex >= 0)
        {
            SelectionChanged?.Invoke(ActiveIndex);
        }
    }

    private void MoveTo(float position)
    {
        Position = position;
        var before = ActiveIndex;
        ActiveIndex = Count == 0 ? -1 : IndexOf((int)MathF.Round(Physics.Confine(position)));
        ArrangeCells();
        Stage.RequestRedraw();
        if (ActiveIndex != before && ActiveIndex >= 0)
        {
            ActiveCellChanged?.Invoke(ActiveIndex);
        }
    }
}
