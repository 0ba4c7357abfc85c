namespace com.kelvo.ui.navigation;

/// <summary>The way in which the content moves: with <see cref="Left"/> the new panel enters from the right.</summary>
public enum SlideDirections
{
    Left,
    Right,
    Up,
    Down,
}

/// <summary>One slide of some panels. It knows how it ends, so that it can also be ended early.</summary>
/// <remarks>
/// Every frame puts each panel where the time since the start says, the eased ones along their ease and the even ones in a
/// straight line. A panel moved by the frame's step instead would move the same, but its small errors would add up, and it would
/// take its first step with the time of a frame that passed before the slide began.
/// A slide's panels, direction and duration are given where it is made and cannot change under it once it runs; the ease, the
/// completion and the switch to deactivate are init-only properties in place of fields set before it starts; whether it is
/// sliding is its own to say.
/// </remarks>
public abstract class Slide(SlideDirections direction, float duration)
{
    public const float DefaultDuration = 0.3f;

    private readonly List<(Node Panel, Vector2 From, Vector2 To, Ease Ease)> _moves = [];

    public SlideDirections SlideDirection => direction;

    public float TransitionSlideDuration => duration;

    public Ease EaseType { get; init; } = Ease.OutQuad;

    public bool IsSliding { get; private set; }

    // A fresh source stands in for none, so that every slide can be awaited and its end need not ask whether anyone waits.
    public TaskCompletionSource<bool> SlideTaskCompletionSource { get; init; } = new();

    protected Vector2 Heading => direction switch
    {
        SlideDirections.Left => -Vector2.UnitX,
        SlideDirections.Right => Vector2.UnitX,
        SlideDirections.Up => Vector2.UnitY,
        SlideDirections.Down => -Vector2.UnitY,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "There is no such direction."),
    };

    /// <summary>The steps of the slide; nothing moves until a component runs them.</summary>
    public IEnumerable<Wait> GetRoutine()
    {
        Begin();
        var start = Clock.Time;
        while (IsSliding && Clock.Time - start < duration)
        {
            Pose((Clock.Time - start) / duration);
            yield return Wait.Frame;
        }

        Finish();
    }

    /// <summary>Puts every panel where the slide would have left it, and completes.</summary>
    public void Finish()
    {
        if (!IsSliding)
        {
            return;
        }

        _moves.ForEach(move => move.Panel.AnchoredPosition = move.To);
        OnArrived();
        IsSliding = false;
        SlideTaskCompletionSource.TrySetResult(true);
        OnFinished();
    }

    internal void Begin()
    {
        if (!IsSliding)
        {
            // A slide told an unknown direction fails here, before it counts as sliding: marked as sliding, it would keep its page
            // controller refusing every page change for good.
            _moves.Clear();
            Plan();
            IsSliding = true;
        }
    }

    protected static void Retire(Node panel)
    {
        panel.Active = false;
        panel.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Says where each panel goes.</summary>
    protected abstract void Plan();

    protected virtual void OnArrived()
    {
    }

    /// <summary>Runs once the slide is over and no longer sliding.</summary>
    protected virtual void OnFinished()
    {
    }

    protected void Move(Node panel, Vector2 from, Vector2 to, Ease ease) => _moves.Add((panel, from, to, ease));

    protected void Enter(Node panel)
    {
        panel.Active = true;
        Move(panel, panel.AnchoredPosition - Heading * panel.Size, Vector2.Zero, EaseType);
    }

    protected void Leave(Node panel, Ease ease)
    {
        var across = panel.AnchoredPosition * (Vector2.One - Vector2.Abs(Heading));
        Move(panel, panel.AnchoredPosition, across + Heading * panel.Size, ease);
    }

    private void Pose(float progress)
    {
        foreach (var (panel, from, to, ease) in _moves)
        {
            panel.AnchoredPosition = Vector2.Lerp(from, to, ease.At(progress));
        }
    }
}
