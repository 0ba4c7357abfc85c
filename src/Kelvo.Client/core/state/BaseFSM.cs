// The machines' base lives in the core's namespace, as everything under core does, so that a using names its folder.
namespace com.kelvo.core;

/// <summary>Keeps states and the current one; entering, leaving and transitions are up to the derived machine.</summary>
public abstract class BaseFSM<T> : IBaseFSM<T>
    where T : notnull
{
    protected Dictionary<T, IState<T>> _states = [];

    public IState<T>? currentState { get; protected set; }

    public void AddState(IState<T> state)
    {
        if (!_states.TryAdd(state.type, state))
        {
            throw new InvalidOperationException($"The state '{state.type}' has been defined already");
        }
    }

    public virtual void SetCurrentState(IState<T>? newState) => currentState = newState;

    public IState<T> GetState(T type) =>
        _states.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"The state '{type}' has not been defined yet / doesn't exist");
}
