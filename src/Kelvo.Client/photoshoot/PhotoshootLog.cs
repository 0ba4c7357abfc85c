/*
 * Passes each message unchanged to KelvoLogger with the feature already filled in, so callers
 * choose only the severity.
 */
namespace com.kelvo.photoshoot;

/// <summary>The log under the dressing scene's feature tag.</summary>
internal static class PhotoshootLog
{
    /// <summary>
    /// Shared by all three methods, so changing it retags their messages together.
    /// </summary>
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Photoshoot_Gameplay;

    public static void Info(string message) => KelvoLogger.Log(Feature, message);

    public static void Warning(string message) => KelvoLogger.LogWarning(Feature, message);

    public static void Error(string message) => KelvoLogger.LogError(Feature, message);
}
