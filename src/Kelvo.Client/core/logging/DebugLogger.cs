namespace com.kelvo.core;

/// <summary>Base of managers whose trace output can be switched on per instance.</summary>
public abstract class DebugLogger
{
    public bool bDebugLog { get; set; }

    public bool bDebugLogWarning { get; set; }

    public bool bDebugLogError { get; set; }

    public void DebugLog(string text)
    {
        if (bDebugLog)
        {
            Console.WriteLine(text); //Info
        }
    }

    public void DebugLogWarning(string text)
    {
        if (bDebugLogWarning)
        {
            Console.WriteLine(text); //Warning
        }
    }

    public void DebugLogError(string text)
    {
        if (bDebugLogError)
        {
            Console.WriteLine(text); //Error
        }
    }

    public void DebugLog(KelvoLoggerFeatureTypes feature, string text) => KelvoLogger.Log(feature, text);

    public void DebugLogWarning(KelvoLoggerFeatureTypes feature, string text) => KelvoLogger.LogWarning(feature, text);

    public void DebugLogError(KelvoLoggerFeatureTypes feature, string text) => KelvoLogger.LogError(feature, text);
}
