namespace com.kelvo.engine;

/// <summary>One state of an <see cref="Animator"/> and its hooks.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Func<Tween>? motion)
    {
        Name = name;
        Motion = motion;
    }

    public string Name { get; }

    internal Func<Tween>? Motion { get; }

    internal Action? Entered { get; private set; }

    internal Action? Exited { get; private set; }

    internal Action? Ended { get; private set; }

    public AnimatorState OnEnter(Action action)
    {
        Entered += action;
        return this;
    }

    public AnimatorState OnExit(Action action)
    {
        Exited += action;
        return this;
    }

    /// <summary>Called when the state's motion has played through.</summary>
    public AnimatorState OnEnd(Action action)
    {
        Ended += action;
        return this;
    }
}
