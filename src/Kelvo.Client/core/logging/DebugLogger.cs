/*
 * Gives derived classes two routes to the log: the text-only methods check this instance's own
 * switches, all off at first, while those that take a feature ignore the switches and leave
 * filtering to KelvoLogger.
 */
namespace com.kelvo.core;

/// <summary>Base of managers whose trace output can be switched on per instance.</summary>
public abstract class DebugLogger
{
    public bool bDebugLog;
    public bool bDebugLogWarning;
    public bool bDebugLogError;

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

    /// <summary>
    /// Once a breadcrumb sink is set, the error goes there too, even when no log line is written.
    /// </summary>
    public void DebugLogError(KelvoLoggerFeatureTypes feature, string text) => KelvoLogger.LogError(feature, text);
}
