namespace com.kelvo.engine;

/// <summary>
/// A state machine whose states play tweens. It begins in the first state declared, and returns there with its parameters cleared
/// when its node is switched off.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _transitions = [];
    private readonly HashSet<string> _raised = [];
    private AnimatorState? _state;
    private Tween? _motion;
    private float _time;
    private bool _cameByTransition;
    private bool _hasReportedEnd;

    public float Speed { get; set; } = 1;

    public string? CurrentState => _state?.Name;

    /// <summary>True from the parameter change that calls for another state until that state's motion has played through.</summary>
    public bool IsInTransition => IsLive && (NextTransition() is not null || (_cameByTransition && !HasPlayedThrough));

    private float Length => _motion is null ? 0 : float.IsFinite(_motion.TotalDuration) ? _motion.TotalDuration : _motion.Duration;

    private bool HasPlayedThrough => _time >= Length;

    /// <summary>Declares a state. Its tween is made on entry, so it starts from wherever the last state left things.</summary>
    public AnimatorState State(string name, Func<Tween>? motion = null)
    {
        var state = new AnimatorState(name, motion);
        _states.Add(state);
        return state;
    }

    /// <summary>Declares a state that is posed from its progress, 0 to 1.</summary>
    public AnimatorState State(string name, float seconds, Action<float> pose) => State(name, () => Tween.Progress(seconds, pose));

    /// <summary>Declares a way between two declared states; the first declared whose conditions hold is taken.</summary>
    public AnimatorTransition Transition(string from, string to) => Connect(Find(from), to);

    /// <summary>Declares a way into a state from every other.</summary>
    public AnimatorTransition TransitionFromAny(string to) => Connect(null, to);

    public bool GetBool(string name) => _raised.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? _raised.Add(name) : _raised.Remove(name);

    /// <summary>Raises a parameter until a transition uses it.</summary>
    public void SetTrigger(string name) => _raised.Add(name);

    /// <summary>Shows a state at once at a share of its length, and plays on from there.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (_state?.Name != state)
        {
            Enter(Find(state));
        }

        _cameByTransition = false;
        _hasReportedEnd = false;
        MoveTo(normalizedTime * Length);
    }

    /// <summary>Clears the parameters and returns to the start of the first state.</summary>
    public void Rebind()
    {
        Forget();
        EnterFirstState();
    }

    protected override void OnEnabled() => EnterFirstState();

    protected override void OnFrame()
    {
        EnterFirstState();
        if (NextTransition() is { } transition)
        {
            transition.UseTrigger(_raised);
            Enter(transition.To);
            _cameByTransition = true;
        }

        MoveTo(_time + Clock.Delta * Speed);
        if (_state is not null && HasPlayedThrough && !_hasReportedEnd)
        {
            _hasReportedEnd = true;
            _state.Ended?.Invoke();
        }
    }

    protected override void OnDisabled()
    {
        if (!Node.ActiveInTree)
        {
            Forget();
        }
    }

    private void EnterFirstState()
    {
        if (_state is null && _states.Count > 0)
        {
            Play(_states[0].Name);
        }
    }

    private void Enter(AnimatorState state)
    {
        var left = _state;
        _motion?.Die();
        _state = state;
        _motion = state.Motion?.Invoke();
        _motion?.Adopt();
        _time = 0;
        _hasReportedEnd = false;
        left?.Exited?.Invoke();
        state.Entered?.Invoke();
    }

    private void MoveTo(float time)
    {
        _time = Math.Max(0, time);
        _motion?.Seek(_time);
    }

    private void Forget()
    {
        _motion?.Die();
        _motion = null;
        _state = null;
        _cameByTransition = false;
        _raised.Clear();
    }

    private AnimatorTransition? NextTransition()
    {
        foreach (var transition in _transitions)
        {
            if (transition.Leaves(_state ?? _states[0]) && transition.IsOpen(_raised, HasPlayedThrough))
            {
                return transition;
            }
        }

        return null;
    }

    private AnimatorTransition Connect(AnimatorState? from, string to)
    {
        var transition = new AnimatorTransition(from, Find(to));
        _transitions.Add(transition);
        return transition;
    }

    private AnimatorState Find(string name) =>
        _states.Find(state => state.Name == name) ?? throw new ArgumentException($"The animator has no state \"{name}\".", nameof(name));
}
