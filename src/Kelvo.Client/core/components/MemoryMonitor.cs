namespace com.kelvo.core;

/// <summary>Has the engine free unused assets at a steady interval.</summary>
// The period is a scene value; scenes are built in code, so it comes with the constructor.
public sealed class MemoryMonitor(float cleanAftersec) : Component
{
    private float elapsedTime;

    protected override void OnFrame()
    {
        elapsedTime += Clock.UnscaledDelta;
        if (elapsedTime > cleanAftersec)
        {
            elapsedTime = 0;
            Resources.ReleaseUnused();
        }
    }
}
