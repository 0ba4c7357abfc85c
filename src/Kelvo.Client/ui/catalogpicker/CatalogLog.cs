/*
 * Passes the catalogue's messages to KelvoLogger under one shared feature type.
 */
namespace com.kelvo.ui.catalogpicker;

/// <summary>The catalogue's lines in the game's log.</summary>
internal static class CatalogLog
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Photoshoot_Gameplay;

    public static void Info(string message) => KelvoLogger.Log(Feature, message);

    public static void Warning(string message) => KelvoLogger.LogWarning(Feature, message);

    /// <summary>
    /// Asks for telemetry explicitly, which the other two levels leave to the logger's default.
    /// </summary>
    public static void Error(string message) => KelvoLogger.LogError(Feature, message, sendTelemetry: true);
}
