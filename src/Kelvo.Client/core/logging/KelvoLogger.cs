namespace com.kelvo.core;

/// <summary>
/// The client's logging front. Every line names its feature; lines reach the log only in developer runs, and errors
/// always become telemetry breadcrumbs unless the caller says otherwise. Safe from any thread. Every operation is static;
/// an instance carries nothing.
/// </summary>
public sealed class KelvoLogger
{
    private const int TapsThatOpenTheConsole = 10;

    static KelvoLogger() => Initialize();

    public KelvoLogger()
    {
    }

    /// <summary>Where errors go as breadcrumbs; until start-up plugs the telemetry in, they become none, and only a developer run
    /// still writes them to its log.</summary>
    /// <remarks>The logger sits below every feature, the telemetry among them, so it can't call the telemetry itself; start-up
    /// hands it in here before anything is logged.</remarks>
    public static IBreadcrumbSink? Breadcrumbs { get; set; }

    /// <summary>Each feature's settings, by its name.</summary>
    /// <remarks>Read-only: its entries may change, but worker threads that log keep reading the one table that start-up
    /// filled.</remarks>
    public static readonly Dictionary<string, KelvoLoggingConfig> loggerSettings = [];

    public static void Initialize()
    {
        loggerSettings.Clear();
        GenerateLoggerSettingsFromEnum();
    }

    /// <summary>One default config per feature. A name already present is overwritten rather than added again, so that
    /// calling this on a filled table resets it instead of throwing.</summary>
    public static void GenerateLoggerSettingsFromEnum()
    {
        foreach (var name in Enum.GetNames<KelvoLoggerFeatureTypes>().Order(StringComparer.InvariantCulture))
        {
            loggerSettings[name] = new KelvoLoggingConfig(name, Rgba.White, KelvoLoggingConfig.KelvoLoggerSeverityFlags_AllTrue);
        }
    }

    /// <summary>No console shows the lines of a player's run; a developer run writes them to its log file only.</summary>
    public static bool IsLoggingEnabled() => false;

    public static bool CanLog(KelvoLoggerFeatureTypes feature) => Allows(feature, KelvoLoggerSeverityFlags.Information);

    public static bool AreConsoleLogsEnabled()
    {
        var enabled = DataRegistry.logsEnabledCount >= TapsThatOpenTheConsole;
        if (enabled && loggerSettings.Count == 0)
        {
            GenerateLoggerSettingsFromEnum();
        }

        return enabled;
    }

    public static string GetHexColorString(Rgba color) => "#" + color.ToHex();

    // The developer log file is plain text, so overrideGlobalStyling, which would pick a line's own colours, changes nothing.
    public static void Log(KelvoLoggerFeatureTypes feature, string message, bool overrideGlobalStyling = false) =>
        Log(feature, message, null, overrideGlobalStyling);

    public static void Log(KelvoLoggerFeatureTypes feature, string message, IElement? context, bool overrideGlobalStyling = false) =>
        Write(KelvoLoggerSeverityFlags.Information, engine.Log.Info, feature, message, context);

    public static void LogWarning(KelvoLoggerFeatureTypes feature, string message, bool overrideGlobalStyling = false) =>
        LogWarning(feature, message, null, overrideGlobalStyling);

    public static void LogWarning(
        KelvoLoggerFeatureTypes feature, string message, IElement? context, bool overrideGlobalStyling = false) =>
        Write(KelvoLoggerSeverityFlags.Warning, engine.Log.Warning, feature, message, context);

    public static void LogError(
        KelvoLoggerFeatureTypes feature, string message, bool overrideGlobalStyling = false, bool sendTelemetry = true) =>
        LogError(feature, message, null, overrideGlobalStyling, sendTelemetry);

    public static void LogError(
        KelvoLoggerFeatureTypes feature,
        string message,
        IElement? context,
        bool overrideGlobalStyling = false,
        bool sendTelemetry = true)
    {
        Write(KelvoLoggerSeverityFlags.Error, engine.Log.Error, feature, message, context);
        if (sendTelemetry)
        {
            Breadcrumbs?.AddBreadcrumb(feature, message);
        }
    }

    /// <summary>An error that the feature's own settings cannot silence.</summary>
    public static void ForceLogError(
        KelvoLoggerFeatureTypes feature, string message, bool sendToTelemetry, bool overrideGlobalStyling = false)
    {
        var line = Tag(feature, message);
        if (WritesLines)
        {
            engine.Log.Error(line);
        }

        if (sendToTelemetry)
        {
            Breadcrumbs?.AddBreadcrumb(line);
        }
    }

    /// <summary>Always logged. The engine's exception log holds no object, so a developer run names the context on a line first.</summary>
    public static void LogException(Exception exception, IElement? context = null)
    {
        if (context is not null && WritesLines)
        {
            engine.Log.Error($"{exception.GetType().Name} at {context.Node.Path}:");
        }

        engine.Log.Exception(exception);
    }

    private static void Write(
        KelvoLoggerSeverityFlags severity, Action<string> output, KelvoLoggerFeatureTypes feature, string message, IElement? context)
    {
        if (WritesLines && Allows(feature, severity))
        {
            output(Tag(feature, context is null ? message : $"{message} ({context.Node.Path})"));
        }
    }

    private static bool WritesLines => App.IsDeveloper;

    private static bool Allows(KelvoLoggerFeatureTypes feature, KelvoLoggerSeverityFlags severity) =>
        loggerSettings.TryGetValue(feature.ToString(), out var config) && config.flags.HasFlag(severity);

    private static string Tag(KelvoLoggerFeatureTypes feature, string message) => $"[{feature}] {message}";
}
