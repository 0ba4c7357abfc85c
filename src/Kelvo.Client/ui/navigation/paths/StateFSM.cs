namespace com.kelvo.ui.navigation;

/// <summary>A page as its state machine holds it.</summary>
/// <remarks>The page it wraps is kept as its <c>type</c> alone, the read-only property that the machine's state interface asks for,
/// rather than in a field of its own beside it.</remarks>
public sealed record FsmState(State type) : IState<State>;

/// <summary>The machine of pages. It begins on a random one, until it is told better.</summary>
public sealed class StateFSM : BaseFSM<State>
{
    public StateFSM(IReadOnlyList<State> states)
    {
        if (states.Count == 0)
        {
            return;
        }

        foreach (var state in states)
        {
            AddState(new FsmState(state));
        }

        KelvoLogger.Log(KelvoLoggerFeatureTypes.Navigation, "Initializing FSM with states:\n" + string.Join('\n', states));
        currentState = GetState(states[Random.Shared.Next(states.Count)]);
    }
}
