namespace com.kelvo.analytics;

/// <summary>Samples the memory in use and the frame rate at the moment an event's data are read.</summary>
public static class MemoryFPSCalculator
{
    // A constant rather than a field set before each sample: the factor never changes.
    private const float calcMB = 1f / (1024 * 1024);

    /// <summary>The allocated memory in binary megabytes.</summary>
    /// <remarks>The engine keeps no profiler of its own, so the runtime's count of the memory it holds stands in for one.</remarks>
    public static float GetMemoryUsage() => GC.GetTotalMemory(forceFullCollection: false) * calcMB;

    /// <summary>The rate of the last frame alone; 0 while time stands still.</summary>
    public static float GetCurrentFPS()
    {
        var fps = Clock.Delta > 0 ? 1 / Clock.Delta : 0;
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Analytics, $"FPS: {fps}");
        return fps;
    }
}
