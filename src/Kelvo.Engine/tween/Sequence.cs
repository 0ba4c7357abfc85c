namespace com.kelvo.engine;

/// <summary>Tweens and calls on one timeline. Each step starts, and reads its start value, only when the timeline reaches it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _duration;
    private float _lastAppended;
    private float _position = BeforeStart;

    internal Sequence()
        : base(Ease.Linear)
    {
    }

    public override float Duration => _duration;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppended = _duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    public Sequence Interval(float seconds)
    {
        _lastAppended = _duration;
        _duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action action) => Append(After(0, action));

    public Sequence CallAt(float seconds, Action action) => Insert(seconds, After(0, action));

    /// <summary>Plays a tween at a time of its own. Its delay and loops must be set by now, and it must have an end.</summary>
    public Sequence Insert(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween cannot be a step: loop the sequence, or start it from a call.", nameof(tween));
        }

        tween.Adopt();
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        _duration = Math.Max(_duration, seconds + tween.TotalDuration);
        return this;
    }

    internal override void Die()
    {
        base.Die();
        foreach (var step in _steps)
        {
            step.Tween.Die();
        }
    }

    private protected override void Show(float progress) => MoveTo(Math.Max(0, progress) * _duration);

    private protected override void Rewind() => MoveTo(BeforeStart);

    // Going back, later steps are undone first, so that each property ends at the value its earliest step found.
    private void MoveTo(float position)
    {
        var isForward = position >= _position;
        _position = position;
        for (var i = 0; i < _steps.Count && IsAlive; i++)
        {
            var (start, tween) = _steps[isForward ? i : _steps.Count - 1 - i];
            tween.Seek(position - start);
        }
    }
}
