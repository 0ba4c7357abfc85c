namespace com.kelvo.core;

/// <summary>Has the engine free unused assets at a steady interval.</summary>
public sealed class MemoryMonitor(float cleanAftersec) : Component
{
    private float _elapsedTime;

    protected override void OnFrame()
    {
        _elapsedTime += Clock.UnscaledDelta;
        if (_elapsedTime > cleanAftersec)
        {
            _elapsedTime = 0;
            Resources.ReleaseUnused();
        }
    }
}
