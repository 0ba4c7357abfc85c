namespace com.kelvo.core;

/// <summary>The half-second tick that countdowns redraw on.</summary>
public sealed class TickUpdater : GenericSingletonScene<TickUpdater>
{
    public const float TICK_EVENT_WAIT_TIME = 0.5f;

    // Made with the object rather than when the component is created: a wait is an unchanging value, so the moment makes no
    // difference, and the field can be read-only.
    private readonly Wait wait = Wait.Seconds(TICK_EVENT_WAIT_TIME);
    private bool startTimer;
    private Routine? timerRoutine;

    // An event rather than a bare field: users still add and remove their own handlers on it, but none can replace or
    // raise the others'.
    public event Action? onTick = static () => { };

    protected override void OnStart()
    {
        startTimer = true;
        timerRoutine?.Stop();
        timerRoutine = Run(StartTimer());
    }

    protected override void OnDestroyed()
    {
        startTimer = false;
        timerRoutine?.Stop();
    }

    /// <summary>Ticks every half second of game time while the timer is on, the first half a second after the start.</summary>
    private IEnumerable<Wait> StartTimer()
    {
        while (startTimer)
        {
            yield return wait;

            // One failing countdown must neither end the tick nor cost the countdowns after it theirs.
            foreach (var listener in onTick?.GetInvocationList() ?? [])
            {
                ((Action)listener).SafeInvoke();
            }
        }
    }
}
