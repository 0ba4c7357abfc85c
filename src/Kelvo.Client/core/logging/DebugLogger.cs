namespace com.kelvo.core;

/// <summary>Base of managers whose trace output can be switched on per instance.</summary>
/// <remarks>The three switches are properties, which read and write as fields would, all false until set.</remarks>
public abstract class DebugLogger
{
    public bool bDebugLog { get; set; }

    public bool bDebugLogWarning { get; set; }

    public bool bDebugLogError { get; set; }

    public void DebugLog(string text)
    {
        if (bDebugLog)
        {
            Log.Info(text);
        }
    }

    public void DebugLogWarning(string text)
    {
        if (bDebugLogWarning)
        {
            Log.Warning(text);
        }
    }

    public void DebugLogError(string text)
    {
        if (bDebugLogError)
        {
            Log.Error(text);
        }
    }

    public void DebugLog(KelvoLoggerFeatureTypes feature, string text) => KelvoLogger.Log(feature, text);

    public void DebugLogWarning(KelvoLoggerFeatureTypes feature, string text) => KelvoLogger.LogWarning(feature, text);

    public void DebugLogError(KelvoLoggerFeatureTypes feature, string text) => KelvoLogger.LogError(feature, text);
}
