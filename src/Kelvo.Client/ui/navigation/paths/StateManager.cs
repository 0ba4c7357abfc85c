namespace com.kelvo.ui.navigation;

/// <summary>Knows the page that the scene starts on.</summary>
public sealed class StateManager(StatesContainer statesContainer, FullPathUIState startingState) : Component
{
    private StateFSM? _fsm;

    public State? CurrentState => _fsm?.currentState?.type;

    protected override void OnCreated()
    {
        var states = statesContainer.States.ToDictionary(state => state.Name);
        _fsm = new StateFSM(statesContainer.States);
        if (states.Values.FirstOrDefault(state => state.GetFullPath() == startingState.fullPath) is { } start)
        {
            _fsm.SetCurrentState(_fsm.GetState(start));
        }
    }
}
