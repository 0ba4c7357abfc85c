namespace com.kelvo.core;

/// <summary>A table of states, one of which is current.</summary>
public interface IBaseFSM<T>
{
    IState<T>? currentState { get; }

    void AddState(IState<T> state);

    void SetCurrentState(IState<T>? newState);

    IState<T> GetState(T type);
}
