namespace com.kelvo.core;

/// <summary>The client's logging front.</summary>
public static class KelvoLogger
{
    public static void Log(KelvoLoggerFeatureTypes feature, string message, object? context = null) => Write(feature, message);

    public static void LogWarning(KelvoLoggerFeatureTypes feature, string message, object? context = null) => Write(feature, message);

    public static void LogError(KelvoLoggerFeatureTypes feature, string message, object? context = null, bool sendTelemetry = true) =>
        Write(feature, message);

    public static void ForceLogError(KelvoLoggerFeatureTypes feature, string message, bool sendToTelemetry) => Write(feature, message);

    public static void LogException(Exception exception, object? context = null) => Console.Error.WriteLine(exception);

    private static void Write(KelvoLoggerFeatureTypes feature, string message) => System.Diagnostics.Debug.WriteLine($"[{feature}] {message}");
}
