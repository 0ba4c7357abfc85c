using System.Runtime.CompilerServices;

namespace com.kelvo.engine;

/// <summary>
/// A change over time. It starts by itself unless a <see cref="Sequence"/> or an <see cref="Animator"/> takes it first, and dies
/// without a sound when its owner is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private bool _pingPong;
    private bool _unscaled;
    private object? _owner;
    private object? _id;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onLoop;
    private Action? _onComplete;
    private Action? _onKill;
    private TaskCompletionSource<bool>? _ended;

    private protected Tween(Ease ease)
    {
        _ease = ease;
        Running.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive => !_isDead && !IsOrphan;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>The seconds that one pass takes.</summary>
    public abstract float Duration { get; }

    /// <summary>The seconds from start to end, with the delay and every loop.</summary>
    public float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    /// <summary>Ends with true when the tween completes and with false when it is killed.</summary>
    public Task<bool> Ended => _isDead
        ? Task.FromResult(IsComplete)
        : (_ended ??= new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    private bool IsOrphan => _owner is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public TaskAwaiter<bool> GetAwaiter() => Ended.GetAwaiter();

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    /// <summary>Follows a curve, whose length is stretched over the duration.</summary>
    public Tween Eased(Curve curve) => Set(out _curve, curve);

    public Tween Delayed(float seconds) => Set(out _delay, Math.Max(0, seconds));

    /// <summary>Plays from the start this many times in all.</summary>
    public Tween Looped(int passes = Forever) => Set(out _loops, passes < 0 ? Forever : Math.Max(1, passes));

    /// <summary>Plays forth and back; each way counts as a pass.</summary>
    public Tween PingPong(int passes = Forever) => Set(out _pingPong, true).Looped(passes);

    /// <summary>Runs on unscaled time.</summary>
    public Tween Unscaled() => Set(out _unscaled, true);

    /// <summary>Names what <see cref="Kill(object)"/> finds it by. If that is a node or a component, the tween dies with it.</summary>
    public Tween OwnedBy(object? owner) => Set(out _owner, owner);

    /// <summary>A second thing for <see cref="Kill(object)"/> to find it by.</summary>
    public Tween WithId(object id) => Set(out _id, id);

    /// <summary>Called when it begins to move: after its delay, and just before it reads its start value.</summary>
    public Tween OnStart(Action action) => Set(out _onStart, _onStart + action);

    public Tween OnUpdate(Action action) => Set(out _onUpdate, _onUpdate + action);

    /// <summary>Called at the end of every pass.</summary>
    public Tween OnLoop(Action action) => Set(out _onLoop, _onLoop + action);

    public Tween OnComplete(Action action) => Set(out _onComplete, _onComplete + action);

    /// <summary>Called when it is killed before its end, but not when it dies with its owner.</summary>
    public Tween OnKill(Action action) => Set(out _onKill, _onKill + action);

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
