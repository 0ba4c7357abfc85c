namespace com.kelvo.ui.navigation;

/// <summary>Knows the page that the scene starts on.</summary>
/// <remarks>The game scene is built in code, so the states container and the starting page come in through the constructor rather
/// than as references set in a scene file.</remarks>
public sealed class StateManager(StatesContainer statesContainer, FullPathUIState startingState) : Component
{
    private readonly Dictionary<string, State> states = [];
    private StateFSM? fsm;

    public State? CurrentState => fsm?.currentState?.type;

    protected override void OnCreated()
    {
        foreach (var state in statesContainer.States)
        {
            // Page codes are unique in a sound tree; a second one stops the table there, and the pages still open.
            if (!states.TryAdd(state.Name, state))
            {
                Log.Error($"The page \"{state.Name}\" is in the page tree twice.");
                break;
            }
        }

        fsm = new StateFSM([.. states.Values]);
        if (states.Values.FirstOrDefault(state => state.GetFullPath() == startingState.fullPath) is { } start)
        {
            fsm.SetCurrentState(fsm.GetState(start));
        }
    }
}
