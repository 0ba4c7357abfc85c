namespace com.kelvo.ui.navigation;

/// <summary>Knows the page that the scene starts on.</summary>
/// <remarks>The game scene is built in code, so the states container and the starting page come in through the constructor rather
/// than as references set in a scene file.</remarks>
public sealed class StateManager(StatesContainer statesContainer, FullPathUIState startingState) : Component
{
    private readonly Dictionary<string, State> _states = [];
    private StateFSM? _fsm;

    public State? CurrentState => _fsm?.currentState?.type;

    protected override void OnCreated()
    {
        foreach (var state in statesContainer.States)
        {
            // Page codes are unique in a sound tree; a second one stops the table there, and the pages still open.
            if (!_states.TryAdd(state.Name, state))
            {
                Log.Error($"The page \"{state.Name}\" is in the page tree twice.");
                break;
            }
        }

        _fsm = new StateFSM([.. _states.Values]);
        if (_states.Values.FirstOrDefault(state => state.GetFullPath() == startingState.fullPath) is { } start)
        {
            _fsm.SetCurrentState(_fsm.GetState(start));
        }
    }
}
