namespace com.kelvo.core;

/// <summary>The half-second tick that countdowns redraw on.</summary>
public sealed class TickUpdater : GenericSingletonScene<TickUpdater>
{
    public const float TICK_EVENT_WAIT_TIME = 0.5f;

    public event Action? onTick;

    protected override void OnStart() => Run(StartTimer());

    private IEnumerable<Wait> StartTimer()
    {
        while (true)
        {
            yield return Wait.Seconds(TICK_EVENT_WAIT_TIME);

            // One failing countdown must neither end the tick nor cost the countdowns after it theirs.
            foreach (var listener in onTick?.GetInvocationList() ?? [])
            {
                ((Action)listener).SafeInvoke();
            }
        }
    }
}
