namespace com.kelvo.core;

/// <summary>The severities that a feature may log.</summary>
[Flags]
public enum KelvoLoggerSeverityFlags
{
    Information = 1,
    Warning = 2,
    Error = 4,
}

/// <summary>The log settings of one feature.</summary>
/// <remarks>The name alone can't be set, since it is the key the feature's settings are found by.</remarks>
public sealed class KelvoLoggingConfig(string featureName, Rgba color, KelvoLoggerSeverityFlags flagBitmask)
{
    public const KelvoLoggerSeverityFlags KelvoLoggerSeverityFlags_AllTrue =
        KelvoLoggerSeverityFlags.Information | KelvoLoggerSeverityFlags.Warning | KelvoLoggerSeverityFlags.Error;

    public readonly string FeatureName = featureName;

    public KelvoLoggerSeverityFlags flags = flagBitmask;

    // Stored as its four channels rather than through the colour converter, whose six hexadecimal digits would drop the alpha.
    public Rgba messageColor = color;

    public void EnableAllLogs() => flags = KelvoLoggerSeverityFlags_AllTrue;

    public void DisableAllLogs() => flags = 0;
}

/// <summary>A storable table of log settings, by feature name.</summary>
/// <remarks>A plain class: the game has no editor-authored assets, and the JSON serializer stores such a map as it is, so it
/// needs no special base type.</remarks>
public sealed class KelvoLoggerContainerSO
{
    public readonly Dictionary<string, KelvoLoggingConfig> loggerOptions = [];
}
