namespace com.kelvo.engine;

/// <summary>A way from one state of an <see cref="Animator"/> to another, taken when all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    private readonly List<(string Name, bool Value)> _conditions = [];
    private readonly AnimatorState? _from;
    private string? _trigger;
    private bool _waitsForEnd;

    internal AnimatorTransition(AnimatorState? from, AnimatorState to)
    {
        _from = from;
        To = to;
    }

    internal AnimatorState To { get; }

    public AnimatorTransition When(string parameter, bool value = true)
    {
        _conditions.Add((parameter, value));
        return this;
    }

    public AnimatorTransition OnTrigger(string trigger) => When(_trigger = trigger);

    /// <summary>Lets the current motion play through first, as a transition without conditions always does.</summary>
    public AnimatorTransition AtEnd()
    {
        _waitsForEnd = true;
        return this;
    }

    // Only a trigger may restart the state from "any": a bool would do so every frame.
    internal bool Leaves(AnimatorState state) => _from is null ? state != To || _trigger is not null : _from == state;

    internal bool IsOpen(HashSet<string> raised, bool hasPlayedThrough)
    {
        foreach (var (name, value) in _conditions)
        {
            if (raised.Contains(name) != value)
            {
                return false;
            }
        }

        return hasPlayedThrough || (!_waitsForEnd && _conditions.Count > 0);
    }

    internal void UseTrigger(HashSet<string> raised)
    {
        if (_trigger is not null)
        {
            raised.Remove(_trigger);
        }
    }
}
