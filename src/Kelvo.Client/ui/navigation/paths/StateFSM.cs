namespace com.kelvo.ui.navigation;

/// <summary>A page as its state machine holds it.</summary>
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
